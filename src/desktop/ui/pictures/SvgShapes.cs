using Hurlbat.Platform.Ui;
using SkiaSharp;
using Svg.Skia;

namespace Hurlbat.Desktop.Ui;

/// <summary>SVG drawings, each read once on whichever thread asks first.</summary>
internal sealed class SvgShapes
{
    private readonly Dictionary<SvgPicture, SKSvg> read = [];

    public SKPicture Read(SvgPicture picture)
    {
        lock (read)
        {
            if (!read.TryGetValue(picture, out var svg))
                read[picture] = svg = SKSvg.CreateFromSvg(picture.Markup);
            return svg.Picture ?? throw new InvalidDataException($"The drawing \"{picture.Name}\" cannot be read.");
        }
    }

    /// <summary>Paints a drawing stretched to a size in pixels.</summary>
    public void Paint(SKCanvas canvas, SvgPicture picture, Vector2 size)
    {
        var shapes = Read(picture);
        canvas.Scale(size.X / shapes.CullRect.Width, size.Y / shapes.CullRect.Height);
        canvas.DrawPicture(shapes);
    }
}
