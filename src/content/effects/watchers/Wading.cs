namespace Hurlbat.Content.Effects;

/// <summary>Makes a splash where a fighter meets the flood, and rings on the water for as long as it stays in.</summary>
public sealed class Wading(Entity water) : Component
{
    /// <summary>Metres under the surface at which feet are wet. They dry only above it, or the shore would chatter.</summary>
    private const float WetDepth = 0.2f;

    private ParticleEmitter wake = null!;

    protected override void OnCreate() => wake = Entity.AddChild("Wake").Add(new ParticleEmitter(GroundEffects.Wake));

    protected override void AfterFrame()
    {
        var depth = water.Position.Y - Entity.Position.Y;
        wake.Entity.LocalPosition = Vector3.UnitY * depth;
        if (depth < 0)
        {
            wake.Stop();
        }
        else if (depth > WetDepth && !wake.IsPlaying)
        {
            wake.Play();
            Bursts.Play(App, GroundEffects.Splash, wake.Entity.Position);
            App.Audio.Play(Sounds.Splash, 1, wake.Entity.Position);
        }
    }
}
