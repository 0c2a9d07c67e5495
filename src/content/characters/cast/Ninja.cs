/*
 * Dresses the ninja with a mask that replaces the lower face, so no nose or lips are drawn. Dress
 * sets eyes, brows and hair, then the headband, and only afterwards the mask, plate and hairpins
 * that sit against them. Body wrappings come last.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>Midnight blue, a high ponytail and a scarlet scarf.</summary>
internal static class Ninja
{
    public static readonly Character Character = new("Ninja", new Build(0.82f, 0.8f, 0.97f), Dress) { Female = true };

    private static void Dress(Figure f)
    {
        var (night, pink) = (Color.Hex(0x3F4AA0), Color.Hex(0xFF3D6E));
        f.Head(Fair, jaw: 0.86f);
        f.Eyes(Color.Hex(0x8A4AD0), lashes: true);
        f.Brows(Raven, scowl: 20, weight: 0.028f);
        f.Hair(Raven, Hairline.Short with { Temple = -0.2f });
        f.Ponytail(Raven, pink, 1.3f);
        f.Circlet(pink, y: 0.15f, height: 0.08f);
        f.Ribbons(pink, 0.55f);
        f.OnHead(() =>
        {
            f.Shell(
                [new(-0.37f, 0.14f, 0.15f, 0.08f), new(-0.27f, 0.31f, 0.29f, 0.035f), new(-0.115f, 0.365f, 0.33f, 0.005f)],
                night);
            // Raises the mask where a nose would push it out.
            f.Blob(new(0, -0.14f, 0.32f), new(0.08f, 0.06f, 0.05f), night, 4);
            // Height 0.19 is the circlet's 0.15 plus half its 0.08. The plate's front lies at 0.35
            // + 0.015 = 0.365, where the gem sits.
            f.Metal(() => f.Kit.Box(new(0, 0.19f, 0.35f), new(0.26f, 0.1f, 0.03f), Steel));
            f.Gem(new(0, 0.19f, 0.365f), 0.04f, pink);
            // The pin starts at x -0.08, past the centre, so the mirrored pair cross behind the
            // head near y 0.39.
            f.Kit.BothSides(() => f.Kit.Rod(new(-0.08f, 0.34f, -0.3f), new(0.36f, 0.62f, -0.26f), 0.016f, 0.026f, Gold, 4));
        });

        f.Trunk(night);
        f.Collar(pink.Shaded(0.85f), pink);
        f.Sash(Raven);
        f.Belt(pink);
        f.Tassets(night, Raven, pointed: true);
        f.Arms(Fair, night, Raven, Steel);
        f.Legs(night, Raven, Steel);
    }
}
