/*
 * Holds the texts of an online match: countdown, flood warnings, joining and waiting, the rules,
 * and a title and detail for each way of losing the match. Each entry gives a key, then the
 * English, then the Chinese. All spreads the list in between Lobby and Interface.
 */
namespace Hurlbat.Content;

public static partial class Translations
{
    /// <summary>
    /// The body runs at each read and builds a new array. Keep the slots of both languages alike:
    /// in SurvivorsFound {0} counts players and {1} bots, in either text.
    /// </summary>
    private static Translation[] OnlineMatch =>
    [
        new(Term.MatchWillBegin, "The match begins in", "比赛即将开始"),
        new(Term.SurvivorsFound, "Players: {0}   Bots: {1}", "玩家：{0}   电脑：{1}"),
        new(Term.Flood, "Flood in {0} s", "洪水将在 {0} 秒后到来"),
        new(Term.FloodComing, "The water is rising!", "洪水正在上涨！"),

        new("Online_Joining", "Joining the room...", "正在加入房间……"),
        new("Online_Cancel", "Cancel", "取消"),
        new("Online_Searching", "Waiting for players", "等待玩家加入"),
        new("Online_Waiting", "The match starts when someone joins,\nor with bots in {0} s.",
            "有人加入即刻开战，\n否则 {0} 秒后由电脑补位。"),
        new("Online_ChangeTeam", "Change team", "更换队伍"),
        new("Online_PickSpawn", "Click where you want to start", "点击地图选择出生点"),
        new("Online_FloodRule", "The sea rises three times. Keep climbing toward the lighthouse.",
            "海水会上涨三次，记得朝灯塔方向往高处走。"),
        new("Online_SurvivalRule", "You have one life. The last fighter standing wins.", "只有一条命，活到最后的人获胜。"),

        new("Online_HostLeft_Title", "The host left", "房主已离开"),
        new("Online_HostLeft_Info", "This match can't begin without its host.", "房主不在，比赛无法开始。"),
        new("Online_RoomFailed_Title", "No way in", "无法进入房间"),
        new("Online_RoomFailed_Info", "The room is full or gone, or its match has gone on without you.",
            "房间已满或已解散，或者比赛已无法加入。"),
        new("Online_Dropped_Title", "You dropped out", "你已掉线"),
        new("Online_Dropped_Info", "Get back in before the match ends, and your score is kept.",
            "在比赛结束前重新加入，即可保留得分。"),
    ];
}
