using Hurlbat.Platform.Ui;

namespace Hurlbat.Desktop.Ui;

/// <summary>Draws SVG pictures from sprites painted at the size they have at rest.</summary>
internal sealed class SvgSprites(Atlas atlas, QuadBatch batch, SvgShapes shapes)
{
    /// <summary>Only glows and rays are ever taller than this, and they lose nothing by being stretched.</summary>
    private static readonly Vector2 Largest = new(Atlas.MaxSide, Atlas.MaxUsualHeight);

    private readonly SlotCache<(SvgPicture, Vector2)> painted = new(atlas);

    public void Draw(in DrawCommand command, SvgPicture picture)
    {
        if (picture.Border is { } border)
        {
            DrawSliced(command, picture, border);
            return;
        }
        var place = command.Box.Fit(picture.Size * command.Window.Size);
        var sprite = Sprite(picture, place.Size / command.Window.Size / command.Zoom);
        batch.Draw(command, sprite.Part(command.Window), Pixels.Snap(place, command));
    }

    private void DrawSliced(DrawCommand command, SvgPicture picture, Vector2 border)
    {
        // In a box too small for the edges, the whole picture is made smaller and keeps its curves.
        var room = command.Box.Size / command.Zoom / Vector2.Max(2 * border, Vector2.One);
        var scale = Math.Min(command.Scale, Math.Min(room.X, room.Y));
        var sprite = Sprite(picture, picture.Size * scale);
        var edge = Vector2.Min(Vector2.Round(border * scale), Vector2.Truncate((sprite.Size - Vector2.One) / 2));
        var box = Pixels.Snap(command.Box, command);

        // A bar's fill ends in its own round cap for as long as there is room for one.
        if (command.Fill == FillMode.Horizontal)
        {
            var filled = box.Width * command.FillAmount;
            box = box with { Width = Math.Max(filled, 2 * edge.X * command.Zoom) };
            command.Fill = filled < box.Width ? FillMode.Horizontal : FillMode.Whole;
        }

        var (inner, share) = (Vector2.Min(edge * command.Zoom, box.Size / 2), edge / sprite.Size);
        ReadOnlySpan<float> xs = [box.X, box.X + inner.X, box.Right - inner.X, box.Right];
        ReadOnlySpan<float> ys = [box.Y, box.Y + inner.Y, box.Bottom - inner.Y, box.Bottom];
        ReadOnlySpan<float> us = [0, share.X, 1 - share.X, 1];
        ReadOnlySpan<float> vs = [0, share.Y, 1 - share.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                batch.Draw(command, sprite.Part(Cell(us, vs, column, row)), Cell(xs, ys, column, row));
        }
    }

    private static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);

    private Sprite Sprite(SvgPicture picture, Vector2 size)
    {
        size = Pixels.Whole(size, Largest);
        return painted.Find((picture, size)) ?? painted.Keep((picture, size), Paint(picture, size));
    }

    private Slot Paint(SvgPicture picture, Vector2 size) =>
        atlas.Add((int)size.X, (int)size.Y, canvas => shapes.Paint(canvas, picture, size));
}
