using System.Text;
using Hurlbat.Platform.Ui;

namespace Hurlbat.Desktop.Ui;

/// <summary>Draws each text as one sprite, painted when it is first shown in a style, colour and box.</summary>
internal sealed class TextSprites(Atlas atlas, QuadBatch batch, PaintSupplies supplies, Action<string> complain)
{
    private readonly SlotCache<Key> painted = new(atlas);

    public void Draw(in DrawCommand command)
    {
        // The box is keyed in whole units, as a zoom leaves a little rounding error in it.
        var box = Vector2.Round(command.Box.Size / (command.Scale * command.Zoom) + new Vector2(0.3f));
        var scale = Math.Min(command.Scale, Atlas.MaxSide / (Math.Max(box.X, box.Y) + command.Style.Size));

        // Greyed letters start from white, or the darker hues would sink into the panel behind them.
        var color = command is { Grey: true, Style.Outline: > 0 } ? Color.White : command.Color.WithAlpha(1);
        var key = new Key(command.Text!, command.Style, color, scale, box);
        var sprite = painted.Find(key) ?? Paint(key);

        var zoom = command.Zoom * (command.Scale / scale);
        var share = new Vector2(command.Style.Horizontal.Share(), command.Style.Vertical.Share());
        var room = command.Box.Inset(-key.Margin * zoom);
        var corner = room.Corner + (room.Size - sprite.Size * zoom) * share;
        var faded = command with { Color = Color.White.WithAlpha(command.Color.A) };
        batch.Draw(faded, sprite, new Rect(zoom == 1 ? Vector2.Round(corner) : corner, sprite.Size * zoom));
    }

    private Sprite Paint(Key key)
    {
        var lettering = supplies.Lettering;
        var layout = lettering.Lay(key.Text, key.Style, key.Box);
        if (!layout.Fits)
            complain($"The text \"{key.Text}\" does not fit its box of {key.Box.X} by {key.Box.Y}");
        foreach (var letter in layout.Letters.Where(letter => lettering.Lacks(letter.Character)))
            complain($"No font has a glyph for \"{new Rune(letter.Character)}\" in \"{key.Text}\"");

        var size = Vector2.Round(layout.Size * key.Scale) + new Vector2(2 * key.Margin);
        return painted.Keep(key, atlas.Add((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Translate(key.Margin, key.Margin);
            canvas.Scale(key.Scale);
            lettering.Paint(canvas, layout, key.Style, key.Color);
        }));
    }

    /// <param name="Scale">
    /// Pixels of the sprite to a canvas unit: the screen's, unless the text would then outgrow the atlas.
    /// </param>
    private readonly record struct Key(string Text, TextStyle Style, Color Color, float Scale, Vector2 Box)
    {
        /// <summary>Pixels round the lines, for the outline, the shadow and letters that overhang.</summary>
        public float Margin => MathF.Ceiling((Style.Outline + Style.Shadow / 2 + Style.Size * 0.04f) * Scale) + 1;
    }
}
