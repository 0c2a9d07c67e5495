/*
 * Builds a chest from two meshes per grade, one for the body and one for the lid, so that the lid
 * can turn on its own. AddTo hangs them on child entities together with a sparkle and an empty
 * mouth, and returns the handles to all four. The meshes are drawn on first use and then shared by
 * the chests of that grade.
 */
using static Hurlbat.Content.Weapons.Ornaments;

namespace Hurlbat.Content.Props;

/// <summary>
/// A treasure chest about a metre wide that stands on its origin and faces z. Its lid is hinged at the back, and it is
/// empty: whatever it holds is set in <see cref="Mouth"/>.
/// </summary>
public sealed record ChestLook(MeshView Body, MeshView Lid, ParticleEmitter Sparkle, Entity Mouth)
{
    /// <summary>
    /// Vault writes out its ends as z = ±0.34, half of Depth, so the two must change together.
    /// </summary>
    private const float Width = 1, Depth = 0.68f, Height = 0.46f;

    /// <summary>The lid's curve from its back edge over to its front, as (z, y).</summary>
    private static readonly Vector2[] Vault = Outline(-.34f, 0, -.31f, .17f, -.14f, .3f, .14f, .3f, .31f, .17f, .34f, 0);

    /// <summary>
    /// AddTo indexes this by grade, while the drawing tests Rank, so each entry's place must equal
    /// its rank. A grade outside 0 to 2 throws.
    /// </summary>
    private static readonly (Lazy<Mesh> Body, Lazy<Mesh> Lid)[] Models =
    [
        .. new Grade[]
        {
            new(0, Color.Hex(0xB5733A), Color.Hex(0x8E9BB8), Finish.Gold),
            new(1, Color.Hex(0x2F74DB), Color.Hex(0xDCE6F5), Hues.Energy),
            new(2, Color.Hex(0xC42B45), Finish.Gold, Color.Hex(0x5CFF9A)),
        }.Select(grade => (ShapeKit.Model(kit => DrawBody(kit, grade)), ShapeKit.Model(kit => DrawLid(kit, grade)))),
    ];

    /// <param name="grade">0 for wood, 1 for silver, 2 for gold.</param>
    public static ChestLook AddTo(Entity chest, int grade) => new(
        chest.AddChild("Body").Add(new MeshView(Models[grade].Body.Value)),
        chest.AddChild("Lid", new(0, Height, -Depth / 2)).Add(new MeshView(Models[grade].Lid.Value)),
        chest.AddChild("Sparkle").Add(new ParticleEmitter(RewardEffects.ChestSparkle)),
        chest.AddChild("Mouth", new(0, Height, 0)));

    private static void DrawBody(ShapeKit kit, Grade grade)
    {
        var plank = new Vector3(Width - 0.04f, 0.135f, Depth - 0.04f);
        for (var row = 0; row < 3; row++)
            kit.Box(new(0, 0.1f + plank.Y * row, 0), plank, grade.Wood.Shaded(row == 1 ? 0.86f : 1), 0.985f);
        using (kit.Shiny(0.7f))
        {
            kit.Box(new(0, 0.05f, 0), new(Width + 0.03f, 0.08f, Depth + 0.03f), grade.Band);
            // Spans 0.39 to 0.46, so its top meets Height, where the lid is hinged.
            kit.Box(new(0, Height - 0.035f, 0), new(Width + 0.03f, 0.07f, Depth + 0.03f), grade.Band);
            kit.BothSides(() => DrawSide(kit, grade));
            using var front = kit.At(new(0, Height - 0.12f, Depth / 2 + 0.02f));
            kit.Plate(Symmetric(0, -.16f, .12f, -.07f, .12f, .11f), 0.07f, Finish.Gold, 0.025f, Finish.Gold.Shaded(0.85f));
            var keyhole = grade.Rank == 0 ? Color.Hex(0x2A2030) : grade.Jewel;
            kit.Gem(new(0, -0.01f, 0.025f), 0.035f + 0.015f * grade.Rank, 0.05f, keyhole);
        }
        // The boxes below are solid, so this dark panel fakes the hollow. Its top is at 0.465,
        // just above the band's 0.46; any lower and the band would cover it.
        kit.Box(new(0, Height - 0.01f, 0), new(Width - 0.12f, 0.03f, Depth - 0.12f), grade.Wood.Shaded(0.35f));
    }

    private static void DrawSide(ShapeKit kit, Grade grade)
    {
        foreach (var z in (float[])[-1, 1])
        {
            var corner = new Vector3(Width / 2 - 0.04f, 0, z * (Depth / 2 - 0.04f));
            kit.Box(corner + Vector3.UnitY * Height * 0.45f, new(0.13f, Height * 0.9f, 0.13f), grade.Band.Shaded(0.92f));
            kit.Box(corner + Vector3.UnitY * 0.05f, new(0.2f, 0.12f, 0.2f), grade.Band, 0.8f);
            kit.Gem(corner + new Vector3(0, 0.26f, z * 0.06f), 0.028f, 0.03f, grade.Rank == 0 ? grade.Band : grade.Jewel);
        }
        kit.Tube(
            [new(.49f, .32f, -.11f), new(.56f, .22f, -.08f), new(.56f, .22f, .08f), new(.49f, .32f, .11f)],
            [.022f, .022f, .022f, .022f],
            grade.Band,
            4);
    }

    private static void DrawLid(ShapeKit kit, Grade grade)
    {
        // The lid's origin is its hinge at the back, while Vault is centred on z = 0. Moving by
        // half the depth brings its back end onto the hinge.
        using var middle = kit.At(new(0, 0, Depth / 2));
        // Six points give five slats, each a wedge from near the centre to two neighbouring
        // points, in alternating shades.
        for (var i = 0; i + 1 < Vault.Length; i++)
            Across(kit, [new(0, 0.005f), Vault[i], Vault[i + 1]], 0, Width - 0.04f, grade.Wood.Shaded(i % 2 == 0 ? 1.1f : 0.94f));
        using var shine = kit.Shiny(0.7f);
        // Enlarged about the centre so that the straps stand out from the wood: the top rises from
        // 0.3 to 0.327.
        Vector2[] strap = [.. Vault.Select(point => point * 1.09f)];
        kit.BothSides(() => Across(kit, strap, Width / 2 - 0.09f, 0.12f, grade.Band));
        kit.Box(new(0, 0.035f, Depth / 2 + 0.005f), new(Width + 0.03f, 0.06f, 0.07f), grade.Band);
        kit.Box(new(0, 0.05f, Depth / 2 + 0.035f), new(0.15f, 0.15f, 0.07f), Finish.Gold, 0.7f);
        if (grade.Rank > 0)
            Across(kit, strap, 0, 0.13f, grade.Band);
        if (grade.Rank < 2)
            return;
        using var crest = kit.At(new(0, 0.3f, 0.12f));
        kit.Plate(Symmetric(.15f, 0, .22f, .2f, .09f, .12f, 0, .27f), 0.08f, grade.Band);
        kit.Gem(new(0, 0.09f, 0), 0.05f, 0.08f, grade.Jewel);
    }

    /// <summary>An outline of (z, y) points drawn out along x.</summary>
    private static void Across(ShapeKit kit, Vector2[] outline, float x, float width, Color color)
    {
        // Turning by -90 degrees about y sends the outline's first coordinate to z and the plate's
        // thickness to x.
        using var turned = kit.At(new(x, 0, 0), new Vector3(0, -90, 0));
        kit.Plate(outline, width, color);
    }

    private sealed record Grade(int Rank, Color Wood, Color Band, Color Jewel);
}
