namespace Hurlbat.Platform.Graphics;

/// <summary>What an emitter throws out: layers of particles, the last on top. It never changes, so it can be shared.</summary>
public sealed class ParticleEffect(params ParticleLayer[] layers)
{
    public ReadOnlySpan<ParticleLayer> Layers => layers;

    /// <summary>Seconds after which nothing more comes out; infinite for an effect that runs until it is stopped.</summary>
    public float Duration { get; } = layers.Max(layer => layer.Delay + (layer.Streams ? layer.Duration : 0));

    /// <summary>Seconds for which it goes on after it is told to stop, as a fire takes time to die down.</summary>
    public float Lingers { get; init; }

    /// <summary>Keeps moving while the game is paused, for effects that belong to the interface.</summary>
    public bool IgnoresPause { get; init; }
}
