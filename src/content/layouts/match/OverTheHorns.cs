namespace Hurlbat.Content.Layouts;

/// <summary>Lifts the dragon's bar clear of its horns from either camera, but keeps it off the screen's sides and top figures.</summary>
public sealed class OverTheHorns(BossHud hud) : Component
{
    // Metres from the bar's target to the tips of the horns.
    private const float Up = 5.3f;
    private const float Ahead = 1.6f;

    // Canvas units.
    private const float Gap = 26;
    private const float TopFigures = 208;

    protected override void AfterFrame()
    {
        if (!hud.target.Exists() || !hud.cam.Exists())
            return;
        var canvas = App.RequireHub<CommonInterface>().cs;
        var crown = hud.target.Position + Vector3.UnitY * Up;
        var seen = Math.Max(hud.cam.ToViewport(crown).Y, hud.cam.ToViewport(crown + hud.target.Forward * Ahead).Y);
        var height = Math.Min((seen - 0.5f) * canvas.Size.Y + Gap, canvas.Size.Y / 2 - TopFigures);
        var (point, side) = (hud.xform.LocalPosition, canvas.Size.X * 0.375f);
        hud.bar.LocalPosition = new Vector3(Math.Clamp(point.X, -side, side), height, 0) - point;
    }
}
