/*
 * Dresses the knight in three stages: a face, then plate armour drawn inside one Metal call, then
 * the cloth and plume outside it. Visor is called from within the Metal and head scopes, so it
 * inherits both, and it is modelled level around its own origin before Dress tilts it up. The
 * tabard is a box laid over the trunk, with an emblem painted on its front.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>Bright plate, a raised visor and a great red plume.</summary>
internal static class Knight
{
    public static readonly Character Character = new("Knight", Build.Ordinary, Dress);

    private static void Dress(Figure f)
    {
        var royal = Color.Hex(0x2B4FC4);
        f.Head(Fair);
        f.Eyes(Color.Hex(0x4C9A3C));
        f.Brows(Chestnut, scowl: -4);
        f.Nose(Fair, 1.1f);
        f.Moustache(Chestnut, curl: 0.07f);
        f.Metal(() =>
        {
            f.Cap(Steel, Gold, new Hairline(0.17f, -0.3f, -0.3f, -0.28f), puff: 0.055f, lining: Iron);
            f.OnHead(() =>
            {
                // Chin guard: each slice is a height, a width, a depth and a forward shift.
                f.Shell([new(-0.37f, 0.24f, 0.22f, 0.06f), new(-0.25f, 0.37f, 0.31f, 0.05f)], Steel);
                f.At(new(0, 0.19f, 0.08f), new(-24, 0, 0), () => Visor(f));
                f.Kit.BothSides(() => f.Kit.Rod(new(0.39f, 0.12f, 0.02f), new(0.45f, 0.12f, 0.02f), 0.085f, 0.06f, Gold));
            });
            f.Trunk(Steel);
            f.Arms(Iron, Steel, Iron, Steel);
            f.Legs(Iron, Steel, Steel);
        });
        f.OnHead(Rig.Crest, () =>
        {
            f.Kit.Rod(new(0, 0.36f, -0.04f), new(0, 0.5f, -0.06f), 0.07f, 0.055f, Gold);
            // The plume begins at y 0.48, inside the socket that reaches 0.5, swells to 0.16 and
            // closes to a point behind the head.
            f.Kit.Tube(
                [new(0, 0.48f, -0.05f), new(0, 0.66f, -0.12f), new(0, 0.7f, -0.32f), new(0, 0.54f, -0.52f), new(0, 0.24f, -0.6f)],
                [0.05f, 0.125f, 0.16f, 0.125f, 0],
                Scarlet);
        });

        f.OnBody(Rig.Torso, () =>
        {
            f.Kit.Box(new(0, 0.88f, 0), new(0.32f, 0.36f, 0.45f), royal);
            // Half of the box's 0.45 depth is 0.225, and Coat lifts the emblem off that surface.
            // If the box gets deeper without this number following, the emblem is buried.
            f.Paint(
                0.225f + Figure.Coat, Gold,
                new(0, 0.79f), new(0.08f, 0.79f), new(0.12f, 0.97f), new(0.045f, 0.9f),
                new(0, 1), new(-0.045f, 0.9f), new(-0.12f, 0.97f), new(-0.08f, 0.79f));
        });
        f.Pauldrons(Steel, Gold);
        f.Belt(Hide, Gold);
        f.Skirt(royal, Gold);
        f.Cloak(royal, Gold, length: 0.3f);
    }

    /// <summary>
    /// The shell keeps a depth of 0.34 between heights 0.01 and 0.17. The slits are centred at 0.09
    /// within that stretch, so one depth plus Coat suits all five.
    /// </summary>
    private static void Visor(Figure f)
    {
        f.Shell(
            [new(-0.02f, 0.42f, 0.33f), new(0.01f, 0.42f, 0.34f), new(0.17f, 0.37f, 0.34f), new(0.22f, 0.28f, 0.24f)],
            Gold,
            Steel);
        foreach (var x in new[] { -0.16f, -0.08f, 0, 0.08f, 0.16f })
            f.Spot(new(x, 0.09f, 0.34f + Figure.Coat), 0.024f, 0.075f, Ink, 4);
    }
}
