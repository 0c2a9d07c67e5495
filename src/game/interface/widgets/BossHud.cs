using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

/// <summary>The dragon's life bar, which becomes an arrow on the screen's edge while the dragon is out of view.</summary>
public sealed class BossHud : FloatingHud, IBossBar
{
    /// <summary>The arrow is drawn pointing up.</summary>
    public Entity bar = null!, arrow = null!;

    public Image blood = null!;

    public BossHud() => targetHeight = 2;

    public void UpdateValue(float value) => blood.Fill = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        bar.Active = arrow.Active = false;
    }

    protected override void AfterFrame()
    {
        if (!target.Exists() || !cam.Exists())
        {
            bar.Active = arrow.Active = false;
            return;
        }
        var seen = cam.ToViewport(target.Position + Vector3.UnitY * targetHeight);
        bar.Active = WorldAnchor.IsOnScreen(seen);
        arrow.Active = !bar.Active;
        if (arrow.Active)
            arrow.LocalRotation = Rotations.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(-Beyond(seen.X), Beyond(seen.Y))));
        WorldAnchor.Place(xform, Hub.cs, Vector3.Clamp(seen, Vector3.Zero, Vector3.One), offset);
    }

    /// <summary>Past which edge a viewport coordinate lies: -1, 1, or 0 for neither.</summary>
    private static int Beyond(float coordinate) => coordinate switch { < 0 => -1, > 1 => 1, _ => 0 };
}
