/*
 * Checks which result a rewarded video reports, and when. The reel is a template registered under
 * the name the advertising service loads, and results collects the callbacks.
 */
using Hurlbat.Platform.Services;

namespace Hurlbat.Tests.Platform;

public sealed class AdvertisingTests
{
    private readonly List<AdResult> results = [];

    [Fact]
    public void TimeSpentAwayFromTheGameIsNotTimeWatched()
    {
        using var test = WithReel();
        test.App.Advertising.ShowRewarded(results.Add);

        test.App.SetPaused(true);
        test.Run(10);
        test.App.SetPaused(false);
        // The ten paused seconds must not count: the reel needs more than 4.9 seconds of running
        // time and finishes within 5.9.
        test.Run(4.9f);
        Assert.Empty(results);

        test.Run(1);
        Assert.Equal([AdResult.Finished], results);
    }

    [Fact]
    public void AVideoFailsWhileAnotherPlaysAndWhenItsSceneGoes()
    {
        using var test = WithReel();

        test.App.Advertising.ShowRewarded(results.Add);
        test.App.Advertising.ShowRewarded(results.Add);
        Assert.Single(results);
        // Six seconds outlast the reel, so a late Finished would show up as well.
        test.Load(_ => { }).Run(6);

        Assert.Equal([AdResult.Failed, AdResult.Failed], results);
    }

    private static TestApp WithReel() =>
        new(new AppOptions
        {
            Resources = new Resources().Add(new Template(Advertising.ReelResource, root => root.Add(new Reel()))),
        });
}
