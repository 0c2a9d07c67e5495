using Hurlbat.Platform.Ui;
using SkiaSharp;

namespace Hurlbat.Desktop.Ui;

/// <summary>Measures and paints text in the game's manner: plump letters on a round outline that drops into a shadow.</summary>
internal sealed class Lettering(Fonts fonts)
{
    /// <summary>Ems added all round a Latin letter, which makes any face heavier and rounds its corners.</summary>
    private const float Plumpness = 0.016f;

    /// <summary>Ems from the middle of a line down to its baseline, chosen to centre capitals and digits.</summary>
    private const float Baseline = 0.36f;

    /// <summary>Outlined letters of this size and more are shaded from top to bottom.</summary>
    private const float LeastSheenSize = 40;

    public Vector2 Measure(string text, in TextStyle style, float maxWidth = float.PositiveInfinity) =>
        Lay(text, style with { ShrinkToFit = false }, new Vector2(maxWidth, float.PositiveInfinity)).Size;

    public TextLayout Lay(string text, in TextStyle style, Vector2 box) =>
        new(text, style, box, character => fonts[character].Advance + 2 * PlumpnessOf(character));

    public bool Lacks(int character) => character != '\n' && fonts[character].IsMissing;

    /// <summary>Paints with the top left of the layout at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas, TextLayout layout, in TextStyle style, Color color)
    {
        var scale = layout.FontSize / Fonts.Em;
        var shrunk = layout.FontSize / style.Size;
        var runs = Runs(layout, style.Horizontal, color);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(scale);

        var outline = style.Outline * shrunk / scale;
        paint.Color = style.OutlineColor.ToSkia();
        foreach (var run in runs)
        {
            paint.StrokeWidth = 2 * (run.Plumpness * Fonts.Em + outline);
            if (style.Shadow > 0)
                canvas.DrawText(run.Blob, 0, style.Shadow * shrunk / scale, paint);
            if (outline > 0)
                canvas.DrawText(run.Blob, 0, 0, paint);
        }
        foreach (var run in runs)
        {
            paint.StrokeWidth = 2 * run.Plumpness * Fonts.Em;
            paint.Color = run.Color.ToSkia();
            using var sheen = style is { Size: >= LeastSheenSize, Outline: > 0, ParagraphGap: 0 } ? Sheen(run.Color) : null;
            paint.Shader = sheen;
            canvas.DrawText(run.Blob, 0, 0, paint);
            run.Blob.Dispose();
        }
    }

    /// <summary>
    /// Lighter at the top of each line and deeper in hue at its foot. White, having no hue, turns a little blue.
    /// </summary>
    private static SKShader Sheen(Color color)
    {
        var deep = color == Color.White ? Color.Hex(0xD2DFFA) : Color.Lerp(color, color * color * color, 0.85f);
        SKColor[] colors = [Color.Lerp(color, Color.White, 0.6f).ToSkia(), color.ToSkia(), deep.ToSkia()];
        var line = new SKPoint(0, TextStyle.LineSpacing * Fonts.Em);
        return SKShader.CreateLinearGradient(SKPoint.Empty, line, colors, [0.2f, 0.5f, 0.8f], SKShaderTileMode.Repeat);
    }

    /// <summary>The strokes of ideographs lie too close together to be thickened.</summary>
    private static float PlumpnessOf(int character) => TextLayout.IsIdeographic(character) ? 0 : Plumpness;

    /// <summary>The letters gathered by how they are painted, placed in the units of the faces.</summary>
    private List<(SKTextBlob Blob, Color Color, float Plumpness)> Runs(TextLayout layout, Align align, Color color)
    {
        var placed = new List<(Glyph Glyph, SKPoint At, Color Color, float Plumpness)>();
        var width = layout.Size.X / layout.FontSize;
        foreach (var line in layout.Lines)
        {
            var x = (width - line.Width) * align.Share();
            var y = line.Top + TextStyle.LineSpacing / 2 + Baseline;
            foreach (var letter in layout.Letters[line.Start..line.End])
            {
                var plumpness = PlumpnessOf(letter.Character);
                var at = new SKPoint((x + plumpness) * Fonts.Em, y * Fonts.Em);
                placed.Add((fonts[letter.Character], at, letter.Color ?? color, plumpness));
                x += letter.Advance;
            }
        }

        using var builder = new SKTextBlobBuilder();
        var runs = new List<(SKTextBlob, Color, float)>();
        foreach (var run in placed.GroupBy(letter => (letter.Glyph.Face, letter.Color, letter.Plumpness)))
        {
            builder.AddPositionedRun(
                [.. run.Select(letter => letter.Glyph.Id)], run.Key.Face, [.. run.Select(letter => letter.At)]);
            runs.Add((builder.Build()!, run.Key.Color, run.Key.Plumpness));
        }
        return runs;
    }
}
