using SkiaSharp;

namespace Hurlbat.Desktop;

/// <summary>Writes pictures to disk.</summary>
public static class Png
{
    /// <summary>Saves a bitmap whole, making the folder for it if need be.</summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        WholeFile.Write(path, stream => stream.Write(data.AsSpan()));
    }
}
