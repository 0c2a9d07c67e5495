using System.Runtime.InteropServices;

namespace Hurlbat.Platform.Graphics;

/// <summary>One corner of a triangle.</summary>
/// <param name="Color">Packed by <see cref="Platform.Color.Pack"/>.</param>
/// <param name="Bone">Which of its view's bones carries it.</param>
/// <param name="Glow">0 for a lit surface, up to 255 for one that shows its full colour in any light.</param>
/// <param name="Shine">0 for a matt surface, up to 255 for polished metal.</param>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, byte Bone, byte Glow, byte Shine)
{
    private readonly Direction normal = new(Normal);

    /// <summary>Kept in three bytes, since the places alone have a million vertices. It is true to half a degree.</summary>
    public Vector3 Normal
    {
        get => new Vector3(normal.X, normal.Y, normal.Z) / sbyte.MaxValue;
        init => normal = new Direction(value);
    }

    private readonly record struct Direction(sbyte X, sbyte Y, sbyte Z)
    {
        public Direction(Vector3 unit) : this(Part(unit.X), Part(unit.Y), Part(unit.Z)) { }

        private static sbyte Part(float value) => (sbyte)MathF.Round(value * sbyte.MaxValue);
    }
}
