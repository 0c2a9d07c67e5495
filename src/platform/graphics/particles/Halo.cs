namespace Hurlbat.Platform.Graphics;

/// <summary>A steady ball of light round its entity, far cheaper than an emitter.</summary>
public sealed class Halo(Color color, float size) : Component
{
    public Color Color { get; set; } = color;

    /// <summary>Metres across, at the entity's scale.</summary>
    public float Size { get; set; } = size;

    /// <inheritdoc cref="ParticleLayer.Additive"/>
    public float Additive { get; init; } = 0.6f;

    protected override void OnEnable() => App.Stage.Particles.Halos.Add(this);

    protected override void OnDisable() => App.Stage.Particles.Halos.Remove(this);
}
