namespace Hurlbat.Game.Online;

/// <summary>The lobby of each online mode, named as the mode is.</summary>
public static class Lobbies
{
    public const string Deathmatch = "DM";
    public const string Team = "TDM";
    public const string Survival = "SurvivalOnline";
    public const string Boss = "BOSS";
}
