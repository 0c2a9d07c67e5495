using System.Globalization;
using System.Text;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// Names that look like another's, or like nothing: with invisible characters, separators and zero-width spaces in them.
/// A stranger asks for rooms by such names, and a hostile game plays under one beside the player it mimics.
/// </summary>
internal static class Lookalikes
{
    /// <summary>Each looks like <see cref="Original"/> on a screen, except the last, which looks like nothing at all.</summary>
    private static readonly string[] Names =
    [
        "Alpha1xx\u200B", "\u2060Alpha1xx", "Alpha1xx\u00AD", "Alpha1xx\u2028", "Alpha1xx\u00A0", "\u200B\u200B\u200B",
    ];

    public const string Original = "Alpha1xx";

    /// <summary>The nickname that the hostile game plays under.</summary>
    public const string Nickname = "Alpha1xx\u200B";

    /// <summary>Gives the lookalike room names that the server accepted beside the original.</summary>
    public static int AskForRooms(BarePeers peers)
    {
        var options = new RoomOptions(6, new RoomProperties(20, "Eve"), IsVisible: true);
        var original = peers.Connect(1)[0];
        if (peers.CreateRoom(original, Lobbies.Deathmatch, Original, options) is not RoomEntered)
            throw new InvalidOperationException($"The room \"{Original}\" could not be made.");
        var askers = peers.Connect(Names.Length);
        var accepted = askers.Zip(Names).Count(
            pair => peers.CreateRoom(pair.First, Lobbies.Deathmatch, pair.Second, options) is RoomEntered);
        return accepted;
    }

    /// <summary>
    /// Gives how many fighters stand on the master's screen under a name that looks like another's there but differs from
    /// it as text. Two players may well choose the same name; only the game can tell them apart then, by their uids.
    /// </summary>
    public static int PlayAlongside(Arena arena)
    {
        var mimic = arena.Admit(Nickname);
        var standing = arena.Master.Match!.playerList.Where(record => record.character.Exists()).ToList();
        var lookalikes = standing.GroupBy(record => Visible(record.name))
            .Sum(same => same.Select(record => record.name).Distinct().Count() - 1);
        arena.Leave(mimic);
        return lookalikes;
    }

    /// <summary>What a screen shows of a name: nothing invisible, a space for any separator, and no space at the ends.</summary>
    private static string Visible(string name)
    {
        var shown = new StringBuilder();
        foreach (var character in name.Normalize(NormalizationForm.FormC))
        {
            var category = char.GetUnicodeCategory(character);
            if (category is UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
                shown.Append(' ');
            else if (category is not (UnicodeCategory.Format or UnicodeCategory.Control))
                shown.Append(character);
        }
        return shown.ToString().Trim();
    }
}
