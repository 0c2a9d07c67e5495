using SkiaSharp;

namespace Hurlbat.Desktop.Ui;

/// <summary>
/// The system's bold faces: the best one it has for Latin letters, and whichever can show each other character.
/// </summary>
internal sealed class Fonts
{
    /// <summary>Letters are measured and drawn at this size and scaled from there.</summary>
    public const float Em = 64;

    /// <summary>Skia remembers letters for each size and outline. With a Chinese face every one of those holds 100 kB.</summary>
    private const int RememberedSizes = 32;

    private static readonly string[] Latin =
    [
        "Arial Rounded MT Bold", "Segoe UI", "Nunito", "Ubuntu", "Noto Sans", "Open Sans", "Cantarell", "Noto Sans CJK SC",
        "DejaVu Sans", "Liberation Sans", "Arial",
    ];

    private static readonly string[] Chinese = ["PingFang SC", "Microsoft YaHei", "Noto Sans CJK SC", "Source Han Sans SC"];

    private readonly List<SKFont> faces = [];
    private readonly Dictionary<int, Glyph> glyphs = [];
    private bool triedChinese;

    public Fonts()
    {
        SKGraphics.SetFontCacheCountLimit(RememberedSizes);
        faces.Add(Open(FirstOf(Latin) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default));
    }

    public Glyph this[int character]
    {
        get
        {
            if (!glyphs.TryGetValue(character, out var glyph))
            {
                var face = FaceFor(character);
                var id = face.GetGlyph(character);
                glyphs[character] = glyph = new Glyph(face, id, face.MeasureText([id]) / Em);
            }
            return glyph;
        }
    }

    private SKFont FaceFor(int character)
    {
        if (faces.Find(face => face.ContainsGlyph(character)) is { } known)
            return known;
        if (!triedChinese && FirstOf(Chinese) is { } preferred)
        {
            triedChinese = true;
            faces.Add(Open(preferred));
            return FaceFor(character);
        }
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], character) is not { } found)
            return faces[0];
        faces.Add(Open(found));
        return faces[^1];
    }

    /// <summary>Asked for a family that it lacks, a system may answer with another, so the name is checked.</summary>
    private static SKTypeface? FirstOf(string[] families) => families
        .Select(family => (Family: family, Face: SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)))
        .FirstOrDefault(match => match.Face?.FamilyName == match.Family).Face;

    private static SKFont Open(SKTypeface typeface) => new(typeface, Em)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}

/// <summary>A character in a face, with its width in ems.</summary>
internal readonly record struct Glyph(SKFont Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
