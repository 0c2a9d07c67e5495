/*
 * Builds the chest track of the end screen and the popup that shows a chest's prize. AddChestTrack
 * makes a ChestMenu first, since AddChest is given its methods as click handlers, then fills its
 * fields with each chest's button, label and effect. The popup's OpenChest gets its gauge, labels
 * and weapon models in much the same way, and Hub gets the popup itself.
 */
namespace Hurlbat.Content.Layouts;

// The three chests on their track, and the popup of an opened one.
public sealed partial class MatchLayout
{
    private const float TrackWidth = 760;

    private static readonly Shot ChestView = new(new(0.9f, 1.45f, 2.5f), new(0, 0.56f, 0), 33);
    private static readonly Shot PrizeView = new(new(0, 0, -2.5f), Vector3.Zero);

    // What an open chest gave rises out of it, turned from the popup's view to the track's.
    private static readonly Vector3 PrizeInChest = new(0, 0.2f, 0.2f);
    /// <summary>
    /// The popup is seen from -Z, the track from +Z and 0.9 to the side. That makes half a turn
    /// plus atan(0.9 / 2.5), about 20 degrees, so the prize shows both cameras the same face.
    /// </summary>
    private const float PrizeYaw = 200;

    private void AddChestTrack(Entity well)
    {
        var track = well.AddPanel("Track", Skins.Track, At.Bottom(-16, 60, TrackWidth, 38));
        track.AddImage(Skins.Pill, At.Fill(4.5f, 4.5f), Palette.Slate);
        var menu = well.Add(new ChestMenu { starFill = track.AddGauge(Tone.Gold) });
        track.AddImage(Icons.Star, At.Left(-52, 2, 76, 76));
        (menu.chestButton1, menu.chestLabel1, menu.chest1) = AddChest(track, 1, menu.Open_Chest1);
        (menu.chestButton2, menu.chestLabel2, menu.chest2) = AddChest(track, 2, menu.Open_Chest2);
        (menu.chestButton3, menu.chestLabel3, menu.chest3) = AddChest(track, 3, menu.Open_Chest3);
    }

    private (Button, Label, ChestEffect) AddChest(Entity track, int number, Action open)
    {
        var thresholds = ChestTrack.Of(match);
        // Places the chest by its share of the last threshold, along a track that runs from -380
        // to 380. With thresholds of 10, 20 and 40 the chests would stand at -190, 0 and 380. The
        // cast keeps whole numbers from being cut off in the division.
        var x = TrackWidth * ((float)thresholds.Threshold(number) / thresholds.Threshold(ChestTrack.Chests) - 0.5f);
        track.AddImage(Skins.Knob, At.Centre(x, 0, 44, 44));
        var rays = track.AddSunburst(At.Centre(x, 100, 270, 270)).Entity;

        var holder = track.AddBox($"Chest {number}", At.Centre(x, 122, 210, 230));
        var button = holder.Add(Buttons.Voiced(new Button { Pulsing = true, Interactable = false })).OnClick(open);
        button.Sound = Sounds.ChestOpen;
        // Sits on the track and not on the rays, since it must go on reading while they are off.
        // Its first run hides them if the button is still not interactable, as it starts out.
        track.Add(new Watcher<bool>(() => button.Interactable, ready => rays.Active = ready));

        var look = ChestLook.AddTo(holder.Add(new ModelView(ChestView)).Stand, number - 1);
        var prize = look.Mouth.AddChild("Prize", PrizeInChest);
        (prize.LocalRotation, prize.LocalScale) = (Rotations.FromYaw(PrizeYaw), new Vector3(0.6f));
        var effect = new ChestEffect
        {
            cover = look.Lid.Entity,
            render1 = look.Body,
            render2 = look.Lid,
            shine = look.Sparkle,
            rim = Materials.ChestRim,
            axeRoot = WeaponIcons.AddPose(prize, WeaponKind.Axe, modelIndex: 1),
            swordRoot = WeaponIcons.AddPose(prize, WeaponKind.Sword, modelIndex: 1),
            shieldRoot = WeaponIcons.AddPose(prize, WeaponKind.Shield, modelIndex: 1),
        };
        return (button, track.AddLabel(TextStyles.Small, At.Centre(x, -46, 160, 40)), holder.Add(effect));
    }

    private void AddChestPopup()
    {
        var dialog = canvas.AddDialog("Chest popup", "Chest_Title", 780, 800, Tone.Gold, closable: false);
        var panel = dialog.Panel;
        Hub.chestRoot = dialog.Popup;
        panel.AddSunburst(At.Top(0, -30, 560, 560));
        var view = panel.AddBox("Prize", At.Top(0, -80, 460, 460)).Add(new ModelView(PrizeView));
        view.Entity.Add(new PopIn { Delay = 0.15f, From = 0.1f });

        var bar = panel.AddPanel("Fragments", Skins.Track, At.Bottom(0, 186, 560, 54));
        var popup = dialog.Popup.Entity.Add(new OpenChest { fill = bar.AddGauge(Tone.Purple) });
        popup.valueLabel = bar.AddLabel(TextStyles.Body, At.Fill());
        bar.AddImage(Icons.Fragment, At.Left(-44, 2, 84, 84));

        var won = panel.AddBox("Won", At.TopRight(-50, -420, 250, 96));
        // The prize has grown by 0.15 + 0.3 = 0.45 seconds, so the amount arrives just after it,
        // with its sound.
        won.Add(new PopIn { Delay = 0.5f, From = 2.2f, Sound = Sounds.Diamond });
        popup.addLabel = won.AddLabel(TextStyles.Outlined(76), At.Fill(), Palette.Gold);

        // Sway overwrites its entity's rotation on every frame, so it turns a node of its own and
        // leaves the poses of the weapons beneath it alone.
        var turntable = view.Stand.AddChild("Turntable").Add(new Sway()).Entity;
        popup.axeRoot = WeaponIcons.AddPose(turntable, WeaponKind.Axe, modelIndex: 1);
        popup.swordRoot = WeaponIcons.AddPose(turntable, WeaponKind.Sword, modelIndex: 1);
        popup.shieldRoot = WeaponIcons.AddPose(turntable, WeaponKind.Shield, modelIndex: 1);
        panel.AddButton("Collect", Tone.Green, At.Bottom(0, 48, 380, 112), "Chest_Collect", Icons.Confirm)
            .OnClick(popup.Click_Close);
    }
}
