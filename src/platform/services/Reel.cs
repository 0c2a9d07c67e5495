using Hurlbat.Platform.Input;

namespace Hurlbat.Platform.Services;

/// <summary>The running time of one video. What is seen meanwhile is content, which reads it from here.</summary>
public sealed class Reel : Component
{
    private Action<AdResult>? ended;

    public float Seconds { get; init; } = 5;
    public float Elapsed { get; private set; }

    /// <summary>Whether watching to the end earns something.</summary>
    public bool IsRewarded { get; private set; }

    public void Skip() => End(AdResult.Skipped);

    internal void Begin(bool rewarded, Action<AdResult> report) => (IsRewarded, ended) = (rewarded, report);

    // After the frame, so that the back key that skips it is not also seen by the screen behind.
    protected override void AfterFrame()
    {
        if (!App.IsPaused)
            Elapsed += App.Clock.UnscaledFrameTime;
        if (Elapsed >= Seconds)
            End(AdResult.Finished);
        else if (App.Input.WasPressed(Key.Escape))
            Skip();
    }

    protected override void OnDestroy() => End(AdResult.Failed);

    private void End(AdResult result)
    {
        var report = ended;
        ended = null;
        Entity.Destroy();
        report?.Invoke(result);
    }
}
