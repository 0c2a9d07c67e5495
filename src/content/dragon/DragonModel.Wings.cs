/*
 * Draws a wing in two halves, each from its own origin: InnerWing out to the Wrist, OuterWing from
 * there on. Both end their skin on Seam, which the inner half reaches as Wrist + Seam, so the two
 * edges meet. Membrane cuts the skin between two fingers into three triangles, and Skin draws each
 * of them.
 */
using static Hurlbat.Content.Dragon.DragonRig;

namespace Hurlbat.Content.Dragon;

internal static partial class DragonModel
{
    /// <summary>The finger where a wing's halves meet. It lies on the axis of the fold, so the seam stays shut.</summary>
    private static readonly Vector3 Seam = new(0, 0, -2.5f);

    private static void InnerWing(ShapeKit kit)
    {
        var elbow = new Vector3(0.85f, 0, -0.05f);
        kit.Ball(default, 0.4f, Ridge, 6);
        kit.Tube([default, elbow, Wrist], [0.27f, 0.19f, 0.16f], Hide);
        Membrane(kit, elbow, new(-0.25f, 0, -1.3f), Wrist + Seam);
        Skin(kit, elbow, default, new(-0.25f, 0, -1.3f), Ridge, Hues.FireOrange);
        Skin(kit, elbow, Wrist, Wrist + Seam, Ridge, Hues.FireOrange);
    }

    private static void OuterWing(ShapeKit kit)
    {
        Vector3[] fingers = [Seam, new(1.35f, -0.15f, -2.3f), new(2.35f, -0.2f, -1.35f), new(2.9f, -0.15f, 0.1f)];
        kit.Ball(default, 0.23f, Hide, 6);
        kit.Tube([default, new(0, 0.1f, 0.4f), new(-0.18f, 0.05f, 0.72f)], [0.14f, 0.11f, 0], Ivory, 4);
        foreach (var (i, finger) in fingers.Index())
        {
            var leading = i == fingers.Length - 1;
            kit.Rod(default, finger, leading ? 0.16f : 0.1f, 0.05f, leading ? Hide : Obsidian, 4);
            kit.Rod(finger, finger * 1.12f, 0.07f, 0, Ivory, 4);
            // The first finger is Seam itself, and the skin behind it belongs to InnerWing.
            if (i > 0)
                Membrane(kit, default, fingers[i - 1], finger);
        }
    }

    /// <summary>The scalloped skin between two fingers, dark at the knuckle and fiery at its edge.</summary>
    private static void Membrane(ShapeKit kit, Vector3 knuckle, Vector3 from, Vector3 to)
    {
        var last = from;
        for (var step = 1; step <= 3; step++)
        {
            // The two inner points are drawn 20 percent toward the knuckle and raised by 0.12,
            // which makes the scallops; the last has no slack and lands exactly on the finger.
            var slack = step < 3 ? 0.2f : 0;
            var next = Vector3.Lerp(Vector3.Lerp(from, to, step / 3f), knuckle, slack) + Vector3.UnitY * slack * 0.6f;
            Skin(kit, knuckle, last, next, Hues.FireOrange, Hues.FireOrange);
            last = next;
        }
    }

    private static void Skin(ShapeKit kit, Vector3 knuckle, Vector3 a, Vector3 b, Color atA, Color atB)
    {
        using var glow = kit.Glowing(0.45f);
        // The same triangle twice with opposite winding, so it shows from both sides; the edge
        // colours swap along with their corners.
        kit.Triangle(knuckle, a, b, Ridge, atA, atB);
        kit.Triangle(knuckle, b, a, Ridge, atB, atA);
    }
}
