namespace Hurlbat.Platform;

/// <summary>Changes something about an entity smoothly over game time. An entity runs one tween at a time.</summary>
public sealed class Tween : Component
{
    private Action<float>? apply;
    private float duration;
    private float elapsed;
    private bool pingPong;

    /// <summary>Moves to a world position, fast at first and settling gently.</summary>
    public static void MoveTo(Entity entity, Vector3 destination, float seconds)
    {
        var from = entity.Position;
        Begin(entity, seconds, pingPong: false, t => entity.Position = Vector3.Lerp(from, destination, Ease.Out(t)));
    }

    public static void MoveBy(Entity entity, Vector3 offset, float seconds) => MoveTo(entity, entity.Position + offset, seconds);

    /// <summary>Swings a value from 0 to 1 in <paramref name="seconds"/> and back again, until stopped.</summary>
    public static void Pulse(Entity entity, float seconds, Action<float> apply) => Begin(entity, seconds, pingPong: true, apply);

    public static void Stop(Entity entity) => entity.Get<Tween>()?.apply = null;

    protected override void OnFrame()
    {
        if (apply is not { } step)
            return;
        elapsed += FrameTime;
        var t = elapsed / duration;
        if (!pingPong && t >= 1)
            apply = null;
        step(pingPong ? 1 - Math.Abs(t % 2 - 1) : Math.Min(t, 1));
    }

    private static void Begin(Entity entity, float seconds, bool pingPong, Action<float> apply)
    {
        var tween = entity.GetOrAdd<Tween>();
        (tween.apply, tween.duration, tween.elapsed, tween.pingPong) = (apply, Math.Max(seconds, 1e-4f), 0, pingPong);
    }
}
