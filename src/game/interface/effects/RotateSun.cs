namespace Hurlbat.Game.Interface;

/// <summary>Spins its entity about its own down axis.</summary>
public sealed class RotateSun : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    protected override void OnFrame() => Entity.Turn(-Vector3.UnitY, speed * FrameTime);
}
