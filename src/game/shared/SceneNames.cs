namespace Hurlbat.Game;

/// <summary>The eight scenes of the game.</summary>
public static class SceneNames
{
    public const string Menu = "_Menu";
    public const string Arena = "_Scene1";
    public const string Battleground = "_Scene2";
    public const string Lobby = "_MatchMaking";
    public const string Deathmatch = "_Scene1_Online";
    public const string TeamDeathmatch = "_Scene4_Online";
    public const string BossHunt = "_Scene5_Online";
    public const string IslandSurvival = "_Scene6_Online";

    /// <summary>The colour that a match fades out through.</summary>
    public static readonly Color MatchFade = new(0.6f, 0.9f, 0.98f);
}
