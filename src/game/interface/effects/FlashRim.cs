namespace Hurlbat.Game.Interface;

/// <summary>Pulses the glow along a model's outline for as long as it runs.</summary>
public sealed class FlashRim : Component
{
    private static readonly Color Glow = new(1, 0.8f, 0.4f, 0);

    /// <summary>Seconds from no glow to full glow.</summary>
    public float time = 1;

    private MeshView render = null!;

    protected override void OnCreate() => render = Entity.Require<MeshView>();

    protected override void OnEnable()
    {
        render.OverlayTint = Glow;
        Tween.Pulse(Entity, time, alpha => render.OverlayTint = Glow.WithAlpha(alpha));
    }

    protected override void OnDisable() => Tween.Stop(Entity);
}
