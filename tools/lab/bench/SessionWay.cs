using Hurlbat.Desktop;
using Hurlbat.Lab.Touring;

namespace Hurlbat.Lab.Bench;

/// <summary>
/// Where each control on the session's way is, in a window of one size, learnt from a copy of the same game in this
/// process taken along the same way on a manual clock. A control is found by its scene and its name or caption.
/// </summary>
public sealed class SessionWay
{
    public const string Arena = "Arena", Battleground = "Battleground", Deathmatch = "Deathmatch", Boss = "Boss";

    /// <summary>Seconds for a fade to end and a popup to spring open.</summary>
    public const float Settle = 1.5f;

    private readonly Dictionary<string, Vector2> clicks = [];

    private SessionWay()
    {
    }

    /// <summary>Where the pointer goes to press a control of a scene.</summary>
    public Vector2 this[string scene, string control] => clicks[$"{scene} {control}"];

    /// <summary>Whether the way has that control in that scene.</summary>
    public bool Has(string scene, string control) => clicks.ContainsKey($"{scene} {control}");

    /// <summary>The scene that a mode of the menu's tiles is played in, alone or online.</summary>
    public static string SceneOf(string mode) => mode switch
    {
        Arena => SceneNames.Arena,
        Battleground => SceneNames.Battleground,
        Deathmatch => SceneNames.Deathmatch,
        Boss => SceneNames.BossHunt,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "No such mode on the way."),
    };

    public static SessionWay Learn(WindowSize size)
    {
        var way = new SessionWay();
        using var tour = new Tour(new(size, null, 1));
        var you = tour.Start();
        you.WaitForScene(SceneNames.Arena);
        way.Learn(you, "Pause", "Leave");
        you.WaitForScene(SceneNames.Menu);
        way.Learn(you, "Day 1", "OK", "Close");
        foreach (var mode in (string[])[Arena, Battleground])
        {
            way.Learn(you, "Solo", $"Play {mode}");
            you.WaitForScene(SceneOf(mode));
            way.Learn(you, "Pause", "Leave");
            you.WaitForScene(SceneNames.Menu);
        }
        foreach (var mode in (string[])[Deathmatch, Boss])
        {
            way.Learn(you, "Online", $"Play {mode}");
            you.WaitForScene(SceneNames.Lobby);
            you.WaitFor("the sign-in", () => you.Player.Network.IsConnected, seconds: 30);
            way.Learn(you, "Quick match");
            you.WaitForMatch();
            you.WaitForFighter();
            way.Learn(you, "Pause", "Leave");
            you.WaitForScene(SceneNames.Menu);
        }

        // The ways out of a match in which the human has fallen: the battleground's end screen, and the arena's revive offer.
        way.Learn(you, "Solo", "Play Battleground");
        you.WaitForScene(SceneNames.Battleground);
        you.Shelter();
        you.Fall();
        way.Learn(you, "Menu");
        you.WaitForScene(SceneNames.Menu);
        way.Learn(you, "Solo", "Play Arena");
        you.WaitForScene(SceneNames.Arena);
        you.Shelter();
        you.Fall();
        way.Learn(you, "Decline", "Menu");
        return way;
    }

    private void Learn(Pilot you, params string[] controls)
    {
        foreach (var control in controls)
        {
            you.WaitFor($"\"{control}\"", () => you.Find(control) is not null, seconds: 30);
            // Not while its popup still springs open.
            you.Wait(Settle);
            clicks[$"{you.App.Scenes.Name} {control}"] = you.App.Ui.PixelsOf(you.Find(control)!).Centre;
            you.Press(control);
        }
    }
}
