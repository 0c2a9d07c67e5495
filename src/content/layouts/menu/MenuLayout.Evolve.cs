/*
 * Builds the weapon view's two dialogs, one that sells fragments and one that evolves a weapon.
 * Both store their popup in the hub and hand the labels and buttons to the component that runs the
 * dialog, WeaponMenu or WeaponEvolve. The evolve dialog also sets up a small 3D stage with a
 * pedestal on each side for each kind of weapon.
 */
namespace Hurlbat.Content.Layouts;

// The two dialogs of the weapon view.
public sealed partial class MenuLayout
{
    private static readonly Shot EvolveShot = new(new Vector3(0, 0, -5.4f), Vector3.Zero, 17);

    private void AddFragmentShop(WeaponMenu menu)
    {
        var dialog = AddDialog("Fragment shop", "Fragment_Title", 820, 640, Tone.Purple);
        hub.buyPiecePopup = dialog.Popup;
        dialog.Panel.AddImage(Icons.Fragment, At.Top(0, -92, 150, 150));
        menu.buyPieceInfoLabel = dialog.Panel.AddLabel(TextStyles.Body.Wrapped, At.Top(0, -250, 720, 140));
        menu.buyPiecePrice = AddPrice(dialog.Panel, Icons.Diamond, At.Bottom(0, 168, 240, 66));
        var buy = dialog.Panel.AddButton("Buy fragments", Tone.Green, At.Bottom(0, 48, 480, 104));
        // The button gets no term of its own, so its caption goes to the menu, which supplies the
        // words.
        menu.buyPieceLabel = buy.OnClick(menu.Click_BuyPiece).Caption;
    }

    private WeaponEvolve AddEvolve()
    {
        var dialog = dialogs.AddDialog("Evolve dialog", "Weapon_Evolve", 1120, 880, Tone.Gold);
        hub.weaponEvolvePopup = dialog.Popup;
        var stage = dialog.Panel.AddPanel("Stage", Skins.Well, At.Top(0, -88, 1040, 420));
        stage.AddImage(Icons.Glow, At.Centre(-290, 0, 400, 400), Palette.Blue.WithAlpha(0.5f));
        stage.AddSunburst(At.Centre(290, 0, 410, 410));
        stage.AddImage(Icons.Arrow, At.Centre(0, 0, 130, 130), Palette.Gold).Entity.Add(new Throb());
        var stand = stage.AddFill("Models").Add(new ModelView(EvolveShot)).Stand;
        // These places must match the glow and the sunburst at 290 either way. A 17 degree view
        // from 5.4 away is about 1.61 high, so on a stage 420 high 1.11 comes to about 289 canvas
        // units. Changing the shot or the stage's height moves the models off their backdrops.
        var (left, right) = (new Vector3(-1.11f, 0, 0), new Vector3(1.11f, 0, 0));

        // The component and its sound hang under the hub and not in the dialog, so they don't
        // depend on the dialog being shown.
        var owner = hub.Entity.AddChild("Evolving");
        owner.Add(new SoundSource { Clip = Sounds.Evolve });
        var evolve = owner.Add(new WeaponEvolve
        {
            axeLeft = AddPedestal(stand, left, WeaponKind.Axe),
            axeRight = AddPedestal(stand, right, WeaponKind.Axe),
            swordLeft = AddPedestal(stand, left, WeaponKind.Sword),
            swordRight = AddPedestal(stand, right, WeaponKind.Sword),
            shieldLeft = AddPedestal(stand, left, WeaponKind.Shield),
            shieldRight = AddPedestal(stand, right, WeaponKind.Shield),
            shine = stand.AddChild("Shine", right).Add(new ParticleEmitter(RewardEffects.EvolveShine)),
            evolveLabel = dialog.Panel.AddIconLabel(Icons.Upgrade, TextStyles.Heading, At.Top(0, -522, 1020, 60), Palette.Green),
            infoLabel = dialog.Panel.AddLabel(TextStyles.Body, At.Top(0, -592, 1020, 48)),
            fill = dialog.Panel.AddBar("Kills", Tone.Orange, At.Top(0, -652, 760, 52)),
            button = dialog.Panel.AddButton("Evolve", Tone.Green, At.Bottom(0, 46, 420, 110), "Weapon_Evolve", Icons.Star),
            cancel = dialog.Close.Entity,
        });
        // This label sits inside the bar that the initializer has just made, so it can't be set
        // there with the others.
        evolve.valueLabel = evolve.fill.Entity.AddLabel(TextStyles.Body, At.Fill(12));
        evolve.button.OnClick(evolve.Click_Evolve);
        dialog.Close.OnClick(evolve.Click_Close);

        var done =
            dialog.Panel.AddText("Evolve_Done", TextStyles.Outlined(70), At.Bottom(0, 54, 800, 96), Palette.Gold).Entity.Hidden();
        done.Add(new PopIn { From = 2, Delay = 0.9f });
        // The text takes the button's place at the bottom and shows whenever the button is
        // inactive. Hiding the button for some other reason would therefore announce a finished
        // evolution.
        dialog.Panel.Add(new Watcher<bool>(() => evolve.button.Entity.Active, offered => done.Active = !offered));
        return evolve;
    }

    /// <summary>A place where a weapon of a kind stands centred, with its best side to the camera.</summary>
    private static Entity AddPedestal(Entity stand, Vector3 middle, int kind)
    {
        // The last case takes the shield, and with it any kind that is not listed, without an
        // offset.
        var (yaw, lean, centre) = kind switch
        {
            WeaponKind.Axe => (-80f, -20f, 0.42f),
            WeaponKind.Sword => (100f, -30f, 0.55f),
            _ => (190f, 0f, 0f),
        };
        var mount = stand.AddChild("Mount", middle);
        // The right factor of a quaternion product applies first, so the weapon turns about its
        // upright axis and then leans in the plane of the picture.
        mount.LocalRotation = Rotations.Euler(0, 0, lean) * Rotations.FromYaw(yaw);
        // The offset is in the leaning mount's own space, so it runs along the weapon. An axe is
        // moved down its length by 0.42, which brings its middle to the mount, and the lean turns
        // it about that point.
        return mount.AddChild("Pedestal", -Vector3.UnitY * centre);
    }
}
