namespace Hurlbat.Content.Kit;

/// <summary>Keeps a piece of trimming in step with a value that the game sets elsewhere.</summary>
/// <param name="read">Asked after every frame, so it must not allocate.</param>
/// <param name="show">Told when the entity appears and whenever the value changes.</param>
public sealed class Watcher<T>(Func<T> read, Action<T> show) : Component
{
    private T? shown;
    private bool fresh;

    protected override void OnEnable() => fresh = true;

    protected override void AfterFrame()
    {
        var value = read();
        if (fresh || !EqualityComparer<T>.Default.Equals(value, shown))
            show(value);
        (shown, fresh) = (value, false);
    }
}
