/*
 * Steps a test app through menu and arena, calling Housekeeping.Follow after each frame, and notes
 * the scene in which each tidying happens. The list of scene names is the evidence, so its order
 * and length both matter.
 */
using Hurlbat.Desktop;

namespace Hurlbat.Tests.Desktop;

public sealed class HousekeepingTests
{
    /// <summary>A returning player can be in a match before the preparation is done, and the tidying stops the game.</summary>
    [Fact]
    public void MemoryIsTidiedOnlyUnderALoadsFadeOrInTheMenuNeverInAMatch()
    {
        using var test = new TestApp();
        List<string> tidiedIn = [];
        var housekeeping = new Housekeeping(() => { }, tidy: () => tidiedIn.Add(test.App.Scenes.Name));
        void Play(string scene, int frames)
        {
            // Playing the same scene again goes on without a load, and so without a load's fade.
            if (scene != test.App.Scenes.Name)
                test.App.Scenes.Load(new Template(scene, _ => { }));
            for (var frame = 0; frame < frames; frame++)
            {
                test.Step();
                housekeeping.Follow(test.App);
            }
        }

        Play(SceneNames.Menu, 2);
        var preparation = new TaskCompletionSource();
        housekeeping.TidyAfter(preparation.Task);
        Play(SceneNames.Arena, 30);
        preparation.SetResult();
        Play(SceneNames.Arena, 300);
        // One tidying is allowed for the arena. The preparation's end, followed by 300 frames of
        // play, must not add a second.
        Assert.Equal([SceneNames.Arena], tidiedIn);

        Play(SceneNames.Menu, 30);
        Assert.Equal([SceneNames.Arena, SceneNames.Menu], tidiedIn);
        // With the task already done and the menu open, a single frame is enough.
        housekeeping.TidyAfter(Task.CompletedTask);
        Play(SceneNames.Menu, 1);
        Assert.Equal([SceneNames.Arena, SceneNames.Menu, SceneNames.Menu], tidiedIn);
    }
}
