/*
 * Stands the plain and the evolved model of the selected weapon side by side and fills the popup
 * from that weapon's data. Click_Open creates the pair, Click_Evolve sets and stores the flag and
 * starts the effects, and Click_Close stops them and destroys the pair. Kind and index are read
 * from WeaponMenu at each call, and an opening must be followed by Click_Close before the next, or
 * the old models stay behind.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Menus;

/// <summary>The popup that shows the selected weapon beside its evolved form, and evolves it once it has kills enough.</summary>
public sealed class WeaponEvolve : MenuComponent
{
    // Seconds from the shine to the sound, and from the sound to the return of the close button.
    private const float SoundDelay = 1;
    private const float CloseDelay = 1.2f;

    /// <summary>Where the plain model of each kind stands, and where the evolved one does.</summary>
    public Entity axeLeft = null!, axeRight = null!, swordLeft = null!,
        swordRight = null!, shieldLeft = null!, shieldRight = null!;

    public Label infoLabel = null!, evolveLabel = null!, valueLabel = null!;
    public Bar fill = null!;
    public Button button = null!;
    public Entity cancel = null!;
    public ParticleEmitter shine = null!;

    public static WeaponEvolve? Instance => App.Current.Hub<WeaponEvolve>();

    public Entity? leftWeapon { get; set; }
    public Entity? rightWeapon { get; set; }

    private WeaponMenu Weapons => Hub.Weapons;

    public void Click_Open()
    {
        var (left, right) = Weapons.type switch
        {
            WeaponKind.Shield => (shieldLeft, shieldRight),
            WeaponKind.Sword => (swordLeft, swordRight),
            _ => (axeLeft, axeRight),
        };
        leftWeapon = Stand(left, evolved: false);
        rightWeapon = Stand(right, evolved: true);

        var data = Weapons.GetData();
        var (enough, blocks) = (data.kill >= data.killRequired, Weapons.type == WeaponKind.Shield);
        // The cast keeps the fraction: 30 kills of 120 give 0.25, where integer division would
        // give 0.
        fill.Value = (float)data.kill / data.killRequired;
        evolveLabel.Text = Weapons.SetEvolveText(data);
        // Capped, so that 130 kills of a required 100 read 100/100.
        valueLabel.Text = $"{Math.Min(data.kill, data.killRequired)}/{data.killRequired}";
        infoLabel.Text = enough
            ? App.Terms.Format(blocks ? Term.EvolveSuccessShield : Term.EvolveSuccess, data.killRequired)
            : App.Terms.Format(blocks ? Term.EvolveInfoShield : Term.EvolveInfo, data.killRequired - data.kill);

        // The last weapon's evolving may have left them hidden.
        button.Entity.Active = cancel.Active = true;
        button.Offer(enough);
        button.Pulsing = enough;
        Hub.weaponEvolvePopup.Open();
    }

    public void Click_Evolve()
    {
        var data = Weapons.GetData();
        if (!data.ReadyToEvolve)
            return;
        // Set before the calls below, because SaveEvolveData writes the flags from the table and
        // Refresh redraws the slot and the panel from the data.
        data.isEvolved = true;
        Weapons.SaveEvolveData(data);
        Weapons.Refresh(data);
        Hub.Dress(Hub.AvatarModel);
        StartRoutine(nameof(EvolveRoutine), EvolveRoutine());
    }

    public void Click_Close()
    {
        // The back key can close the popup while the effects still run; without this the sound
        // could play after the popup has gone.
        StopRoutine(nameof(EvolveRoutine));
        leftWeapon?.Destroy();
        rightWeapon?.Destroy();
        // Cleared so that a second close doesn't destroy the same models again.
        leftWeapon = rightWeapon = null;
        Hub.weaponEvolvePopup.Close();
        shine.Stop();
    }

    protected override void OnCreate() => App.Publish(this);

    private Entity Stand(Entity anchor, bool evolved)
    {
        var holder = anchor.AddChild(App.Resources.Load(ResourcePaths.Weapon(Weapons.type))).Require<PlayerWeapon>();
        // The holder carries several variants of its kind; the row and the evolved flag pick one,
        // and just that one is moved to the popup's layer.
        var variant = ToolKit.ModelIndex(Weapons.index, evolved);
        holder.Set(variant);
        holder.weapons[variant].Layer = Layers.PopupModel;
        return holder.Entity;
    }

    /// <summary>
    /// The close button returns after 1 + 1.2 = 2.2 seconds. The evolve button stays hidden until
    /// Click_Open shows it again.
    /// </summary>
    private IEnumerable<Wait> EvolveRoutine()
    {
        button.Entity.Active = cancel.Active = false;
        shine.Play();
        yield return Wait.Seconds(SoundDelay);
        Entity.Require<SoundSource>().Play();
        yield return Wait.Seconds(CloseDelay);
        cancel.Active = true;
    }
}
