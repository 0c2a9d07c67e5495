using System.Runtime.CompilerServices;
using Hurlbat.Platform.Ui;

namespace Hurlbat.Desktop.Ui;

/// <summary>A convex shape whose corners hold a screen position in x and y and a texture position in z and w.</summary>
internal struct Polygon
{
    private Corners corners;

    public Polygon(Rect box, Rect uv)
    {
        Add(new Vector4(box.X, box.Y, uv.X, uv.Y));
        Add(new Vector4(box.X, box.Bottom, uv.X, uv.Bottom));
        Add(new Vector4(box.Right, box.Bottom, uv.Right, uv.Bottom));
        Add(new Vector4(box.Right, box.Y, uv.Right, uv.Y));
    }

    public int Count { get; private set; }

    public readonly Vector4 this[int index] => corners[index];

    public void Turn(Vector2 pivot, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot);
        for (var i = 0; i < Count; i++)
            corners[i] = new Vector4(Vector2.Transform(corners[i].AsVector2(), turn), corners[i].Z, corners[i].W);
    }

    public void ClipTo(Rect box)
    {
        Keep(box.Corner, Vector2.UnitX);
        Keep(box.Corner, Vector2.UnitY);
        Keep(box.Corner + box.Size, -Vector2.UnitX);
        Keep(box.Corner + box.Size, -Vector2.UnitY);
    }

    /// <summary>Cuts along a line through a point and keeps what lies on one side of it.</summary>
    public void Keep(Vector2 point, Vector2 side)
    {
        var kept = default(Polygon);
        for (var i = 0; i < Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % Count]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.AsVector2() - point, side), Vector2.Dot(to.AsVector2() - point, side));
            if (fromDepth >= 0)
                kept.Add(from);
            if (fromDepth * toDepth < 0)
                kept.Add(Vector4.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }
        this = kept;
    }

    private void Add(Vector4 corner) => corners[Count++] = corner;

    /// <summary>Room for a quad and a corner from every cut that a radial fill and a clip can make.</summary>
    [InlineArray(12)]
    private struct Corners
    {
        private Vector4 first;
    }
}
