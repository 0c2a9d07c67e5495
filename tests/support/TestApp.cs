namespace Hurlbat.Tests;

/// <summary>A headless app on a manual clock. Any error it logs fails the test at the end of that frame.</summary>
public sealed class TestApp : IDisposable
{
    public const float FrameTime = 1f / 30;

    private readonly List<string> errors = [];
    private readonly AppScope scope;

    public TestApp(AppOptions? options = null)
    {
        options ??= new AppOptions();
        options.Log.Written += Lines.Add;
        options.Log.Failed += errors.Add;
        App = new App(options);
        scope = App.Enter();
    }

    public App App { get; }
    public Entity Root => App.Scenes.Root;

    /// <summary>Everything logged so far.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>An app that can load all of the game's scenes, templates and terms.</summary>
    public static TestApp WithContent() => new(new AppOptions { Resources = Catalogue.Create() });

    /// <summary>Loads a scene made up on the spot.</summary>
    public TestApp Load(Action<Entity> build)
    {
        App.Scenes.Load(new Template("Test", build));
        FailOnErrors();
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step(FrameTime);
            FailOnErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until something holds, and fails if it doesn't in time.</summary>
    public void RunUntil(Func<bool> done, float seconds = 10)
    {
        for (var left = seconds; !done(); left -= FrameTime)
        {
            Assert.True(left > 0, $"Still waiting after {seconds} s.");
            Step();
        }
    }

    public void Dispose()
    {
        App.Dispose();
        scope.Dispose();
        FailOnErrors();
    }

    private void FailOnErrors()
    {
        var found = string.Join('\n', errors);
        errors.Clear();
        Assert.True(found.Length == 0, found);
    }
}
