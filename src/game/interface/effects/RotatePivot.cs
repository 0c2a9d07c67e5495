namespace Hurlbat.Game.Interface;

/// <summary>Spins its entity about its own right axis.</summary>
public sealed class RotatePivot : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 20;

    protected override void OnFrame() => Entity.Turn(Vector3.UnitX, speed * FrameTime);
}
