using System.Text;
using Hurlbat.Platform.Ui;
using Color = Hurlbat.Platform.Color;

namespace Hurlbat.Desktop.Ui;

/// <summary>Draws each text as one sprite, painted when it is first shown in a style, colour and box.</summary>
internal sealed class TextSprites(Atlas atlas, QuadBatch batch, PaintSupplies supplies, Action<string> complain)
{
    private const int SweepAbove = 4096;

    private readonly Dictionary<Key, Entry> entries = [];

    public void Draw(in DrawCommand command)
    {
        // The box is keyed in whole units, as the zoom leaves a little rounding error in it.
        var key = new Key(command.Text!, command.Style, command.Color.WithAlpha(1), command.Scale,
            Vector2.Round(command.Box.Size / (command.Scale * command.Zoom) + new Vector2(0.3f)));
        if (!entries.TryGetValue(key, out var entry) || !atlas.Use(entry.Slot))
            entry = Paint(key);

        var share = new Vector2(command.Style.Horizontal.Share(), command.Style.Vertical.Share());
        var corner = command.Box.Corner + (command.Box.Size - entry.Size * command.Zoom) * share - new Vector2(entry.Margin * command.Zoom);
        if (command.Zoom == 1)
            corner = Vector2.Round(corner);
        var faded = command with { Color = Color.White.WithAlpha(command.Color.A) };
        batch.Draw(faded, entry.Slot.Sprite, new Rect(corner, entry.Slot.Sprite.Size * command.Zoom));
    }

    private Entry Paint(Key key)
    {
        if (entries.Count > SweepAbove)
            entries.Clear();

        var lettering = supplies.Lettering;
        var layout = lettering.Lay(key.Text, key.Style, key.Box);
        if (!layout.Fits)
            complain($"The text \"{key.Text}\" does not fit its box of {key.Box.X} by {key.Box.Y}");
        foreach (var letter in layout.Letters.Where(letter => lettering.Lacks(letter.Character)))
            complain($"No font has a glyph for \"{new Rune(letter.Character)}\" in \"{key.Text}\"");

        var margin = (int)MathF.Ceiling((key.Style.Outline + key.Style.Shadow / 2 + layout.FontSize * 0.05f) * key.Scale) + 1;
        var size = layout.Size * key.Scale;
        var height = size.Y + 2 * margin + key.Style.Shadow / 2 * key.Scale;
        var slot = atlas.Add((int)MathF.Ceiling(size.X) + 2 * margin, (int)MathF.Ceiling(height), canvas =>
        {
            canvas.Translate(margin, margin);
            canvas.Scale(key.Scale);
            lettering.Paint(canvas, layout, key.Style, key.Color);
        });
        return entries[key] = new Entry(slot, size, margin);
    }

    private readonly record struct Key(string Text, TextStyle Style, Color Color, float Scale, Vector2 Box);

    /// <summary>The size of the lines and the margin round them, in pixels.</summary>
    private readonly record struct Entry(Slot Slot, Vector2 Size, int Margin);
}
