namespace Hurlbat.Platform.Ui;

/// <summary>An upright rectangle given by its top left corner; y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 corner, Vector2 size) : this(corner.X, corner.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Corner => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Corner + Size / 2;
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other)
    {
        var from = Vector2.Max(Corner, other.Corner);
        var to = Vector2.Min(Corner + Size, other.Corner + other.Size);
        return new Rect(from, Vector2.Max(Vector2.Zero, to - from));
    }

    /// <summary>Smaller by a margin on every side; larger for a negative one.</summary>
    public Rect Inset(float margin) => new(X + margin, Y + margin, Width - 2 * margin, Height - 2 * margin);

    /// <summary>The largest rectangle of a given shape that fits in the middle of this one.</summary>
    public Rect Fit(Vector2 shape) => Around(Centre, shape * Math.Min(Width / shape.X, Height / shape.Y));
}
