namespace Hurlbat.Content.Audio;

/// <summary>The echoes of an open space: damped delay lines side by side, then diffusers that smear them.</summary>
internal sealed class Reverb
{
    private const float Damping = 0.35f;

    private readonly float[][] echoes;
    private readonly float[][] diffusers;
    private readonly float[] feedback;
    private readonly float[] damped;
    private int frame;

    /// <param name="seconds">How long the tail takes to fall by 60 decibels.</param>
    /// <param name="stretch">Frames added to every delay, so that a left and a right reverb differ.</param>
    public Reverb(float seconds, int stretch = 0)
    {
        // Prime lengths keep the echoes from lining up into a pitch.
        echoes = Lines([1049, 1201, 1361, 1523, 1693, 1877, 2053, 2251], stretch);
        diffusers = Lines([587, 401, 239], stretch);
        feedback = [.. echoes.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Wave.Rate)))];
        damped = new float[echoes.Length];
    }

    public float Next(float input)
    {
        float output = 0;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref float slot = ref echoes[i][frame % echoes[i].Length];
            output += slot;
            damped[i] = slot + (damped[i] - slot) * Damping;
            slot = input + damped[i] * feedback[i];
        }
        foreach (float[] line in diffusers)
        {
            ref float slot = ref line[frame % line.Length];
            var delayed = slot;
            slot = output + delayed * 0.6f;
            output = delayed - slot * 0.6f;
        }
        frame++;
        return output * 0.25f;
    }

    private static float[][] Lines(int[] lengths, int stretch) => [.. lengths.Select(length => new float[length + stretch])];
}
