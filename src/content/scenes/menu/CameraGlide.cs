namespace Hurlbat.Content.Scenes;

/// <summary>
/// Turns the jumps that the menu gives its camera into short glides. A jump to another part of the camp stays a cut.
/// </summary>
internal sealed class CameraGlide : Component
{
    private const float Seconds = 0.45f;

    /// <summary>Metres.</summary>
    private const float LongestGlide = 6;

    private (Vector3 Position, Quaternion Rotation) from, to, shown;
    private float progress = 1;

    protected override void AfterFrame()
    {
        var pose = (Entity.LocalPosition, Entity.LocalRotation);
        if (pose != shown)
        {
            (from, to) = (shown, pose);
            progress = Vector3.Distance(from.Position, to.Position) <= LongestGlide ? 0 : 1;
        }
        progress = Math.Min(1, progress + FrameTime / Seconds);
        var share = Ease.Out(progress);
        shown = progress < 1
            ? (Vector3.Lerp(from.Position, to.Position, share), Rotations.Lerp(from.Rotation, to.Rotation, share))
            : to;
        (Entity.LocalPosition, Entity.LocalRotation) = shown;
    }
}
