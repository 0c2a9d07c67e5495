namespace Hurlbat.Platform;

/// <summary>
/// Makes one app the thread's <see cref="App.Current"/>, and gives the thread back the app it had before once disposed.
/// This is the only way an app becomes current. A scope that is never disposed leaves its app current until the next one.
/// </summary>
public readonly struct AppScope : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly App? previous;
    private readonly bool isOpen;

    internal AppScope(App app) => (previous, current, isOpen) = (current, app, true);

    internal static App? Current => current;

    public void Dispose()
    {
        if (isOpen)
            current = previous;
    }
}
