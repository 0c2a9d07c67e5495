using Hurlbat.Content.Kit;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Hurlbat.Desktop;

/// <summary>Puts the game's emblem on its window.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static SKBitmap Paint()
    {
        using var drawing = SKSvg.CreateFromSvg(Icons.Emblem.Markup);
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / drawing.Picture!.CullRect.Width);
        canvas.DrawPicture(drawing.Picture);
        return bitmap;
    }

    public static void Apply(SKBitmap icon) => Raylib.SetWindowIcon(new Image
    {
        Data = (void*)icon.GetPixels(),
        Width = Side,
        Height = Side,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    });
}
