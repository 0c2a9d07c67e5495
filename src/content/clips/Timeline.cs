namespace Hurlbat.Content.Clips;

/// <summary>Stances that follow one another in time, from which a clip is baked.</summary>
public sealed class Timeline(Stance start)
{
    private readonly List<(float Seconds, Stance Stance, Func<float, float> Easing)> keys = [(0, start, Steady)];

    public float Seconds => keys[^1].Seconds;

    public static float Steady(float t) => t;

    /// <summary>Slow at first and fastest at the end, like a blow or a fall.</summary>
    public static float Gathering(float t) => t * t;

    /// <summary>Fastest at first and slowing to a stop, like a jump on its way up.</summary>
    public static float Slowing(float t) => t * (2 - t);

    /// <summary>Adds a key that is reached at <paramref name="seconds"/> from the start, made from the key before.</summary>
    public Timeline Then(float seconds, Func<Stance, Stance> change, Func<float, float>? easing = null)
    {
        keys.Add((seconds, change(keys[^1].Stance), easing ?? Ease.Smooth));
        return this;
    }

    public Stance At(float phase)
    {
        var next = keys.FindIndex(1, key => key.Seconds >= phase * Seconds);
        var (from, to) = (keys[next - 1], keys[next]);
        return from.Stance.Toward(to.Stance, to.Easing(Ease.Progress(from.Seconds, to.Seconds, phase * Seconds)));
    }

    public Clip Bake(params ClipEvent[] events) => new(Seconds, phase => At(phase).ToPose()) { Events = events };
}
