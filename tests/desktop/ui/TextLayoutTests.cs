/*
 * Checks how TextLayout breaks, shrinks and colours text. Lay builds a layout with a made-up
 * measure in which each character is as wide as the font size, so widths can be worked out by
 * counting, and Shown turns the result back into text with a bar between lines.
 */
using Hurlbat.Desktop.Ui;

namespace Hurlbat.Tests.Desktop;

public class TextLayoutTests
{
    /// <summary>Every character is 10 wide at this size.</summary>
    private static readonly TextStyle Plain = new(10);

    /// <summary>
    /// At width 40 four characters fit, yet "斧头直线，飞行" breaks after three, because a comma may not
    /// start a line and takes the character before it along. At width 1 not even one letter fits,
    /// and each still gets its own line.
    /// </summary>
    [Theory]
    [InlineData("throw an axe", 80, "throw an|axe")]
    [InlineData("one\n\ntwo", 80, "one||two")]
    [InlineData("abcdefghij", 40, "abcd|efgh|ij")]
    [InlineData("斧头直线飞行", 40, "斧头直线|飞行")]
    [InlineData("斧头直线，飞行", 40, "斧头直|线，飞行")]
    [InlineData("按下 Space 键", 60, "按下|Space|键")]
    [InlineData("axe", 1, "a|x|e")]
    public void BreaksLines(string text, float width, string expected) =>
        Assert.Equal(expected, Shown(Lay(text, Plain.Left with { Wrap = true, ShrinkToFit = false }, width, 1000)));

    /// <summary>
    /// Ten characters need 100 at size 10, so a width of 70 calls for size 7. A width of 30 calls
    /// for size 3, less than half of 10, and Fits turns false.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 10, true)]
    [InlineData(70, 6.7f, 7.1f, true)]
    [InlineData(30, 2.9f, 3.1f, false)]
    public void ShrinksIntoItsBoxAndOwnsUpBelowHalfSize(float width, float least, float most, bool fits)
    {
        var layout = Lay("0123456789", Plain, width, 20);
        Assert.InRange(layout.FontSize, least, most);
        Assert.Equal(fits, layout.Fits);
    }

    /// <summary>
    /// Filling each line in turn would give "aa bb cc dd|ee", as eleven characters take 110 of the
    /// 120.
    /// </summary>
    [Fact]
    public void EvensOutCentredLines() => Assert.Equal("aa bb cc|dd ee", Shown(Lay("aa bb cc dd ee", Plain.Wrapped, 120, 100)));

    /// <summary>
    /// "battleground" takes 120 at size 10, so the size must fall to about 8.3 for it to fit in
    /// 100.
    /// </summary>
    [Fact]
    public void ShrinksRatherThanSplitAWord() =>
        Assert.Equal("a|battleground", Shown(Lay("a battleground", Plain.Wrapped, 100, 100)));

    /// <summary>
    /// Closing the inner tag returns to the outer colour, so d is still coloured. A tag that is
    /// malformed or not asked for stays as plain letters.
    /// </summary>
    [Theory]
    [InlineData("a<color=red>b<color=#00FF00>c</color>d</color>e", true, "abcde", ".###.")]
    [InlineData("<color=red>a</color>", false, "<color=red>a</color>", "....................")]
    [InlineData("<color=x>a</color>", true, "<color=x>a</color>", "..................")]
    [InlineData("a<color=", true, "a<color=", "........")]
    public void ReadsOnlyWellFormedTagsAndOnlyWhenAsked(string text, bool tags, string shown, string coloured)
    {
        var layout = Lay(text, Plain with { ColorTags = tags }, 1000, 100);
        Assert.Equal(shown, Shown(layout));
        Assert.Equal(coloured, string.Concat(layout.Letters.Select(letter => letter.Color is null ? '.' : '#')));
    }

    private static TextLayout Lay(string text, TextStyle style, float width, float height) =>
        new(text, style, new Vector2(width, height), _ => 1);

    private static string Shown(TextLayout layout) => string.Join('|', layout.Lines.Select(line =>
        string.Concat(layout.Letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Character)))));
}
