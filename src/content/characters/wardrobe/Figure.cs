namespace Hurlbat.Content.Characters;

/// <summary>A tailor's dummy on the fighters' skeleton, and the wardrobe of parts that every character is dressed from.</summary>
public sealed partial class Figure(ShapeKit kit, Build build)
{
    /// <summary>
    /// The right half of a rounded square, from the front to the back. Its flat front carries faces and emblems.
    /// </summary>
    private static readonly Vector2[] Section =
        [new(0.64f, 1), new(0.92f, 0.7f), new(1, 0.2f), new(0.98f, -0.32f), new(0.78f, -0.77f), new(0.34f, -1)];

    private static readonly Vector3 HeadCenter = Rig.Place(Rig.Head) + new Vector3(0, 0.32f, 0);

    public ShapeKit Kit => kit;

    /// <summary>Draws about the centre of the head, which is 0.7 m wide and has its face 0.31 m ahead.</summary>
    public void OnHead(Action draw) => OnHead(Rig.Head, draw);

    /// <summary>Draws about the centre of the head, but on one of the bones that swing from it.</summary>
    public void OnHead(string bone, Action draw) => On(bone, HeadCenter - Rig.Place(bone), Vector3.One, draw);

    /// <summary>Draws from between the feet as if for an ordinary build: belt at 0.68 m, shoulders at 1.05 m.</summary>
    public void OnBody(string bone, Action draw) => On(bone, -Rig.Place(bone) * build.Spread, build.Spread, draw);

    /// <summary>Draws from a joint of the right side, and its mirror image from the same joint of the left.</summary>
    public void OnPair(string? right, string? left, Action draw)
    {
        if (right is not null)
            On(right, Vector3.Zero, new(build.Brawn, 1, build.Brawn), draw);
        if (left is not null)
            On(left, Vector3.Zero, new(-build.Brawn, 1, build.Brawn), draw);
    }

    public void Metal(Action draw)
    {
        using (kit.Shiny(0.32f))
            draw();
    }

    public void Glow(Action draw)
    {
        using (kit.Glowing())
            draw();
    }

    /// <summary>Draws in a space that is moved, and turned by pitch, yaw and roll.</summary>
    public void At(Vector3 position, Vector3 angles, Action draw)
    {
        using (kit.At(position, angles))
            draw();
    }

    /// <summary>Draws something several times about the upright axis, turned evenly from one yaw to another.</summary>
    public void Around(int count, float fromYaw, float toYaw, Action<int> draw)
    {
        foreach (var i in Enumerable.Range(0, count))
            At(Vector3.Zero, new(0, float.Lerp(fromYaw, toYaw, i / (count - 1f)), 0), () => draw(i));
    }

    /// <summary>A solid of rounded-square slices, listed from the bottom up, with a colour for each band between two.</summary>
    public void Shell(Slice[] slices, params Color[] bands) => kit.Loft([.. slices.Select(slice => Ring(_ => slice))], bands);

    /// <summary>A shell of one colour without its two ends, for something that is wrapped tightly round a body.</summary>
    public void Band(Slice low, Slice high, Color color)
    {
        var (below, above) = (Ring(_ => low), Ring(_ => high));
        for (int i = 0, j = below.Length - 1; i < below.Length; j = i++)
            kit.Quad(below[j], below[i], above[i], above[j], color);
    }

    public void Blob(Vector3 center, Vector3 radii, Color color, int sides = 6) => kit.Ball(center, radii, color, sides);

    /// <summary>A four-sided point: a fang, a stud, a tuft.</summary>
    public void Spike(Vector3 from, Vector3 to, float radius, Color color) => kit.Rod(from, to, radius, 0, color, 4);

    /// <summary>A cut stone that catches the light, facing forward.</summary>
    public void Gem(Vector3 center, float radius, Color color)
    {
        using (kit.Glowing(0.55f))
        using (kit.At(center, new Vector3(0, 0, 45)))
            Spike(Vector3.Zero, new(0, 0, radius * 0.7f), radius, color);
    }

    /// <summary>A flat oval painted on a surface that faces forward.</summary>
    public void Spot(Vector3 center, float width, float height, Color color, int sides = 8) => Paint(
        center.Z,
        color,
        [.. Enumerable.Range(0, sides).Select(i => MathF.Tau * (i + 0.5f) / sides)
            .Select(angle => new Vector2(center.X + width * MathF.Cos(angle), center.Y + height * MathF.Sin(angle)))]);

    /// <summary>
    /// A flat shape that faces forward. Its outline runs from +x toward +y, and all of it is in sight of its first point.
    /// </summary>
    public void Paint(float z, Color color, params Vector2[] outline)
    {
        for (var i = 1; i + 1 < outline.Length; i++)
            kit.Triangle(new(outline[0], z), new(outline[i], z), new(outline[i + 1], z), color);
    }

    /// <summary>The points round a slice, which may differ for each of the section's columns.</summary>
    private static Vector3[] Ring(Func<int, Slice> sliceAt)
    {
        var right = Section.Select((point, column) =>
        {
            var slice = sliceAt(column);
            return new Vector3(point.X * slice.Width, slice.Y, point.Y * slice.Depth + slice.Z);
        }).ToArray();
        return [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
    }

    private void On(string bone, Vector3 origin, Vector3 scale, Action draw)
    {
        // A little light of its own keeps a face warm and clear in the shade.
        using (kit.Glowing(bone == Rig.Head ? 0.26f : 0.18f))
        using (kit.OnBone(Rig.Skeleton[bone]))
        using (kit.At(origin, scale: scale))
            draw();
    }
}
