/*
 * Joins the lists of each area into one and holds the texts that belong to no single area.
 */
namespace Hurlbat.Content;

/// <summary>Every text of the game in both languages, one file to an area.</summary>
public static partial class Translations
{
    /// <summary>
    /// Each read builds all the areas' arrays and copies them into a new list, so a caller that
    /// looks up often should keep the result.
    /// </summary>
    public static IReadOnlyList<Translation> All =>
    [
        .. Common,
        .. Menu,
        .. Progression,
        .. Guides,
        .. Shell,
        .. Lobby,
        .. OnlineMatch,
        .. Interface,
    ];

    private static Translation[] Common =>
    [
        new(Term.You, "You", "你"),
        new("Share_Title", "Share", "分享"),
        new("Share_Saved", "Your picture is ready to send to your friends. It is saved here:",
            "图片已准备好，快发给朋友吧！保存位置："),
        new("Share_Failed", "The picture could not be saved.", "图片保存失败。"),
        new("Share_Done", "OK", "好的"),
        new("Share_Line1", "Think you can dodge my axe?", "你能躲开我的斧头吗？"),
        new("Share_Line2", "Meet me in the arena!", "竞技场见！"),
    ];
}
