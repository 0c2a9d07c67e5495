/*
 * Fits a character with its carried weapons and sets them alight. InitWeapons must come first: it
 * hangs a holder of all variants on each attachment point, picks the variants through
 * UpdateWeapons, and keeps the mesh and particles of the two axes, in hand and spare. FireOn and
 * FireOff then work on those kept parts alone, while UpdateWeapons only switches which variants
 * are visible.
 */
namespace Hurlbat.Game.Match;

// The weapon models on a character. Every index here is a model index (see ToolKit.ModelIndex).
public sealed partial class PlayerModel
{
    private PlayerWeapon attackWeapon = null!, reloadWeapon = null!, swordWeapon = null!, sheathWeapon = null!;
    private PlayerWeapon shieldWeapon = null!, backWeapon = null!;
    private MeshView axeRender = null!, reloadRender = null!;
    private ParticleEmitter axeEffect = null!, reloadEffect = null!;

    /// <summary>The variants that thrown axes and knocked-off shields take.</summary>
    public int axeIndex { get; set; }
    public int shieldIndex { get; set; }

    /// <summary>
    /// UpdateWeapons passes over these four, so a variant has to be chosen with Set on the holder
    /// itself. HideHitMarkers hides the points they hang from, not the holders.
    /// </summary>
    public PlayerWeapon headAxeFront { get; set; } = null!;
    public PlayerWeapon headAxeBack { get; set; } = null!;
    public PlayerWeapon bodyAxeFront { get; set; } = null!;
    public PlayerWeapon bodyAxeBack { get; set; } = null!;

    /// <summary>Hangs a weapon holder on every attachment point. Called once.</summary>
    public void InitWeapons(int axeIndex, int swordIndex, int shieldIndex)
    {
        this.axeIndex = axeIndex;
        this.shieldIndex = shieldIndex;
        attackWeapon = Attach(ResourcePaths.Axe, attackPoint);
        reloadWeapon = Attach(ResourcePaths.Axe, reloadRoot);
        swordWeapon = Attach(ResourcePaths.Sword, swordRoot);
        sheathWeapon = Attach(ResourcePaths.Sword, sheathRoot);
        shieldWeapon = Attach(ResourcePaths.Shield, shieldRoot);
        backWeapon = Attach(ResourcePaths.Shield, backShieldRoot);
        headAxeFront = Attach(ResourcePaths.Axe, hitHeadFront);
        headAxeBack = Attach(ResourcePaths.Axe, hitHeadBack);
        bodyAxeFront = Attach(ResourcePaths.Axe, hitBodyFront);
        bodyAxeBack = Attach(ResourcePaths.Axe, hitBodyBack);
        UpdateWeapons(axeIndex, swordIndex, shieldIndex);

        // Set accepts an index outside the variants and hides them all, but this lookup throws on
        // one, so axeIndex must be from 0 to weapons.Length - 1.
        var (inHand, spare) = (attackWeapon.weapons[axeIndex], reloadWeapon.weapons[axeIndex]);
        (axeRender, axeEffect) = (inHand.Require<MeshView>(), inHand.GetInChildren<ParticleEmitter>()!);
        (reloadRender, reloadEffect) = (spare.Require<MeshView>(), spare.GetInChildren<ParticleEmitter>()!);
    }

    /// <summary>Changes what the carried weapons show, as the menu does when another one is equipped.</summary>
    public void UpdateWeapons(int axeIndex, int swordIndex, int shieldIndex)
    {
        attackWeapon.Set(axeIndex);
        reloadWeapon.Set(axeIndex);
        swordWeapon.Set(swordIndex);
        sheathWeapon.Set(swordIndex);
        shieldWeapon.Set(shieldIndex);
        backWeapon.Set(shieldIndex);
    }

    /// <summary>
    /// Needs a fighter for its rage material, so it can't be called on a menu character, whose
    /// character is null.
    /// </summary>
    public void FireOn()
    {
        axeRender.Overlay = reloadRender.Overlay = character!.rageMat;
        axeEffect.Play();
        reloadEffect.Play();
    }

    public void FireOff()
    {
        axeRender.Overlay = reloadRender.Overlay = null;
        axeEffect.Stop();
        reloadEffect.Stop();
    }

    private PlayerWeapon Attach(string resource, Entity point) =>
        point.AddChild(App.Resources.Load(resource)).Require<PlayerWeapon>();
}
