namespace Hurlbat.Game.Interface;

/// <summary>The three looks of a chest: closed, glowing because it can be opened, and open.</summary>
public sealed class ChestEffect : Component
{
    private const float OpenLidPitch = -40;
    private static readonly Color RimColor = new(1, 0.8f, 0.4f);

    /// <summary>Seconds for the rim to go from dark to bright.</summary>
    public float time = 1;

    /// <summary>The lid.</summary>
    public Entity cover = null!;

    public MeshView render1 = null!, render2 = null!;
    public ParticleEmitter shine = null!;
    public Material rim = null!;

    public void IsReady()
    {
        Glow(render1);
        Glow(render2);
        cover.LocalRotation = Quaternion.Identity;
        shine.Play();
    }

    public void IsOpened() => Rest(OpenLidPitch);

    public void IsClosed() => Rest(0);

    private void Glow(MeshView view)
    {
        view.Overlay = rim;
        view.OverlayTint = RimColor.WithAlpha(0);
        Tween.Pulse(view.Entity, time, alpha => view.OverlayTint = RimColor.WithAlpha(alpha));
    }

    private void Rest(float lidPitch)
    {
        render1.Overlay = render2.Overlay = null;
        Tween.Stop(render1.Entity);
        Tween.Stop(render2.Entity);
        shine.Stop();
        cover.LocalRotation = Rotations.Euler(lidPitch, 0, 0);
    }
}
