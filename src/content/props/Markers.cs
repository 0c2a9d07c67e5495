namespace Hurlbat.Content.Props;

/// <summary>Signs painted on the ground under fighters and pickups.</summary>
public static class Markers
{
    /// <summary>Metres above the ground, enough to clear a gentle slope.</summary>
    private const float Lift = 0.08f;

    private const int Sides = 20;

    private static readonly Lazy<Mesh> Ring = ShapeKit.Model(kit => DrawRing(kit, 0.13f));

    private static readonly Lazy<Mesh> RingAndArrow = ShapeKit.Model(kit =>
    {
        DrawRing(kit, 0.12f);
        Chevron(kit, 1.2f, 0.46f, Color.White);
        Chevron(kit, 1.78f, 0.32f, Color.White.WithAlpha(0.6f));
    });

    /// <summary>The ring under one's own fighter, with an arrow the way it will throw.</summary>
    public static Entity AddOwnMarker(this Entity fighter, Color? color = null) =>
        Add(fighter, RingAndArrow.Value, color ?? Hues.Reward, 0.8f);

    /// <summary>A plain ring: a team's colour under a fighter, or the spot of a pickup.</summary>
    public static Entity AddRing(this Entity entity, Color color, float radius = 0.7f) => Add(entity, Ring.Value, color, radius);

    private static Entity Add(Entity parent, Mesh mesh, Color color, float radius)
    {
        var marker = parent.AddChild("Marker", Vector3.UnitY * Lift);
        marker.LocalScale = new Vector3(radius);
        marker.Add(new MeshView(mesh) { Material = new Material(Shading.Unlit, color), CastsShadow = false });
        return marker;
    }

    private static void DrawRing(ShapeKit kit, float width)
    {
        var (wash, clear) = (Color.White.WithAlpha(0.38f), Color.White.WithAlpha(0));
        var corners = Ornaments.Round(Sides, 1);
        for (var i = 0; i < Sides; i++)
        {
            var (a, b) = (corners[i].AtHeight(0), corners[(i + 1) % Sides].AtHeight(0));
            kit.Quad(b, a, a * (1 - width), b * (1 - width), Color.White);
            kit.Triangle(b * (1 - width), a * (1 - width), default, wash, wash, clear);
        }
    }

    private static void Chevron(ShapeKit kit, float distance, float size, Color color) => kit.BothSides(() =>
        kit.Triangle(new(0, 0, distance + size * 0.25f), new(0, 0, distance + size * 1.1f), new(size, 0, distance - size * 0.1f), color));
}
