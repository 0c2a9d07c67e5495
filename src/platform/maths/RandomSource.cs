namespace Hurlbat.Platform;

/// <summary>Random numbers that repeat exactly from a seed, on any machine (the SplitMix64 generator).</summary>
public sealed class RandomSource(ulong seed)
{
    private ulong state = seed;

    public ulong NextBits()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform from 0 to 1.</summary>
    public float Value() => (NextBits() >> 40) / (float)(1 << 24);

    /// <summary>A whole number; both ends can come up.</summary>
    public int Int(int min, int max) => (int)(min + (long)(NextBits() % (ulong)((long)max - min + 1)));

    public float Float(float min, float max) => min + (max - min) * Value();

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count - 1)];

    /// <summary>A turn about the vertical by a whole number of degrees, from 0 to <paramref name="maxDegrees"/>.</summary>
    public Quaternion Yaw(int maxDegrees = 359) => Rotations.FromYaw(Int(0, maxDegrees));

    /// <summary>Uniform over the area of the unit circle.</summary>
    public Vector2 InCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    /// <summary>A unit vector, every direction as likely as any other.</summary>
    public Vector3 Direction()
    {
        var y = Float(-1, 1);
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return (new Vector2(cos, sin) * MathF.Sqrt(1 - y * y)).AtHeight(y);
    }
}
