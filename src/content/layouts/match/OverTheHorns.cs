namespace Hurlbat.Content.Layouts;

/// <summary>
/// Lifts the dragon's bar clear of its horns from either camera, but keeps it off the screen's sides and top figures.
/// </summary>
public sealed class OverTheHorns(BossHud hud) : Component
{
    // Metres from the bar's target to the tips of the horns.
    private const float Up = 5.3f;
    private const float Ahead = 1.6f;

    // Canvas units.
    private const float Gap = 26;
    private const float UnderLevel = 208;
    private const float UnderStandings = 300;

    protected override void AfterFrame()
    {
        if (!hud.target.Exists() || !hud.cam.Exists())
            return;
        var canvas = App.RequireHub<CommonInterface>().cs;
        var crown = hud.target.Position + Vector3.UnitY * Up;
        var seen = Math.Max(hud.cam.ToViewport(crown).Y, hud.cam.ToViewport(crown + hud.target.Forward * Ahead).Y);
        var (point, half) = (hud.xform.LocalPosition, canvas.Size / 2);
        var x = Math.Clamp(point.X, 240 - half.X, half.X - 200);
        var ceiling = half.Y - float.Lerp(UnderLevel, UnderStandings, Ease.Progress(half.X - 800, half.X - 680, x));
        hud.bar.LocalPosition = new Vector3(x, Math.Min((seen - 0.5f) * canvas.Size.Y + Gap, ceiling), 0) - point;
    }
}
