namespace Hurlbat.Game.Menus;

/// <summary>
/// Whether a notice that the player has to read stands over the game. Until it is dismissed, the menu and a solo match stand
/// still, so the tutorial waits, and nothing is launched.
/// </summary>
public sealed class StandingNotice
{
    public bool IsOpen { get; set; }

    public static StandingNotice Of(App app) => app.State<StandingNotice>();
}
