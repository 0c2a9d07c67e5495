namespace Hurlbat.Platform.Graphics;

/// <summary>
/// One kind of particle in an effect. Lengths are metres at the emitter's scale; pairs are ranges to draw from.
/// </summary>
public sealed record ParticleLayer(ParticleShape Shape)
{
    /// <summary>How many come out at once, after <see cref="Delay"/>.</summary>
    public int Burst { get; init; }
    public float PerSecond { get; init; }

    /// <summary>How many come out for each metre that the emitter travels.</summary>
    public float PerMetre { get; init; }

    public float Delay { get; init; }

    /// <summary>Seconds for which the two rates hold.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);

    /// <summary>Where they are born, in the emitter's own space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The radii of the ball, disc or line round <see cref="Offset"/> in which they are born.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The way they fly, in the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off <see cref="Direction"/>: (0, 180) is every way, (90, 90) a flat ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Metres a second squared, downward. Smoke and fire have less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which the air takes their speed.</summary>
    public float Drag { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.3f, 0.3f);

    /// <summary>Factors of the size, spread evenly over a life.</summary>
    public float[] Growth { get; init; } = [1, 0];

    /// <summary>Colours spread evenly over a life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>0 covers what is behind, 1 only adds light to it. In between, a glow keeps its hue on bright ground.</summary>
    public float Additive { get; init; }

    /// <summary>They travel with the emitter, and vanish with it, instead of being left behind in the world.</summary>
    public bool Follows { get; init; }

    internal bool Streams => PerSecond > 0 || PerMetre > 0;

    internal float GrowthAt(float progress)
    {
        var (from, to, blend) = Between(Growth.Length, progress);
        return Ease.Lerp(Growth[from], Growth[to], blend);
    }

    internal Color ColorAt(float progress)
    {
        var (from, to, blend) = Between(Colors.Length, progress);
        return Color.Lerp(Colors[from], Colors[to], blend);
    }

    private static (int From, int To, float Blend) Between(int keys, float progress)
    {
        var place = Ease.Clamp01(progress) * (keys - 1);
        return ((int)place, Math.Min((int)place + 1, keys - 1), place % 1);
    }
}
