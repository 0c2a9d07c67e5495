/*
 * Checks the sample data of the clips for level, offset, silent ends and smooth looping.
 */
namespace Hurlbat.Tests.Content;

public class SoundsTests
{
    private static readonly SoundClip[] Loops = [Music.Menu, Music.Battle, Sounds.BrazierLoop, Sounds.WaterLoop];

    [Fact]
    public void EveryClipIsAudibleUnclippedAndCentred() => Assert.All(Sounds.All.Union(Loops), clip =>
    {
        var samples = clip.Samples.ToArray();
        Assert.True(samples.All(float.IsFinite));
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
    });

    [Fact]
    public void EffectsBeginAndEndInSilence() => Assert.All(Sounds.All.Except(Loops), clip =>
    {
        Assert.Equal(0, clip.Samples[0], 0.001f);
        Assert.Equal(0, clip.Samples[^1], 0.001f);
    });

    [Fact]
    public void ALoopStepsNoFurtherAtItsSeamThanJustBeforeIt() => Assert.All(Loops, clip =>
    {
        // Samples of the channels are interleaved, so this keeps the first channel only.
        var left = clip.Samples.ToArray().Where((_, i) => i % clip.Channels == 0).ToArray();
        // Pairs each of the last 500 samples with the next, giving 499 steps; a clip with fewer
        // than 500 on this channel would throw.
        var usualStep = left[^500..].Zip(left[^499..], (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, usualStep);
    });
}
