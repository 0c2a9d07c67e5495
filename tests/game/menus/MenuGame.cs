using Hurlbat.Lab.Rig;
using Hurlbat.Platform.Storage;
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Game;

/// <summary>The real menu scene, on a profile that is past the tutorial unless told otherwise.</summary>
internal sealed class MenuGame : IDisposable
{
    public MenuGame(Action<App>? prepare = null, bool firstRun = false)
    {
        Test = new TestApp(new AppOptions { Resources = Catalogue.Create(), Server = Line });
        if (!firstRun)
            Profiles.Returning(App);
        prepare?.Invoke(App);
        Revisit();
    }

    public TestApp Test { get; }
    public MemoryLine Line { get; } = new MemoryNetwork(seed: 0).AddLine();
    public App App => Test.App;
    public ProgressStore Progress => App.Progress;
    public MainMenu Hub => App.RequireHub<MainMenu>();

    /// <summary>Loads the menu afresh, as the return from a match does.</summary>
    public void Revisit()
    {
        App.Scenes.Load(SceneNames.Menu);
        Test.Step();
    }

    public void Press(params string[] names) => Array.ForEach(names, name => Test.Press(name));

    public void Back()
    {
        App.Input.Tap(Key.Escape);
        Test.Step();
    }

    public void OpenRoster()
    {
        Press("Fighters");
        Test.RunUntil(() => Hub.shopPopup.IsOpen);
        Test.Run(0.5f);
    }

    public void Dispose() => Test.Dispose();
}
