using System.Diagnostics;
using Hurlbat.Content.Kit;
using Hurlbat.Desktop.Rendering;
using Hurlbat.Platform.Ui;
using SkiaSharp;

namespace Hurlbat.Desktop.Ui;

/// <summary>Photographs still pictures into the atlas, a few to a frame so that a popup full of them opens at once.</summary>
internal sealed class StillSprites(Atlas atlas, Renderer renderer)
{
    /// <summary>A picture no larger than this, in pixels, is taken at twice its size so that thin parts survive.</summary>
    private const int SmallSide = 256;

    private const int OutlineStamps = 12;

    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(12);

    /// <summary>
    /// A whole place takes several frames' time to photograph, so it waits this long for its popup to spring open.
    /// </summary>
    private static readonly TimeSpan SpringTime = TimeSpan.FromMilliseconds(400);

    private readonly SlotCache<(StillPicture, Vector2)> taken = new(atlas);
    private long? lackingSince;

    /// <summary>Takes what the commands lack: all of it, or as much as a frame can afford.</summary>
    public void Prepare(ReadOnlySpan<DrawCommand> commands, bool all)
    {
        var began = Stopwatch.GetTimestamp();
        var lacking = false;
        foreach (ref readonly var command in commands)
        {
            if (command.Picture is not StillPicture still || Find(command) is not null)
                continue;
            lacking = true;
            lackingSince ??= began;
            var springing = command.Zoom != 1 && Stopwatch.GetElapsedTime(lackingSince.Value) < SpringTime;
            var mayWait = springing && still.View.Outdoors is not null;
            if (all || !mayWait && Stopwatch.GetElapsedTime(began) < FrameBudget)
                taken.Keep((still, SizeOf(command)), Take(still, SizeOf(command), still.Outline * command.Scale));
        }
        if (!lacking)
            lackingSince = null;
    }

    public Sprite? Find(in DrawCommand command) => taken.Find(((StillPicture)command.Picture!, SizeOf(command)));

    private static Vector2 SizeOf(in DrawCommand command) =>
        Pixels.Whole(command.Box.Size / command.Window.Size / command.Zoom, new Vector2(Atlas.MaxSide));

    private Slot Take(StillPicture still, Vector2 size, float outline)
    {
        var detail = Math.Max(size.X, size.Y) <= SmallSide ? 2 : 1;
        using var photo = new Photo((int)size.X * detail, (int)size.Y * detail);
        renderer.Photograph(still.Subject, still.View, photo);
        using var bitmap = photo.ToBitmap();
        using var pixels = bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixels);

        return atlas.Add((int)size.X, (int)size.Y, canvas =>
        {
            var smooth = new SKSamplingOptions(SKFilterMode.Linear);
            using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Palette.Ink.ToSkia(), SKBlendMode.SrcIn) };
            for (var i = 0; i < OutlineStamps && outline > 0; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineStamps);
                canvas.DrawImage(image, SKRect.Create(sin * outline, cos * outline, size.X, size.Y), smooth, ink);
            }
            canvas.DrawImage(image, SKRect.Create(size.X, size.Y), smooth);
        });
    }
}
