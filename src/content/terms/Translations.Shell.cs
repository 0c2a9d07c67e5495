/*
 * Supplies All with the notices about saved progress and about a game that can't start, in English
 * and Chinese.
 */
namespace Hurlbat.Content;

public static partial class Translations
{
    /// <summary>
    /// ProfileSetAside and ProfileUnsaved end in a colon and have no slot, so the place they speak
    /// of must follow the text.
    /// </summary>
    private static Translation[] Shell =>
    [
        new("ProfileTitle", "Saved progress", "游戏存档"),
        new("ProfileUnderstood", "OK", "确定"),
        new("Refusal_Title", "The game can't start", "游戏无法启动"),
        new(
            "ProfileSetAside",
            "Your saved progress was damaged and could not be read, so the game starts afresh. The old file is kept as:",
            "存档已损坏，无法读取，游戏将重新开始。旧文件保留在："),
        new(
            "ProfileUnsaved",
            "Your progress cannot be saved just now. The game will keep trying. Check that there is room in:",
            "目前无法保存进度，游戏会继续尝试。请检查此处是否还有空间："),
    ];
}
