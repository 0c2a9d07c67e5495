namespace Hurlbat.Content.Effects;

/// <summary>Shows where a thrown axe ends in the scenery or the dragon. Add it before the axe's rules.</summary>
public sealed class AxeImpacts : Component
{
    protected override void OnContact(Collider other)
    {
        // Fighters and barrels show their own blows, and an axe without a thrower has ended already.
        if (other.Layer is Layers.Hit or Layers.Barrel || Entity.Require<ProjectileController>().character is null)
            return;
        Bursts.Play(App, other.Layer == Layers.Boss ? CombatEffects.Hit : CombatEffects.AxeImpact, Entity.Position);
    }
}
