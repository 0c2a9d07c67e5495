/*
 * Converts the interface's float colours to Skia's byte colours through SKColorF.
 */
using SkiaSharp;

namespace Hurlbat.Desktop.Ui;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
