/*
 * Supplies the wording of the lobby: the modes and their blurbs, the room list and the making of a
 * room, and the states and failures of the connection. Each entry holds a key, the English and the
 * Chinese. The blurbs spell out match rules in words, such as three minutes or twenty fighters, so
 * a change to those rules has to be carried into both languages by hand.
 */
namespace Hurlbat.Content;

public static partial class Translations
{
    /// <summary>
    /// Builds a new array at each read. InputLength says more in Chinese, where a Chinese character
    /// counts as two: three of them make the least length of 6, and seven the greatest of 14.
    /// ServerKeyChanged needs both placeholders in each language, {0} for the address and {1} for
    /// the new key's fingerprint, which gets a line of its own because the player has to check it
    /// with whoever runs the server before trusting the key.
    /// </summary>
    private static Translation[] Lobby =>
    [
        new(Term.Deathmatch, "Deathmatch", "死亡竞赛"),
        new(Term.TeamDeathmatch, "Team Deathmatch", "团队竞赛"),
        new(Term.IslandSurvival, "Island Survival", "孤岛求生"),
        new(Term.DragonHunter, "Dragon Hunter", "巨龙猎手"),
        new("Lobby_About_Deathmatch", "No allies, three minutes. The best score wins.", "各自为战，三分钟后得分最高者获胜。"),
        new("Lobby_About_Teams", "Three against three. The higher score takes the fort.", "三对三，总分更高的队伍夺下要塞。"),
        new("Lobby_About_Island", "Twenty fighters, a rising sea, and room for one at the top.",
            "二十名勇士，海水不断上涨，只有一人能活到最后。"),
        new("Lobby_About_Boss", "Hunt together. Bring the dragon down within three minutes.", "并肩作战，在三分钟内击落巨龙。"),

        new("Lobby_Rooms", "Open rooms", "房间列表"),
        new("Lobby_Join", "Join", "加入"),
        new("Lobby_Quick", "Quick match", "快速匹配"),
        new("Lobby_Create", "Create room", "创建房间"),
        new("Lobby_Empty_Title", "Be the first to fight!", "来做第一位挑战者！"),
        new("Lobby_Empty_Info", "Start a quick match and bots will fill in, or create a room for your friends.",
            "快速匹配会有电脑补位，也可以创建房间邀请朋友。"),
        new("Lobby_Name", "Room name", "房间名"),
        new("Lobby_Name_Info", "Pick a name that your friends will know.", "起一个朋友认得出的名字。"),
        new("Lobby_Confirm", "Create", "创建"),
        new(Term.InputLength, "Use 6 to 14 letters.", "长度须为6到14个字符，汉字算两个。"),
        new(Term.InputExists, "A room of that name already exists.", "已有同名的房间。"),

        new(Term.Connecting, "Connecting...", "正在连接……"),
        new(Term.Creating, "Creating the room...", "正在创建房间……"),
        new(Term.Searching, "Looking for a match...", "正在寻找比赛……"),
        new("Lobby_Offline", "Not connected", "未连接"),
        new(Term.ServerUnreachable, "No server answers at {0}.", "服务器 {0} 没有响应。"),
        new(Term.ServerWrongVersion, "The server runs a different version of the game.", "服务器的游戏版本与你的不同。"),
        new(Term.ServerFull, "The server is full. Try again in a moment.", "服务器已满，请稍后再试。"),
        new(Term.ServerLost, "The connection to the server was lost.", "与服务器的连接已断开。"),
        new(
            Term.ServerKeyChanged,
            "The server at {0} shows a different key from the one this game knows it by, so you were not signed in. It may "
            + "have been set up again, or somebody else may be answering at that address. Trust the new key only if whoever "
            + "runs the server says it changed. Its fingerprint:\n{1}",
            "{0} 上的服务器出示的密钥与本游戏记住的不同，因此没有登录。它可能被重新安装过，也可能是别人在这个地址上冒充它。"
            + "只有在服务器的管理者确认密钥已更换时，才信任新密钥。新密钥的指纹：\n{1}"),
        new(Term.ServerKeyChangedTitle, "A different server", "服务器已改变"),
        new(Term.ServerKeyKeepOut, "Keep out", "不进入"),
        new(Term.ServerKeyTrust, "Trust the new key", "信任新密钥"),
    ];
}
