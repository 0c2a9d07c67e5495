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

    /// <summary>Titles of the lobby's failure popup: with the connection gone, and with the server refusing a room.</summary>
    public const string Offline = "Lobby_Offline";
    public const string NoWayIn = "Online_RoomFailed_Title";

    public const string ServerUnreachable = "Server_Unreachable";
    public const string ServerWrongVersion = "Server_Version";
    public const string ServerFull = "Server_Full";
    public const string ServerLost = "Server_Lost";
    public const string ServerKeyChanged = "Server_Key_Changed";

    /// <summary>The warning of a server whose key has changed, and its two choices.</summary>
    public const string ServerKeyChangedTitle = "Server_Key_Changed_Title";
    public const string ServerKeyKeepOut = "Server_Key_Keep_Out";
    public const string ServerKeyTrust = "Server_Key_Trust";
}
