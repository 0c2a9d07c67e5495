namespace Hurlbat.Content.Effects;

/// <summary>Blows a barrel apart when it goes with a thrown axe close by, but not with its scene or its owner.</summary>
public sealed class BarrelBlast : Component
{
    /// <summary>Metres. A guest may hear that the barrel is gone while its own copy of the axe is still on the way.</summary>
    private const float AxeReach = 5;

    protected override void OnDisable()
    {
        if (App.Scenes.Root.IsDestroyed || App.Physics.Overlap(Entity.Position, AxeReach, Layers.Mask(Layers.Axe)).IsEmpty)
            return;
        Bursts.Play(App, FireEffects.BarrelBlast, Entity.Position);
        App.Audio.Play(Sounds.Explosion, 1, Entity.Position);
    }
}
