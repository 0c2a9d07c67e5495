namespace Hurlbat.Content.Effects;

/// <summary>Lights the dragon up for a moment whenever it loses life, even in an attack, when it doesn't flinch.</summary>
public sealed class HurtFlash : Component
{
    private const float Seconds = 0.3f;

    private static readonly Material Flash = new(Shading.Rim, Hues.FireCore);

    private DragonController dragon = null!;
    private MeshView view = null!;
    private float life;
    private float glow;

    protected override void OnCreate() => (dragon, view) = (Entity.Require<DragonController>(), Entity.Require<MeshView>());

    protected override void AfterFrame()
    {
        glow = dragon.currentLife < life ? 1 : Ease.MoveToward(glow, 0, FrameTime / Seconds);
        life = dragon.currentLife;
        view.Overlay = glow > 0 ? Flash : null;
        view.OverlayTint = Flash.Tint.WithAlpha(glow);
    }
}
