namespace Hurlbat.Content;

public static partial class Translations
{
    private static Translation[] OnlineMatch =>
    [
        new(Term.MatchWillBegin, "The match begins in", "比赛即将开始"),
        new(Term.SurvivorsFound, "Players: {0}   Bots: {1}", "玩家：{0}   电脑：{1}"),
        new(Term.Flood, "Flood in {0} s", "洪水将在 {0} 秒后到来"),
        new(Term.FloodComing, "The water is rising!", "洪水正在上涨！"),
    ];
}
