/*
 * Checks that the translations are complete and consistent, and that Terms looks up and formats
 * them properly. The completeness tests compare the keys in Translations.All with those used by
 * rule constants, weapon and character tables, scene labels and the source code itself. The last
 * two tests build small Terms objects of their own, so they do not depend on the real texts.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Hurlbat.Tests.Content;

public class TermsTests
{
    [Fact]
    public void EveryTermIsInBothLanguagesWithTheSamePlaceholdersAndTags()
    {
        Assert.Empty(Translations.All.CountBy(term => term.Key).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.All(Translations.All, term =>
        {
            Assert.False(string.IsNullOrWhiteSpace(term.English) || string.IsNullOrWhiteSpace(term.Chinese));
            // Marks are sorted, so a translation may reorder its placeholders and colour tags but
            // may not drop, add or reformat one.
            Assert.Equal(Marks(term.English), Marks(term.Chinese));
            Assert.Equal(ArgumentCount(term.English), ArgumentCount(term.Chinese));
        });
    }

    [Fact]
    public void EveryKeyOfTheRulesHasATerm()
    {
        // IsLiteral picks out the constants. The cast makes a constant of another type fail the
        // test.
        var keys = typeof(Term).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetValue(null)!);
        var unnamed = keys.Except(Translations.All.Select(term => term.Key)).ToList();
        Assert.True(unnamed.Count == 0, $"Name {string.Join(", ", unnamed)} in the progression terms.");
    }

    [Fact]
    public void EveryCharacterAndWeaponHasAName()
    {
        WeaponData[] weapons = [.. WeaponTables.Axes(), .. WeaponTables.Swords(), .. WeaponTables.Shields()];
        var keys = weapons.Select(weapon => weapon.name).Concat(Roster.Create().Select(character => character.name));
        Assert.Empty(keys.Except(Translations.All.Select(term => term.Key)));
    }

    [Fact]
    public void EveryFixedTextOfEverySceneHasATermEvenIfHidden()
    {
        var resources = Catalogue.Create();
        // Only names that the catalogue holds are kept, because the others could not be loaded.
        var scenes = typeof(SceneNames).GetFields().Select(field => field.GetValue(null))
            .OfType<string>().Intersect(resources.Names);
        Assert.All(scenes, scene =>
        {
            using var app = new App(new AppOptions { Resources = resources });
            app.Scenes.Load(scene);
            // Inactive labels are included, and OfType drops labels whose Term is null.
            var keys = app.Scenes.Root.GetAllInChildren<Label>().Select(label => label.Term).OfType<string>();
            Assert.Empty(keys.Except(Translations.All.Select(term => term.Key)));
        });
    }

    [Fact]
    public void NoTermIsLeftUnused()
    {
        // Files named after Translations are left out because they contain each key, which would
        // make every term look used.
        var code = string.Concat(Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .Where(file => !Path.GetFileName(file).StartsWith(nameof(Translations)))
            .Select(File.ReadAllText));

        // Keys are also put together, as in $"Daily_Day{number}" and $"{name}_Desc".
        var built = Regex.Matches(code, @"\$""((?:[\w ]|\{[^}]*\})+)""")
            .Select(key => Regex.Replace(key.Groups[1].Value, @"\{[^}]*\}", ".+"))
            .Where(pattern => pattern.Count(char.IsLetter) >= 4);
        // An interpolated string becomes a pattern: $"Daily_Day{number}" turns into Daily_Day.+
        // and so matches Daily_Day3. Patterns with fewer than four letters were dropped above,
        // since one such as .+_.+ would excuse almost any key.
        var isBuilt = new Regex($"^({string.Join('|', built)})$");
        Assert.DoesNotContain(Translations.All, term => !code.Contains($"\"{term.Key}\"") && !isBuilt.IsMatch(term.Key));
    }

    /// <summary>
    /// Chinese is used only when it is selected and can be shown; an unknown language falls back to
    /// English. The braces in "Kraken {0}" check that an argument's text is not itself treated as a
    /// format.
    /// </summary>
    [Theory]
    [InlineData(Terms.English, true, "Kraken {0} won 12.5% of 1234.5")]
    [InlineData(Terms.Chinese, true, "1234.5：Kraken {0} 赢得 12.5%")]
    [InlineData(Terms.Chinese, false, "Kraken {0} won 12.5% of 1234.5")]
    [InlineData("French", true, "Kraken {0} won 12.5% of 1234.5")]
    public void FormatsInTheLanguageThatCanBeShown(string language, bool hasChineseFont, string expected)
    {
        var terms = new Terms([new("Won", "{0} won {1:p1} of {2}", "{2}：{0} 赢得 {1:p1}")], new Log());
        terms.CanShowChinese = () => hasChineseFont;
        terms.Language = language;
        Assert.Equal(expected, terms.Format("Won", "Kraken {0}", 0.125f, 1234.5));
    }

    [Fact]
    public void AMissingTermReadsAsItsKeyAndIsReportedOnce()
    {
        var log = new Log();
        var terms = new Terms([], log);
        Assert.Equal(["Lost", "Lost"], new[] { terms["Lost"], terms["Lost"] });
        Assert.Equal(1, log.ErrorCount);
    }

    /// <summary>
    /// The compiler fills in this file's path. The first .. removes the file name and the other
    /// three climb from terms through content and tests to the folder that holds src, so moving
    /// this file to another depth breaks the lookup.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(here, "../../../../src"));

    /// <summary>
    /// Gives the highest placeholder index plus one, so {2} alone counts as 3. Parse also throws on
    /// unbalanced braces.
    /// </summary>
    private static int ArgumentCount(string text) => CompositeFormat.Parse(text).MinimumArgumentCount;

    private static string[] Marks(string text) =>
        [.. Regex.Matches(text, @"\{[^}]*\}|</?color[^>]*>").Select(mark => mark.Value).Order()];
}
