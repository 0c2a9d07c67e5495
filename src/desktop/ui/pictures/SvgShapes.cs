using Hurlbat.Platform.Ui;
using SkiaSharp;
using Svg.Skia;

namespace Hurlbat.Desktop.Ui;

/// <summary>SVG drawings, each read once on whichever thread asks first.</summary>
internal sealed class SvgShapes
{
    private readonly Dictionary<SvgPicture, SKPicture> read = [];

    public SKPicture Read(SvgPicture picture)
    {
        lock (read)
        {
            return read.TryGetValue(picture, out var shapes) ? shapes : read[picture] = Record(picture);
        }
    }

    /// <summary>Paints a drawing stretched to a size in pixels.</summary>
    public void Paint(SKCanvas canvas, SvgPicture picture, Vector2 size)
    {
        var shapes = Read(picture);
        canvas.Scale(size.X / shapes.CullRect.Width, size.Y / shapes.CullRect.Height);
        canvas.DrawPicture(shapes);
    }

    /// <summary>Keeps the strokes alone, which take far less room than the document that they came from.</summary>
    private static SKPicture Record(SvgPicture picture)
    {
        using var svg = SKSvg.CreateFromSvg(picture.Markup);
        var shapes = svg.Picture ?? throw new InvalidDataException($"The drawing \"{picture.Name}\" cannot be read.");
        using var recorder = new SKPictureRecorder();
        shapes.Playback(recorder.BeginRecording(shapes.CullRect));
        return recorder.EndRecording();
    }
}
