/*
 * Draws finished pictures into one new bitmap, row by row from the left, each with its caption
 * beneath. Tile takes ownership of the pictures and disposes each once it is drawn, so a bitmap
 * can't be used for two cells; the caller owns the sheet that comes back.
 */
using SkiaSharp;

namespace Hurlbat.Lab.Sheets;

/// <summary>Lays captioned pictures out in a grid.</summary>
internal static class ContactSheet
{
    private const int Gap = 4;
    private const int CaptionHeight = 20;

    public static SKBitmap Tile(int columns, IReadOnlyList<(string Caption, SKBitmap Picture)> cells)
    {
        // Every cell has the size that the largest picture needs. An empty list makes Max throw.
        var width = cells.Max(cell => cell.Picture.Width) + Gap;
        var height = cells.Max(cell => cell.Picture.Height) + CaptionHeight;
        // Adding columns - 1 rounds the row count up: 9 cells in 7 columns give 15 / 7 = 2 rows.
        var sheet = new SKBitmap(columns * width + Gap, (cells.Count + columns - 1) / columns * height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var panel = new SKPaint { Color = new SKColor(0xFF4A5C8C) };
        canvas.Clear(new SKColor(0xFF1B2238));
        foreach (var (i, (caption, picture)) in cells.Index())
        {
            var box = SKRect.Create(Gap + i % columns * width, Gap + i / columns * height, picture.Width, picture.Height);
            canvas.DrawRect(box, panel);
            using (picture)
            using (var image = SKImage.FromBitmap(picture))
                canvas.DrawImage(image, box, SKSamplingOptions.Default);
            canvas.DrawText(caption, box.MidX, box.Bottom + 14, SKTextAlign.Center, font, ink);
        }
        return sheet;
    }
}
