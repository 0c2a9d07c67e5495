namespace Hurlbat.Content.Kit;

/// <summary>Turns a model on show from side to side, so that it catches the light and is never seen edge on.</summary>
public sealed class Sway : Component
{
    private const float Degrees = 32;

    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        age += App.Clock.UnscaledFrameTime;
        Entity.LocalRotation = Rotations.FromYaw(-Degrees * MathF.Cos(age * 1.8f));
    }
}
