using System.Globalization;
using System.Text.RegularExpressions;

namespace Hurlbat.Content.Kit;

/// <summary>Reads the SVG files that are built into the game.</summary>
public static partial class Drawings
{
    /// <summary>The files are drawn in the pixels of a 720-line window, and the canvas has 1080 lines.</summary>
    private const float UnitsPerPixel = 1.5f;

    /// <param name="name">The file's name without its folder or extension.</param>
    /// <param name="border">For a picture that stretches, the size of its fixed edges in the file's own measure.</param>
    public static SvgPicture Load(string name, Vector2? border = null)
    {
        using var file = typeof(Drawings).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new FileNotFoundException($"There is no drawing \"{name}\".");
        var markup = new StreamReader(file).ReadToEnd();
        var box = ViewBox().Match(markup).Groups;
        var size = new Vector2(Number(box[1]), Number(box[2]));
        return new SvgPicture(name, size * UnitsPerPixel, markup) { Border = border * UnitsPerPixel };
    }

    private static float Number(Group digits) => float.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"viewBox=.0 0 ([\d.]+) ([\d.]+)")]
    private static partial Regex ViewBox();
}
