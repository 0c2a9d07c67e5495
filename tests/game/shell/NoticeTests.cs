/*
 * Starts the game on a damaged profile file and checks that the tutorial, a match launch and a
 * solo match's clock all wait behind the notice. The constructor spoils the file and opens the
 * profile and app on it; Open loads a scene and makes sure that the notice is up. Each test first
 * runs three seconds to see that nothing moves, then presses "Understood" and looks for the
 * held-back step.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Platform.Storage;

namespace Hurlbat.Tests.Game;

/// <summary>Play waits while the player reads that their saved progress was damaged.</summary>
public sealed class NoticeTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hurlbat-notice-");
    private readonly Profile profile;
    private readonly TestApp test;

    public NoticeTests()
    {
        // One byte repeated is no readable database. It must be on disk before Profile.Open, which
        // has to cope with it.
        File.WriteAllBytes(Path.Combine(folder.FullName, "profile.db"), Enumerable.Repeat((byte)0x5A, 12288).ToArray());
        profile = Profile.Open(folder.FullName);
        test = new TestApp(new AppOptions { Resources = Catalogue.Create(), Profile = profile });
    }

    private App App => test.App;

    public void Dispose()
    {
        // The app goes before the profile it was given, and the profile before its folder, as a
        // file still open can block the deletion.
        test.Dispose();
        profile.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheFirstTutorialWaitsUntilTheNoticeIsRead()
    {
        Open(SceneNames.Menu);
        var guide = App.RequireHub<MainMenu>().guidePopup;
        test.Run(3);
        Assert.False(guide.IsOpen);

        test.Press("Understood");
        test.RunUntil(() => guide.IsOpen, seconds: 2);
    }

    [Fact]
    public void AMatchAskedForBehindTheNoticeIsLaunchedOnceItIsRead()
    {
        Profiles.Returning(App);
        StarterKit.HandOver(App);
        Open(SceneNames.Menu);
        App.RequireHub<MainMenu>().PlayArenaMode();
        test.Run(3);
        // The request is held and not lost: the menu stays, and the arena loads later without a
        // second call.
        Assert.Equal(SceneNames.Menu, App.Scenes.Name);

        test.Press("Understood");
        test.RunUntil(() => App.Scenes.Name == SceneNames.Arena, seconds: 3);
    }

    [Fact]
    public void ASoloMatchStandsStillBehindTheNotice()
    {
        StarterKit.HandOver(App);
        Open(SceneNames.Arena);
        var you = App.RequireHub<GameManager>().playerInfo!;
        var seconds = you.startTime;
        test.Run(3);
        Assert.Equal(seconds, you.startTime);

        test.Press("Understood");
        test.Run(3);
        // Three seconds of play should move the clock by two to three, so the time spent reading
        // is not added.
        Assert.InRange(you.startTime, seconds + 2, seconds + 3);
    }

    private void Open(string scene)
    {
        App.Scenes.Load(scene);
        ProfileNotice.Watch(App);
        test.Step();
        Assert.True(StandingNotice.Of(App).IsOpen);
    }
}
