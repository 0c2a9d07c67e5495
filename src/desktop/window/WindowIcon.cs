/*
 * Paints the emblem into a square bitmap and hands that bitmap's pixels to Raylib as the window's
 * icon.
 */
using Hurlbat.Content.Kit;
using Hurlbat.Desktop.Ui;
using Raylib_cs;
using SkiaSharp;

namespace Hurlbat.Desktop;

/// <summary>Puts the game's emblem on its window.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static SKBitmap Paint(SvgShapes shapes)
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        shapes.Paint(canvas, Icons.Emblem, new Vector2(Side));
        return bitmap;
    }

    /// <summary>
    /// Raylib gets a bare pointer, so the bitmap must have the size and pixel format that Paint
    /// gives it, and must outlive the call.
    /// </summary>
    public static void Apply(SKBitmap icon) => Raylib.SetWindowIcon(new Image
    {
        Data = (void*)icon.GetPixels(),
        Width = Side,
        Height = Side,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    });
}
