namespace Hurlbat.Game.Interface;

/// <summary>Spins its entity about its own up axis.</summary>
public sealed class RotateItem : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 20;

    protected override void OnFrame() => Entity.Turn(Vector3.UnitY, speed * FrameTime);
}
