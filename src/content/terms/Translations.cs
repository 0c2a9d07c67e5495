namespace Hurlbat.Content;

/// <summary>Every text of the game in both languages, one file to an area.</summary>
public static partial class Translations
{
    public static IReadOnlyList<Translation> All =>
    [
        .. Common,
        .. Shell,
        .. OnlineMatch,
    ];

    private static Translation[] Common =>
    [
        new(Term.You, "You", "你"),
    ];
}
