namespace Hurlbat.Game;

// The lobby.
public static partial class Term
{
    public const string Deathmatch = "DEATHMATCH";
    public const string TeamDeathmatch = "TEAM DEATHMATCH";
    public const string IslandSurvival = "ISLAND SURVIVAL";
    public const string DragonHunter = "DRAGON HUNTER";

    public const string Connecting = "Connecting";
    public const string Creating = "Message_Create";
    public const string Searching = "Message_Search";
    public const string InputLength = "Input_Length";
    public const string InputExists = "Input_Exists";

    public const string ServerUnreachable = "Server_Unreachable";
    public const string ServerWrongVersion = "Server_Version";
    public const string ServerFull = "Server_Full";
    public const string ServerLost = "Server_Lost";
}
