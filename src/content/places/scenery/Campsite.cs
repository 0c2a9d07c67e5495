/*
 * Builds camp props from functions that draw through a kit, in metres, with y up and the front
 * toward -z. The props without parameters are made once and shared, while the ones that take
 * colours return a new Prop on each call. Round things draw one piece at +z and let kit.Around
 * repeat it about the middle, and kit.BothSides mirrors a piece across x. A frame opened with
 * kit.At holds until its scope ends, so what is drawn after it is measured from there.
 */
using static Hurlbat.Platform.Color;

namespace Hurlbat.Content.Places;

/// <summary>What people pitch, hang up and live in. Each faces south, toward the camera.</summary>
internal static class Campsite
{
    private const uint Linen = 0xFAF0DA;

    public static readonly Prop Hearth = new(0.8f, kit =>
    {
        // The fixed seed gives the same stones on each run. One source serves the whole ring, so
        // each stone takes the next draws and differs from the last.
        var random = new RandomSource(2);
        kit.Spot(Vector3.UnitY * 0.03f, 0.7f, 8, Hex(0x3A302C));
        kit.Around(
            9, _ => Rocks.Stone(kit, random, new Vector3(0, 0, 0.72f), new Vector3(0.24f, 0.26f, 0.2f), 0x9CA3B0, null, 5));
        kit.Around(
            5, _ => kit.Rod(new Vector3(0, 0.05f, 0.5f), new Vector3(0.05f, 0.5f, 0), 0.09f, 0.07f, Hex(Timberwork.Dark), 5));
    });

    /// <summary>
    /// Metres up that a flock circles over a place that is fought in: above the view from above on any ground there. Lower, it
    /// flies through that camera, and a wing passing by the lens fills the picture.
    /// </summary>
    public const float FlockHeight = 24;

    /// <summary>A flock, to be spun about a point far from it.</summary>
    public static Prop Birds(uint color) => new(kit =>
    {
        // Five birds in a V, the middle one leading toward +z: x runs 6.4, 7.7, 9, 10.3, 11.6 and
        // z runs -2.4, -1.2, 0, -1.2, -2.4. The 9 m offset from the axis is what makes a spin
        // carry them round a circle instead of turning them on the spot.
        for (var i = 0; i < 5; i++)
        {
            using var _ = kit.At(new Vector3(9 + (i - 2) * 1.3f, i % 2 * 0.6f, -Math.Abs(i - 2) * 1.2f), new Vector3(0, 0, 18));
            kit.BothSides(() =>
            {
                kit.Leaf(
                    new Vector3(0, 0, 0.25f), new Vector3(0, 0, -0.2f), new Vector3(0.38f, 0.2f, 0.08f), Hex(color), Hex(color));
                kit.Leaf(new Vector3(0.15f, 0.08f, -0.1f), new Vector3(0.38f, 0.2f, 0.08f),
                    new Vector3(0.8f, 0.08f, -0.2f), Hex(color), Hex(color));
            });
        }
    });

    /// <summary>A round striped tent with a pennant.</summary>
    public static Prop Tent(uint stripe) => new(1.9f, kit =>
    {
        // Sides -1 and 1 lie 15 degrees either way of the panel's middle, so a panel spans 30
        // degrees and twelve close the ring. Another number of panels needs another angle here.
        Vector3 Rim(float radius, float height, int side) => Regions.Toward(side * 15, radius).AtHeight(height);
        kit.Around(12, i =>
        {
            var color = Hex(i % 2 == 0 ? stripe : Linen);
            // Panel 6 is half a turn from the north, so the dark doorway faces south. The walls
            // start 0.2 m below the ground to leave no gap on a slope.
            kit.Quad(Rim(1.95f, -0.2f, -1), Rim(1.95f, -0.2f, 1), Rim(1.75f, 1.7f, 1),
                Rim(1.75f, 1.7f, -1), i == 6 ? Hex(0x3A2A2A) : color.Shaded(0.94f));
            // The eaves reach out to 2.1 m and start 0.05 m below the top of the wall, which hides
            // the seam.
            kit.Quad(Rim(2.1f, 1.65f, -1), Rim(2.1f, 1.65f, 1), Rim(0.85f, 2.55f, 1), Rim(0.85f, 2.55f, -1), color);
            kit.Triangle(Rim(0.85f, 2.55f, -1), Rim(0.85f, 2.55f, 1), Vector3.UnitY * 3.6f, color);
            kit.Leaf(
                Rim(2.1f, 1.65f, -1), Rim(2.1f, 1.65f, 1), new Vector3(0, 1.28f, 2.05f), Hex(stripe), Hex(stripe).Shaded(0.85f));
        });
        kit.Rod(Vector3.UnitY * 3.4f, Vector3.UnitY * 4.4f, 0.05f, 0.04f, Hex(Timberwork.Dark), 4);
        kit.Leaf(Vector3.UnitY * 4.35f, Vector3.UnitY * 3.95f, new Vector3(0.95f, 4.1f, 0.1f), Hex(0xFFC93C), Hex(0xFFDD6B));
    });

