namespace Hurlbat.Content.Kit;

/// <summary>Makes a box spring to its size each time it appears.</summary>
public sealed class PopIn : Widget
{
    private const float Seconds = 0.3f;

    private float age;

    /// <summary>Seconds for which it stays unseen first.</summary>
    public float Delay { get; init; }

    /// <summary>The scale it starts from: above 1 it lands, below 1 it grows.</summary>
    public float From { get; init; } = 0.4f;

    public SoundClip? Sound { get; init; }

    protected override void OnEnable()
    {
        age = -Delay;
        Pose();
    }

    protected override void OnFrame()
    {
        if (age > Seconds)
            return;
        var before = age;
        age += RealFrameTime;
        if (before <= 0 && age > 0)
            App.Audio.Play(Sound);
        Pose();
    }

    private void Pose()
    {
        Box.Swell = From + (1 - From) * Ease.OutBack(age / Seconds);
        Box.Opacity = Ease.Clamp01(3 * age / Seconds);
    }
}
