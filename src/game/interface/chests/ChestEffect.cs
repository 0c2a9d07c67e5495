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

    /// <summary>Where a given axe, sword or shield stands in the open chest.</summary>
    public Entity axeRoot = null!, swordRoot = null!, shieldRoot = null!;

    /// <summary>The copy of what the chest gave, shown while it stands open.</summary>
    public Entity? prize;

    /// <summary>Shows in the open chest the weapon whose fragments it gave.</summary>
    public void Hold(int kind, int model)
    {
        prize?.Destroy();
        prize = Showcase.AddWeapon(Showcase.StandFor(kind, axeRoot, swordRoot, shieldRoot), kind, model);
    }

    public void IsReady()
    {
        Empty();
        Glow(render1);
        Glow(render2);
        cover.LocalRotation = Quaternion.Identity;
        shine.Play();
    }

    public void IsOpened() => Rest(OpenLidPitch);

    public void IsClosed()
    {
        Empty();
        Rest(0);
    }

    private void Empty()
    {
        prize?.Destroy();
        prize = null;
    }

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
