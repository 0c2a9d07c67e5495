using Hurlbat.Game.Match;

namespace Hurlbat.Game.Online;

/// <summary>What the lobby knows of a mode: the size of its rooms, its title's term and the scene it is played in.</summary>
public sealed record OnlineMode(ToolKit.GameMode Mode, byte MaxPlayers, string Title, string Scene)
{
    public static readonly IReadOnlyList<OnlineMode> All =
    [
        new(ToolKit.GameMode.DM, 6, Term.Deathmatch, SceneNames.Deathmatch),
        new(ToolKit.GameMode.TDM, 6, Term.TeamDeathmatch, SceneNames.TeamDeathmatch),
        new(ToolKit.GameMode.SurvivalOnline, 20, Term.IslandSurvival, SceneNames.IslandSurvival),
        new(ToolKit.GameMode.BOSS, 8, Term.DragonHunter, SceneNames.BossHunt),
    ];

    /// <summary>Null for a mode that isn't played online.</summary>
    public static OnlineMode? Of(ToolKit.GameMode mode) => All.FirstOrDefault(known => known.Mode == mode);
}
