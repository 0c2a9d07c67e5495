/*
 * Checks who owns App.Current, the state shared by all apps: a TestApp takes it when made, a plain
 * App takes it by Enter or Step. Enter lends it until the scope is disposed, whereas Step keeps it
 * until another app takes over.
 */
namespace Hurlbat.Tests.Platform;

public sealed class AppScopeTests
{
    [Fact]
    public void MakingAnAppDoesNotMakeItCurrent()
    {
        using var first = new TestApp();
        using var second = new App(new AppOptions());
        Assert.Same(first.App, App.Current);
    }

    [Fact]
    public void AScopeGivesBackTheAppThatWasCurrentEvenWhenItsWorkFails()
    {
        using var first = new TestApp();
        using var second = new App(new AppOptions());

        void FailingWork()
        {
            // Disposed as the exception unwinds, so the first app is current again before
            // Assert.Throws returns.
            using var scope = second.Enter();
            Assert.Same(second, App.Current);
            throw new InvalidOperationException("The photo went wrong.");
        }

        Assert.Throws<InvalidOperationException>(FailingWork);
        Assert.Same(first.App, App.Current);
    }

    [Fact]
    public void SteppingLeavesTheSteppedAppCurrentForWhatComesBetweenFrames()
    {
        using var first = new TestApp();
        using var second = new App(new AppOptions());
        second.Step(TestApp.FrameTime);
        Assert.Same(second, App.Current);
        first.Step();
        Assert.Same(first.App, App.Current);
    }
}
