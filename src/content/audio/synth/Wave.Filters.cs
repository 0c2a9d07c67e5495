/*
 * Filters a wave in place. The three passes share one loop and differ in the output that their
 * unit vector picks, and in their resonance. Each call starts from rest and returns the same wave,
 * so Level takes a Copy before filtering what it only measures.
 */
namespace Hurlbat.Content.Audio;

internal sealed partial class Wave
{
    private const float Flat = 0.707f;

    public Wave LowPass(ReadOnlySpan<float> hertz, float resonance = Flat) => Filter(hertz, resonance, Vector3.UnitX);

    public Wave BandPass(ReadOnlySpan<float> hertz, float resonance = 1) => Filter(hertz, resonance, Vector3.UnitY);

    public Wave HighPass(ReadOnlySpan<float> hertz) => Filter(hertz, Flat, Vector3.UnitZ);

    public Wave Copy() => new Wave(0).Add(this);

    /// <summary>A state-variable filter, which stays stable while it is swept. The blend weighs low, band and high.</summary>
    private Wave Filter(ReadOnlySpan<float> hertz, float resonance, Vector3 blend)
    {
        const int FramesPerRetune = 16;

        var damping = 1 / resonance;
        float tuning = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            // The tangent runs to infinity at half the sample rate, hence the cap at 0.45 of it.
            if (i % FramesPerRetune == 0)
                tuning = MathF.Tan(MathF.PI * MathF.Min(GlideAt(hertz, i) / Rate, 0.45f));
            var high = (Samples[i] - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            // Scaling by the damping holds the band's gain at its centre to 1 for any resonance.
            Samples[i] = low * blend.X + band * damping * blend.Y + high * blend.Z;
        }
        return this;
    }
}
