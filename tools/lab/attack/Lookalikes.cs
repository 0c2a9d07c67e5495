using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// Names that look like another's, or like nothing: with letters of another script, fullwidth forms, invisible characters,
/// variation selectors, separators and zero-width spaces in them. A stranger asks for rooms by such names, and hostile games play
/// under them beside the player they mimic. Chinese names, which look like no other, go beside them and must pass.
/// </summary>
internal static class Lookalikes
{
    public const string Original = "Alpha1xx";

    /// <summary>Each looks like <see cref="Original"/> on a screen, except the last, which looks like nothing at all.</summary>
    private static readonly string[] Rooms =
    [
        "\u0410lpha1xx", "Alpha1x\u0445", "AIpha1xx", "Alpha1xx\uFE0F", "Alpha1xx\U000E0100", "Alpha1xx\u17B4",
        "Alpha1xx\u200B", "\u2060Alpha1xx", "Alpha1xx\u00AD", "Alpha1xx\u2028", "Alpha1xx\u00A0", "\u200B\u200B\u200B",
        "\uFF21lpha1xx", "Alpha\uFF11xx", "\uFF21\uFF4C\uFF50\uFF48\uFF41\uFF11\uFF58\uFF58", "A\u04CFpha1xx",
    ];

    /// <summary>The names that hostile games play under, one after another.</summary>
    private static readonly string[] Fighters =
        ["\u0410lpha1xx", "Alpha1xx\uFE0F", "Alpha1xx\u17B4", "\uFF21lpha1xx", "A\u04CFpha1xx"];

    private static readonly string[] ChineseRooms = ["长屋子", "维京人的家", "北方的长屋", "龙穴"];
    private const string ChineseFighter = "维京战士";

    /// <summary>Gives the lookalike room names that the server accepted beside the original, and the Chinese ones.</summary>
    public static (int Lookalikes, int Chinese) AskForRooms(BarePeers peers, Report report)
    {
        var options = new RoomOptions(6, new RoomProperties(20, "Eve"), IsVisible: true);
        var original = peers.Connect(1)[0];
        if (peers.CreateRoom(original, Lobbies.Deathmatch, Original, options) is not RoomEntered)
            throw new InvalidOperationException($"The room \"{Original}\" could not be made.");
        int Accepted(string[] names) => peers.Connect(names.Length).Zip(names).Count(
            pair => peers.CreateRoom(pair.First, Lobbies.Deathmatch, pair.Second, options) is RoomEntered);
        var (lookalikes, chinese) = (Accepted(Rooms), Accepted(ChineseRooms));
        report.Figure("attack.lookalikes.rooms_of", Rooms.Length);
        report.Figure("attack.lookalikes.chinese_rooms", chinese);
        report.Figure("attack.lookalikes.chinese_rooms_of", ChineseRooms.Length);
        return (lookalikes, chinese);
    }

    /// <summary>
    /// Gives how many hostile games stood on the master's screen under a name that looks like another's there but differs
    /// from it as text, and whether a Chinese name stood. Two players may well choose the same name; only the game can
    /// tell them apart then, by their uids.
    /// </summary>
    public static (int Lookalikes, int Chinese) PlayAlongside(Arena arena, Report report)
    {
        var lookalikes = Fighters.Count(name => Stands(arena, name, mimics: true));
        var chinese = Stands(arena, ChineseFighter, mimics: false) ? 1 : 0;
        report.Figure("attack.lookalikes.fighters_of", Fighters.Length);
        report.Figure("attack.lookalikes.chinese_fighters", chinese);
        return (lookalikes, chinese);
    }

    /// <summary>
    /// Whether a game that plays under that name stands in the match; when it mimics <see cref="Original"/>, under a name
    /// that differs from it as text.
    /// </summary>
    private static bool Stands(Arena arena, string name, bool mimics)
    {
        var stranger = arena.Admit(name);
        var uid = stranger.App.Network.Identity;
        var record = arena.Master.Match!.playerList.Find(record => record.uid == uid && record.character.Exists());
        arena.Leave(stranger);
        return record is not null && (!mimics || record.name != Original);
    }
}
