using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Hurlbat.Tests.Game;

/// <summary>
/// The game stands in floors: its common words at the bottom, the fight's rules on them, the opponents on the fight, and
/// the online play, the match's interface and the menus above. A type reaches only down, in what it declares and in
/// every body it runs.
/// </summary>
public sealed class FloorsTests
{
    private static readonly string[] Floors =
        ["Hurlbat.Game", "Hurlbat.Game.Match", "Hurlbat.Game.Opponents", "Hurlbat.Game.Online"];

    private static readonly Lazy<Dictionary<string, HashSet<string>>> References =
        new(() => new FloorsReader(typeof(GameManager).Assembly.Location).References());

    [Fact]
    public void NoTypeNamesAFloorAboveItsOwn()
    {
        var crossing = References.Value
            .Where(pair => Rank(pair.Key) is { } own && own < Floors.Length - 1)
            .SelectMany(pair => pair.Value.Where(to => Rank(to) > Rank(pair.Key) || Rank(to) is null)
                .Select(to => $"{pair.Key} -> {to}"))
            .Where(line => !line.Contains(".<"))
            .Order()
            .ToList();

        Assert.True(crossing.Count == 0, "Reaches up: " + string.Join(Environment.NewLine, crossing));
    }

    /// <summary>
    /// What the compiled game cannot show: a constant of a floor above is copied into the code that reads it, so the source
    /// of a lower floor must not name the namespace of a higher one at all.
    /// </summary>
    [Fact]
    public void NoSourceOfALowerFloorNamesAHigherOne()
    {
        (string Folder, string[] Above)[] lower =
        [
            ("match", ["Opponents", "Online", "Interface", "Menus"]),
            ("opponents", ["Online", "Interface", "Menus"]),
        ];
        var naming = lower
            .SelectMany(floor => Directory.EnumerateFiles(Path.Combine(GameSource(), floor.Folder), "*.cs", SearchOption.AllDirectories)
                .Where(file => Regex.IsMatch(File.ReadAllText(file), $@"\bHurlbat\.Game\.({string.Join('|', floor.Above)})\b"))
                .Select(file => Path.GetRelativePath(GameSource(), file)))
            .Order()
            .ToList();

        Assert.True(naming.Count == 0, "Names a floor above: " + string.Join(Environment.NewLine, naming));
    }

    [Fact]
    public void TheReaderSeesWhatSignaturesAndBodiesName()
    {
        // A fighter's copy keeps the fighter in a field, and finds the match's screen only inside one of its methods.
        var named = References.Value["Hurlbat.Game.Online.CharacterOnline"];
        Assert.Contains("Hurlbat.Game.Match.CharacterAnimator", named);
        Assert.Contains("Hurlbat.Game.Interface.CommonInterface", named);
        Assert.Contains("Hurlbat.Game.Match.IFollowCamera", named);
        Assert.DoesNotContain("Hurlbat.Game.Menus.MainMenu", named);
    }

    /// <summary>The floor of a type's namespace, counted from the bottom; null for a floor outside those held.</summary>
    private static int? Rank(string type)
    {
        var space = type[..type.LastIndexOf('.')];
        var rank = Array.IndexOf(Floors, space);
        return rank < 0 ? null : rank;
    }

    private static string GameSource([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(here, "../../../src/game"));
}
