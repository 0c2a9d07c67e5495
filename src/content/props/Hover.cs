namespace Hurlbat.Content.Props;

/// <summary>
/// Makes a look spring into being whenever it is shown, and then bob where it hangs, out of step with the others.
/// </summary>
public sealed class Hover : Component
{
    private const float PopTime = 0.35f;
    private const float BobsPerSecond = 0.55f;

    private Vector3 rest;
    private Vector3 fullScale;
    private float phase;
    private float shownAt;

    /// <summary>Metres up and down.</summary>
    public float Bob { get; init; }

    protected override void OnCreate()
    {
        (rest, fullScale, phase) = (Entity.LocalPosition, Entity.LocalScale, App.CosmeticRandom.Value());
        Entity.Turn(Vector3.UnitY, phase * 360);
    }

    protected override void OnEnable() => shownAt = Now;

    protected override void AfterFrame()
    {
        Entity.LocalPosition = rest + Vector3.UnitY * Bob * MathF.Sin((Now * BobsPerSecond + phase) * MathF.Tau);
        if (Now - shownAt < PopTime + Clock.LongestFrame)
            Entity.LocalScale = fullScale * (0.2f + 0.8f * Ease.OutBack((Now - shownAt) / PopTime));
    }
}
