namespace Hurlbat.Platform.Graphics;

/// <summary>All the particles, ribbons and halos of an app. A <see cref="ParticleBatch"/> turns them into triangles.</summary>
public sealed class ParticleField
{
    /// <summary>Beyond this many, new particles are left out.</summary>
    public const int Capacity = 4096;

    private Particle[] particles = new Particle[64];

    public int Count { get; private set; }

    /// <summary>Oldest first, so that each keeps its place in front of or behind the others.</summary>
    internal ReadOnlySpan<Particle> Live => particles.AsSpan(0, Count);

    internal List<ParticleEmitter> Emitters { get; } = [];
    internal List<RibbonTrail> Ribbons { get; } = [];
    internal List<Halo> Halos { get; } = [];

    internal void Add(in Particle particle)
    {
        if (Count == Capacity)
            return;
        if (Count == particles.Length)
            Array.Resize(ref particles, Count * 2);
        particles[Count++] = particle;
    }

    /// <param name="eye">Where the camera is, if there is one.</param>
    internal void Advance(Vector3? eye)
    {
        var kept = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Advance(particle.Emitter.StepTime);
            if (!particle.IsOver)
                particles[kept++] = particle;
        }
        Array.Clear(particles, kept, Count - kept);
        Count = kept;

        // Backward, because an emitter that has finished takes itself off the list.
        for (var i = Emitters.Count - 1; i >= 0; i--)
            Emitters[i].Emit(this, eye);
        foreach (var ribbon in Ribbons)
            ribbon.Advance();
    }
}
