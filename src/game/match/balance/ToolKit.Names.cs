/*
 * Two fixed pools of display names, one mostly of English words and one of Chinese, held as static
 * lists that belong to the process and not, like the hand-over state, to the app being stepped.
 */
namespace Hurlbat.Game.Match;

// The nicknames that bots go by.
public static partial class ToolKit
{
    /// <summary>
    /// GetStringLength counts one for each letter or space here, so "Old Crow" is 8 wide.
    /// </summary>
    public static readonly IReadOnlyList<string> enNames =
    [
        "Kraken", "Cobra", "Reaper", "Zero", "Ironjaw", "Old Crow", "Tusk", "Ember", "Mad Goat", "Flint",
        "Vixen", "Big Moose", "Splinter", "Thistle", "Grim", "Badger", "Red Wolf", "Pickle", "Anvil", "Hornet",
        "Snaggle", "Frost", "Lucky Lou", "Boulder", "Magpie", "Rusty", "Night Owl", "Turnip", "Havoc", "Bramble",
        "Mammoth", "Sly Fox", "Cinder", "Walrus", "Hatchet", "Storm", "Wee Beast", "Nettle", "Rook", "Dumpling",
        "Blizzard", "Jackal", "One Eye", "Timber", "Wasp", "Grumble", "Sea Dog", "Comet", "Marrow", "Buckle",
        "Lynx", "Thunder", "Mudlark", "Oakfist", "Sprout", "Gale", "Bad Apple", "Raven", "Knuckles",
    ];

    /// <summary>
    /// Each character here counts double in GetStringLength, the stars and notes too, so four
    /// characters such as "飞斧少年" are also 8 wide.
    /// </summary>
    public static readonly IReadOnlyList<string> cnNames =
    [
        "飞斧少年", "一斧定乾坤", "★北风★", "山大王", "滚地葫芦", "铁头娃", "夜行猫", "老樵夫", "小旋风",
        "盾牌不离手", "☆星落☆", "烈火", "别打我呀", "雪山飞鹰", "暴走的包子", "独眼狼", "斧头帮小弟", "闪电貂",
        "大胡子", "今天不想输", "红缨", "石头剪刀斧", "云中鹤", "吃瓜群众", "黑旋风", "◆无名◆", "三板斧",
        "躺着也中斧", "小辣椒", "荒野猎人", "一路向北", "醉剑客", "胖头鱼", "追风", "专捡斧头的人", "霜刃",
        "草丛里的眼睛", "咸鱼翻身", "赤焰狐", "最后一个倒下的", "老船长", "糖葫芦", "雷震", "♪哼着歌♪", "不动如山",
        "迷路的熊", "孤舟", "背后有人", "麻辣小龙虾", "月下长弓", "铜锤", "跑得比斧快", "青竹", "隔壁的勇者",
    ];
}
