/*
 * Drives a GuestDelay with hand-made times: Probe hands out a number, Echo brings it back, and
 * OneWay is read from the trips between.
 */
namespace Hurlbat.Tests.Game;

/// <summary>The master's own measure of the way from a guest, which the guest's stamps don't enter.</summary>
public sealed class GuestDelayTests
{
    [Fact]
    public void TheWayIsHalfTheMiddleRoundTripOfTheLatestEchoes()
    {
        var clock = new GuestDelay();
        Assert.Null(clock.OneWay);
        var now = 10.0;
        foreach (var trip in new[] { 0.3, 0.32, 2.5, 0.28, 0.31 })
        {
            var number = clock.Probe(now)!.Value;
            clock.Echo(number, now + trip);
            now += 1;
        }

        // Sorted, the trips are 0.28, 0.3, 0.31, 0.32 and 2.5; the middle one halves to 0.155, and
        // the 2.5 s straggler doesn't pull it.
        Assert.Equal(0.155, clock.OneWay!.Value, 3);
    }

    [Fact]
    public void AnEchoOfANumberNeverSentOrEchoedAlreadyCountsForNothing()
    {
        var clock = new GuestDelay();
        var number = clock.Probe(0)!.Value;
        Assert.Null(clock.Probe(0.5));

        clock.Echo((number + 1) % GuestDelay.Numbers, 0.1);
        Assert.Null(clock.OneWay);
        clock.Echo(number, 0.2);
        // Were this second echo counted, a 3 s trip would join the 0.2 s one and move the answer
        // off 0.1.
        clock.Echo(number, 3);

        Assert.Equal(0.1, clock.OneWay!.Value, 3);
    }
}
