namespace Hurlbat.Platform.Graphics;

/// <summary>Throws out the particles of an effect at its entity's pose. While it isn't playing it costs nothing.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Component
{
    /// <summary>A longer step than this is a jump, which leaves no trail.</summary>
    internal const float LongestStride = 4;

    /// <summary>
    /// Metres from the camera beyond which streams run dry, so that a big place costs no more than a small one.
    /// </summary>
    private const float FarthestStream = 42;

    private float? elapsed;
    private float end;
    private Vector3 lastPosition;

    public ParticleEffect Effect => effect;

    /// <summary>Plays whenever it comes to life: when made, shown again, or handed out by a pool.</summary>
    public bool PlayOnStart { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>The diorama it played in last, or null for the world.</summary>
    internal Diorama? Diorama { get; private set; }

    /// <summary>Begins the effect, or begins it afresh if it is one that ends by itself. A hidden emitter stays still.</summary>
    public void Play()
    {
        if (!IsRunning || (IsPlaying && float.IsInfinity(end)))
            return;
        (elapsed, end) = (null, Effect.Duration);
        Diorama = Entity.GetInParents<Diorama>();
        if (!IsPlaying)
            App.Stage.Particles.Emitters.Add(this);
        IsPlaying = true;
    }

    /// <summary>Throws out no more. What is in the air lives out its life.</summary>
    public void Stop()
    {
        if (Effect.Lingers > 0)
            end = Math.Min(end, (elapsed ?? 0) + Effect.Lingers);
        else
            Halt();
    }

    protected override void OnEnable()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisable() => Halt();

    internal float StepTime => Effect.IgnoresPause ? App.Clock.UnscaledFrameTime : FrameTime;

    internal void Emit(ParticleField field, Vector3? eye)
    {
        var position = Entity.Position;
        var from = elapsed is null || Vector3.Distance(lastPosition, position) > LongestStride ? position : lastPosition;
        var (before, now) = (elapsed ?? -1, (elapsed ?? 0) + StepTime);
        var isFar = Diorama is null && eye is { } at && Vector3.Distance(at, position) > FarthestStream;
        foreach (var layer in Effect.Layers)
        {
            if (now < layer.Delay)
                continue;
            for (var i = before < layer.Delay ? layer.Burst : 0; i > 0; i--)
                field.Add(Particle.Born(this, layer, position));
            if (isFar || !layer.Streams || before >= layer.Delay + layer.Duration)
                continue;
            // Rounding at random keeps the rate right on average without a remainder to carry for each layer.
            var due = layer.PerSecond * StepTime + layer.PerMetre * Vector3.Distance(from, position);
            var count = (int)(due + App.CosmeticRandom.Value());
            for (var i = 1; i <= count; i++)
                field.Add(Particle.Born(this, layer, Vector3.Lerp(from, position, (float)i / count)));
        }
        (elapsed, lastPosition) = (now, position);
        if (now >= end)
            Halt();
    }

    private void Halt()
    {
        if (IsPlaying)
            App.Stage.Particles.Emitters.Remove(this);
        IsPlaying = false;
    }
}
