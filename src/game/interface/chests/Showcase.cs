using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

/// <summary>Copies of weapon models set out for show, as chests show what they give.</summary>
internal static class Showcase
{
    /// <summary>A copy of a weapon's model holder under a stand, showing one model in the layer of models in popups.</summary>
    public static Entity AddWeapon(Entity stand, int kind, int model)
    {
        var weapon = stand.AddChild(stand.App.Resources.Load(ResourcePaths.Weapon(kind)));
        (weapon.LocalPosition, weapon.LocalRotation, weapon.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        var holder = weapon.Require<PlayerWeapon>();
        holder.Set(model);
        holder.weapons[model].Layer = Layers.PopupModel;
        return weapon;
    }

    /// <summary>The one of three stands that takes this kind of weapon.</summary>
    public static Entity StandFor(int kind, Entity axe, Entity sword, Entity shield) =>
        kind switch { WeaponKind.Axe => axe, WeaponKind.Sword => sword, _ => shield };
}
