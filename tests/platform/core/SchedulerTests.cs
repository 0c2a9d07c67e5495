/*
 * Checks named timers and routines on one component: when they fire, how they are cancelled and
 * what disabling, hiding or destroying their owner does to them. Steps turns a list of actions
 * into a routine with a second between them, and the shared list records what ran and in what
 * order.
 */
namespace Hurlbat.Tests.Platform;

public sealed class SchedulerTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly List<string> done = [];
    private readonly Component owner;

    public SchedulerTests() => owner = test.Root.AddChild("owner").Add(new Probe("", []));

    public void Dispose() => test.Dispose();

    [Fact]
    public void TimersNeverFireInsideTheirCallAndRunOnDisabledComponentsInScaledTime()
    {
        owner.Enabled = false;
        owner.Every("Tick", 0, 1, () => done.Add("tick"));
        Assert.Empty(done);
        test.Run(10);
        // Ticks at 0, 1 and so on up to 10 make eleven; the one at 0 waits for a frame and does
        // not run inside Every.
        Assert.Equal(11, done.Count);

        test.App.Clock.Scale = 0;
        test.Run(5);
        Assert.Equal(11, done.Count);
    }

    [Fact]
    public void TimersAndRoutinesOfOneNameStackAndAreCancelledTogether()
    {
        foreach (var name in new[] { "Kept", "Kept", "Cancelled", "Cancelled" })
        {
            owner.After(name, 1, () => done.Add($"{name} timer"));
            // The empty first slice runs at once, which puts the second at one second, level with
            // the timer. Both then fire in the order they were made.
            owner.StartRoutine(name, Steps(() => { }, () => done.Add($"{name} routine")));
        }
        owner.CancelTimer("Cancelled");
        owner.StopRoutine("Cancelled");
        test.Run(2);
        Assert.Equal(["Kept timer", "Kept routine", "Kept timer", "Kept routine"], done);
    }

    [Fact]
    public void ARoutineRunsAtOnceSurvivesDisablingAndDiesForGoodWhenHidden()
    {
        owner.StartRoutine("Count", Steps(() => done.Add("1"), () => done.Add("2"), () => done.Add("3")));
        Assert.Equal(["1"], done);
        owner.Enabled = false;
        test.Run(1.5f);
        owner.Entity.Active = false;
        // Showing the entity again must not revive the routine, whose third slice would have been
        // due at two seconds.
        owner.Entity.Active = true;
        test.Run(3);
        Assert.Equal(["1", "2"], done);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void ARoutineThatEndsItselfFinishesItsSlice(string how)
    {
        void EndItself()
        {
            if (how == "stop")
                owner.StopRoutine("Self");
            else if (how == "hide")
                owner.Entity.Active = false;
            else
                owner.Entity.Destroy();
            done.Add("rest of slice");
        }

        owner.StartRoutine("Self", Steps(() => { }, EndItself, () => done.Add("next slice")));
        test.Run(4);
        Assert.Equal(["rest of slice"], done);
    }

    /// <summary>
    /// The body advances only when the scheduler asks for the next wait, so stopping the routine
    /// leaves the later slices unrun.
    /// </summary>
    private static IEnumerable<Wait> Steps(params Action[] slices)
    {
        foreach (var slice in slices)
        {
            slice();
            yield return Wait.Seconds(1);
        }
    }
}