    public static Prop Banner(uint cloth) => new(0.2f, kit =>
    {
        kit.Rod(-Vector3.UnitY * 0.2f, Vector3.UnitY * 3.6f, 0.09f, 0.07f, Hex(Timberwork.Dark), 5);
        kit.Rod(new Vector3(-0.65f, 3.3f, -0.1f), new Vector3(0.65f, 3.3f, -0.1f), 0.05f, 0.05f, Hex(Timberwork.Dark), 4);
        kit.Rod(Vector3.UnitY * 3.6f, Vector3.UnitY * 4, 0.13f, 0, Hex(0xFFD24A), 4);
        // From here on heights count down from the crossbar, and the cloth hangs in front of both
        // bar and pole.
        using var _ = kit.At(new Vector3(0, 3.3f, -0.15f));
        kit.Plate([new(-0.52f, 0), new(0.52f, 0), new(0.52f, -1.85f), new(0, -1.5f), new(-0.52f, -1.85f)], 0.04f, Hex(cloth));
        kit.Box(new Vector3(0, -0.14f, 0), new Vector3(1.05f, 0.1f, 0.06f), Hex(0xFFD24A));
        // Thicker than the cloth, so that the emblem stands out instead of lying buried in it.
        kit.Plate([new(0, -0.42f), new(0.28f, -0.8f), new(0, -1.18f), new(-0.28f, -0.8f)], 0.07f, Hex(Linen));
    });

    /// <summary>A string of little flags between two poles 7 m apart.</summary>
    public static Prop Bunting(params uint[] colors) => new(kit =>
    {
        // A parabola stands in for the hanging cord: 3.3 m up at both ends, and 3.3 - 2.8 / 4 =
        // 2.6 m at the middle.
        Vector3 Along(float t) => new(t * 7 - 3.5f, 3.3f - 2.8f * t * (1 - t), 0);
        kit.BothSides(
            () => kit.Rod(new Vector3(3.5f, -0.2f, 0), new Vector3(3.5f, 3.45f, 0), 0.09f, 0.06f, Hex(Timberwork.Log), 5));
        for (var i = 0; i < 12; i++)
        {
            // The colours repeat in turn, so at least one must be given: the remainder by a length
            // of zero throws.
            var (from, to, color) = (Along(i / 12f), Along((i + 1) / 12f), Hex(colors[i % colors.Length]));
            kit.Rod(from, to, 0.018f, 0.018f, Hex(Linen), 3);
            kit.Leaf(Vector3.Lerp(from, to, 0.1f), Vector3.Lerp(from, to, 0.9f),
                (from + to) / 2 - new Vector3(0, 0.5f, 0.08f), color, color);
        }
    });

    /// <summary>A round thatched hut.</summary>
    public static readonly Prop Hut = new(1.9f, kit =>
    {
        kit.Lathe([new(1.9f, -0.6f), new(1.8f, 1.9f)], 10, Hex(0xE9D3A4));
        kit.Around(10,
            _ => kit.Rod(new Vector3(0.58f, -0.6f, 1.8f), new Vector3(0.56f, 1.9f, 1.72f), 0.1f, 0.1f, Hex(Timberwork.Log), 4));
        kit.Box(new Vector3(0, 0.6f, -1.75f), new Vector3(0.85f, 1.6f, 0.2f), Hex(0x4A3020));
        // The thatch lies in layers: where the radius steps back out, from 1.6 to 1.8 and from 0.8
        // to 1, the profile dips slightly and takes the dark colour, like the shaded underside of
        // the layer above.
        kit.Lathe([new(2.5f, 1.65f), new(1.6f, 2.55f), new(1.8f, 2.5f),
            new(0.8f, 3.35f), new(1, 3.3f), new(0.15f, 4.1f), new(0.3f, 4.45f)], 10,
            [Hex(0xD9A548), Hex(0x9A6E30), Hex(0xE6B756), Hex(0x9A6E30), Hex(0xF0C866)]);
    });

    public static readonly Prop Snowman = new(0.65f, kit =>
    {
        kit.Ball(new Vector3(0, 0.45f, 0), 0.68f, White);
        kit.Ball(new Vector3(0, 1.3f, 0), 0.46f, White);
        kit.Rod(new Vector3(0, 1.3f, -0.35f), new Vector3(0, 1.28f, -0.85f), 0.09f, 0, Hex(0xF58A2C), 5);
        // The rim is wider than the head at that height, about 0.40 m, so the snow does not poke
        // through.
        kit.Lathe([new(0.44f, 1.52f), new(0.33f, 1.78f), new(0, 1.9f)], 8, Hex(0x7C879E));
        kit.BothSides(() =>
        {
            kit.Ball(new Vector3(0.16f, 1.43f, -0.37f), 0.06f, Hex(0x1B2238), 4);
            kit.Tube([new(0.35f, 1.65f, 0), new(0.6f, 1.75f, 0), new(0.64f, 2.05f, 0)], [0.1f, 0.08f, 0], Hex(0xE8D9B0), 4);
            kit.Rod(new Vector3(0.5f, 0.8f, 0), new Vector3(1.1f, 1.2f, -0.1f), 0.05f, 0.02f, Hex(Timberwork.Dark), 4);
        });
    });
}
