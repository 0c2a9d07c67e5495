/*
 * Supplies the wording of the tutorial and the guide, with a key, the English and the Chinese in
 * each entry. Tutorial entries are short lines of their own, while a guide topic takes two:
 * Guide_Roll is a heading and Guide_Roll_Text its body, so a new topic needs both. The keys are
 * plain strings that the compiler can't check, so a renamed key has to change wherever it is
 * looked up. The texts also state rules of play, such as a second shield from level 5. Those
 * figures are typed by hand, so a changed rule means editing both languages.
 */
namespace Hurlbat.Content;

public static partial class Translations
{
    /// <summary>
    /// Builds a new array at each read, since this is a computed property and not a stored field.
    /// Each _Text body is two lines in both languages, split by one line break, and its colour tags
    /// have to be closed and to mark matching words in each. Literals joined by + get nothing
    /// between them, so the space or line break at a seam has to be inside one of them. A
    /// placeholder may stand anywhere in a sentence: with 20 for {0}, Guide_Promise gives "20 for
    /// reading to the end" and "读完可得 20 钻石".
    /// </summary>
    private static Translation[] Guides =>
    [
        new("Tutorial_Watch", "Watch and learn", "看看怎么玩"),
        new("Tutorial_Throw", "Face your rival. One hit is all it takes!", "面向对手，一击致命！"),
        new("Tutorial_Move", "Run over axes and energy to take them.", "跑过斧头和能量球即可拾取。"),
        new("Tutorial_Roll", "Nothing can hit you while you roll.", "翻滚时不会被击中。"),

        new("Guide_Title", "Guide", "进阶指南"),
        new("Guide_Next", "Next", "下一页"),
        new("Guide_Done", "Done", "完成"),
        new("Guide_Promise", "{0} for reading to the end", "读完可得 {0} 钻石"),

        new("Guide_Move", "Move", "移动"),
        new("Guide_Move_Text",
            "Run with these keys or the arrow keys, or drag the stick with the mouse.\n"
            + "Gather <color=#6FEBFF>energy</color> on your way to grow stronger.",
            "用下面的按键或方向键移动，也可以用鼠标拖动摇杆。\n沿途收集<color=#6FEBFF>能量</color>，变得更强。"),
        new("Guide_Throw", "Throw", "投掷"),
        new("Guide_Throw_Text",
            "Your axe flies the way you face, and further if you run.\n"
            + "<color=yellow>One hit kills.</color> That goes for you too!",
            "斧头朝你面对的方向飞出，跑动时飞得更远。\n<color=yellow>一击致命</color>，对你也一样！"),
        new("Guide_Fetch", "Fetch an axe", "捡起斧头"),
        new("Guide_Fetch_Text",
            "A thrown axe doesn't come back. Run over <color=yellow>any axe</color> on the ground to take it.\n"
            + "A rival with empty hands is easy prey.",
            "扔出的斧头不会飞回来。跑过地上的<color=yellow>任意斧头</color>即可捡起。\n空手的对手最好对付。"),
        new("Guide_Roll", "Roll", "翻滚"),
        new("Guide_Roll_Text",
            "<color=yellow>Nothing can hit you</color> while you roll.\n"
            + "The next roll takes a moment to recharge, so wait for the throw.",
            "翻滚时<color=yellow>不会被击中</color>。\n翻滚需要时间恢复，看准对手出手再用。"),

        new("Guide_Levels", "Level up", "升级"),
        new("Guide_Levels_Text",
            "Kills and <color=#6FEBFF>energy orbs</color> raise your level. The fallen leave orbs behind.\n"
            + "Every level lets you carry <color=yellow>one more axe</color>, "
            + "and higher levels let you take shields, swords and fire.",
            "击杀和<color=#6FEBFF>能量球</color>能提升等级，倒下的人会掉落能量球。\n"
            + "每升一级可<color=yellow>多带一把斧头</color>，等级够高还能使用盾、剑和火焰。"),
        new("Guide_Shield", "Shields", "盾牌"),
        new("Guide_Shield_Text",
            "From <color=yellow>level 2</color> you can take a shield. It stops one blow from the front. "
            + "From <color=yellow>level 5</color> a second one guards your back.\n"
            + "To beat a shield, strike from behind or strike twice.",
            "<color=yellow>2 级</color>起可以拾取盾牌，抵挡一次正面攻击。<color=yellow>5 级</color>起可再背一面盾保护身后。\n"
            + "对付持盾者：绕到背后，或连击两次。"),
        new("Guide_Sword", "Swords", "剑"),
        new("Guide_Sword_Text",
            "From <color=yellow>level 4</color> you can take a sword. "
            + "It never runs out, and cuts down whoever stands before you.\n"
            + "You can't run while you swing.",
            "<color=yellow>4 级</color>起可以拾取剑。剑不会用完，能砍倒面前的对手。\n挥剑时无法移动。"),
        new("Guide_Fire", "Fire and rage", "火焰与狂暴"),
        new("Guide_Fire_Text",
            "From <color=yellow>level 6</color> a brazier lights your axes, and they burst where they hit. "
            + "Barrels burst for any axe.\n"
            + "Quick kills bring <color=#FF9A3D>rage</color>: endless axes!",
            "<color=yellow>6 级</color>起可在火盆点燃斧头，命中即爆炸。任何斧头都能引爆火药桶。\n"
            + "连续击杀会进入<color=#FF9A3D>狂暴</color>：斧头无限！"),
        new("Guide_Flood", "The flood", "洪水"),
        new("Guide_Flood_Text",
            "In Island Survival the sea rises <color=#6FEBFF>three times</color>, and a countdown warns of each.\n"
            + "Stay in deep water and you drown. Head uphill!",
            "在孤岛求生中，海水会上涨<color=#6FEBFF>三次</color>，每次之前都有倒计时。\n停留在深水中会溺亡，快往高处跑！"),
        new("Guide_Summit", "The summit", "山顶"),
        new("Guide_Summit_Text",
            "Only the <color=yellow>lighthouse hill</color> stays dry, and everyone is heading there.\n"
            + "You have one life. Gather levels and axes on the way up, and be the last one standing.",
            "只有<color=yellow>灯塔所在的山顶</color>不会被淹，所有人都会涌向那里。\n"
            + "你只有一条命。上山途中积攒等级和斧头，活到最后！"),
    ];
}
