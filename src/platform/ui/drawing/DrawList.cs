using Hurlbat.Platform.Graphics;

namespace Hurlbat.Platform.Ui;

/// <summary>One frame of the interface, from back to front, in screen pixels with (0, 0) at the top left.</summary>
public sealed class DrawList
{
    /// <summary>A zoom this near to 1 is a spring that has all but settled, or rounding error.</summary>
    private const float RestingZoom = 0.001f;

    private readonly Stack<Rect> outerClips = [];
    private DrawCommand[] commands = new DrawCommand[256];
    private int count;

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, count);

    /// <summary>Screen pixels to a canvas unit, for what is added next. It sizes text and the borders of pictures.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>
    /// The passing magnification of what is added next, such as a popup's spring. Boxes come with it already applied; knowing
    /// it lets the painter stretch what it has instead of drawing it afresh at every size.
    /// </summary>
    public float Zoom { get; set; } = 1;

    public Rect Clip { get; private set; }

    public void Begin(Vector2 screenSize)
    {
        Array.Clear(commands, 0, count);
        outerClips.Clear();
        (count, Scale, Zoom) = (0, 1, 1);
        Clip = new Rect(Vector2.Zero, screenSize);
    }

    public void PushClip(Rect box)
    {
        outerClips.Push(Clip);
        Clip = Clip.Intersect(box);
    }

    public void PopClip() => Clip = outerClips.Pop();

    public void Rectangle(Rect box, Color color, bool grey = false, float rotation = 0) =>
        Add(new DrawCommand { Kind = DrawKind.Rectangle, Box = box, Color = color, Grey = grey, Rotation = rotation });

    public void Picture(
        Picture picture, Rect box, Color tint, bool grey = false, float rotation = 0,
        FillMode fill = FillMode.Whole, float fillAmount = 1, Rect? window = null)
    {
        if (fill != FillMode.Whole && !(fillAmount > 0))
            return;
        Add(new DrawCommand
        {
            Kind = DrawKind.Picture,
            Picture = picture,
            Box = box,
            Color = tint,
            Grey = grey,
            Rotation = rotation,
            Fill = fillAmount >= 1 ? FillMode.Whole : fill,
            FillAmount = fillAmount,
            Window = window ?? Rect.Unit,
        });
    }

    public void Text(string text, Rect box, in TextStyle style, Color color, bool grey = false, float rotation = 0)
    {
        if (text.Length == 0)
            return;
        Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Text = text,
            Box = box,
            Style = style,
            Color = color,
            Grey = grey,
            Rotation = rotation,
        });
    }

    /// <summary>Shows the meshes at and below an entity as they stand this frame.</summary>
    public void Model(Entity root, Rect box, Shot view, Color tint, bool grey = false) =>
        Add(new DrawCommand { Kind = DrawKind.Model, Model = root, Box = box, View = view, Color = tint, Grey = grey });

    private void Add(DrawCommand command)
    {
        if (command.Color.A <= 0 || command.Box.IsEmpty || Zoom <= 0 || !command.Box.Overlaps(Clip))
            return;
        if (count == commands.Length)
            Array.Resize(ref commands, count * 2);

        // Stretching goes only so far before it blurs or sparkles; beyond that it is better painted at twice or half the size.
        var detail = Zoom > 1.4f ? 2 : Zoom < 0.6f ? 0.5f : 1;
        (command.Clip, command.Scale) = (Clip, Scale * detail);
        command.Zoom = Math.Abs(Zoom - 1) < RestingZoom ? 1 : Zoom / detail;
        commands[count++] = command;
    }
}
