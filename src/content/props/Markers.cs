/*
 * Hangs flat ring meshes on entities as child markers. The meshes are drawn once at radius 1,
 * largely in white, so that Add can size them by scale and colour them by material. FollowsSlope
 * then tilts each marker to the ground beneath its parent, which is why a marker must be a child.
 */
namespace Hurlbat.Content.Props;

/// <summary>Signs painted on the ground: solid rings under fighters, and dashed ones under pickups.</summary>
public static class Markers
{
    /// <summary>What each marker's entity is called.</summary>
    public const string Name = "Marker";

    /// <summary>Metres above the ground, enough to clear a gentle slope.</summary>
    private const float Lift = 0.08f;

    private static readonly Color Ink = new(0.12f, 0.14f, 0.24f, 0.6f);
    /// <summary>
    /// Keep the count a multiple of 4, or the dashes would not meet evenly where the circle closes.
    /// </summary>
    private static readonly Vector3[] Circle = [.. Ornaments.Round(24, 1).Select(corner => corner.AtHeight(0))];

    private static readonly Lazy<Mesh> Ring = ShapeKit.Model(DrawRing);

    private static readonly Lazy<Mesh> RingAndArrow = ShapeKit.Model(kit =>
    {
        DrawRing(kit);
        kit.BothSides(() =>
        {
            Vector3 notch = new(0, 0, 1.36f), tip = new(0, 0, 1.85f), barb = new(0.42f, 0, 1.2f);
            Vector3 outerNotch = new(0, 0, 1.29f), outerTip = new(0, 0, 1.97f), outerBarb = new(0.57f, 0, 1.07f);
            // Only the half with positive x is drawn. Notch and tip lie on x = 0, so the mirrored
            // halves join, and the ink follows the outer edges alone.
            kit.Triangle(notch, tip, barb, Color.White);
            kit.Quad(tip, outerTip, outerBarb, barb, Ink);
            kit.Quad(barb, outerBarb, outerNotch, notch, Ink);
        });
    });

    private static readonly Lazy<Mesh> Dashes = ShapeKit.Model(kit =>
    {
        for (var i = 0; i < Circle.Length; i++)
        {
            // Skips one side in four: 24 sides give six dashes of 45 degrees with gaps of 15.
            if (i % 4 > 0)
            {
                Band(kit, i, 0.84f, 1, Color.White);
                Band(kit, i, 1, 1.05f, Ink.WithAlpha(0.3f));
            }
            // Outside the test, so the wash fills the gaps too. It is brightest in the middle, the
            // reverse of DrawRing.
            Wash(kit, i, 0.84f, atRim: 0.1f, inMiddle: 0.6f);
        }
    });

    /// <summary>The ring under one's own fighter, with an arrow the way it will throw.</summary>
    public static Entity AddOwnMarker(this Entity fighter) => Add(fighter, RingAndArrow.Value, Hues.Reward, 0.8f);

    /// <summary>The ring of a team's colour under a fighter.</summary>
    public static Entity AddRing(this Entity fighter, Color color, float radius = 0.7f) =>
        Add(fighter, Ring.Value, color, radius);

    /// <summary>The dashed ring under a pickup.</summary>
    internal static Entity AddSpot(this Entity pickup, Color color, float radius) => Add(pickup, Dashes.Value, color, radius);

    private static Entity Add(Entity parent, Mesh mesh, Color color, float radius)
    {
        var marker = parent.AddChild(Name, Vector3.UnitY * Lift);
        marker.LocalScale = new Vector3(radius);
        marker.Add(new MeshView(mesh) { Material = new Material(Shading.Unlit, color), CastsShadow = false });
        marker.Add(new FollowsSlope());
        return marker;
    }

    private static void DrawRing(ShapeKit kit)
    {
        for (var i = 0; i < Circle.Length; i++)
        {
            Band(kit, i, 1, 1.06f, Ink);
            Band(kit, i, 0.85f, 1, Color.White);
            Wash(kit, i, 0.85f, atRim: 0.35f, inMiddle: 0);
        }
    }

    /// <summary>
    /// The remainder closes the circle: side 23 joins corners 0 and 23.
    /// </summary>
    private static (Vector3, Vector3) Side(int index) => (Circle[(index + 1) % Circle.Length], Circle[index]);

    private static void Band(ShapeKit kit, int side, float inner, float outer, Color color)
    {
        var (a, b) = Side(side);
        kit.Quad(a * outer, b * outer, b * inner, a * inner, color);
    }

    private static void Wash(ShapeKit kit, int side, float radius, float atRim, float inMiddle)
    {
        var (a, b) = Side(side);
        var rim = Color.White.WithAlpha(atRim);
        kit.Triangle(a * radius, b * radius, default, rim, rim, Color.White.WithAlpha(inMiddle));
    }
}
