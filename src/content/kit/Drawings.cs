using System.Globalization;
using System.Text.RegularExpressions;

namespace Hurlbat.Content.Kit;

/// <summary>Reads the SVG files that are built into the game.</summary>
public static partial class Drawings
{
    /// <summary>The files are drawn in the pixels of a 720-line window, and the canvas has 1080 lines.</summary>
    private const float UnitsPerPixel = 1.5f;

    /// <summary>Every skin and icon, for a host that wants to read them before they are shown.</summary>
    public static IEnumerable<SvgPicture> All => Of(typeof(Skins)).Concat(Of(typeof(Icons)));

    /// <summary>The pictures in a catalogue such as <see cref="Icons"/>.</summary>
    public static IEnumerable<SvgPicture> Of(Type catalogue) =>
        catalogue.GetFields().SelectMany(field => field.GetValue(null) switch
        {
            SvgPicture picture => [picture],
            TonedSkin skin => Enum.GetValues<Tone>().Select(tone => skin[tone]),
            var pictures => (IEnumerable<SvgPicture>)pictures!,
        });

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
