/*
 * Builds an orc by enlarging the jaw and ears and replacing the usual nose and mouth with shapes
 * of his own. Those shapes use shades of the one skin green, so a new skin colour carries through
 * to them. The body is then bared, spiked and belted.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>A green slab of muscle with tusks, a topknot and spikes.</summary>
internal static class Orc
{
    public static readonly Character Character = new("Orc", Build.Hulking, Dress);

    private static void Dress(Figure f)
    {
        var (green, rust) = (Color.Hex(0x3E9460), Color.Hex(0xA83A2A));
        f.Head(green, jaw: 1.15f);
        f.PointedEars(green, 0.32f);
        f.Eyes(Color.Hex(0xF0A018));
        f.Brows(Raven, scowl: 24, weight: 0.065f);
        f.Ponytail(Raven, rust, 0.9f);
        // Stands in for a head of hair: a dark cap beneath the ponytail, since no Hair call is
        // made.
        f.OnHead(() => f.Blob(new(0, 0.25f, -0.08f), new(0.22f, 0.13f, 0.28f), Raven, 8));
        f.OnHead(() =>
        {
            f.Blob(new(0, -0.1f, 0.315f), new(0.085f, 0.045f, 0.06f), green.Shaded(0.85f));
            // The underbite: its top slice reaches z 0.14 + 0.24 = 0.38 at y -0.2. The tusks and
            // small teeth start below that edge and rise past it, so they seem to grow from behind
            // the lip.
            f.Shell(
                [new(-0.39f, 0.24f, 0.16f, 0.15f), new(-0.31f, 0.35f, 0.24f, 0.14f), new(-0.2f, 0.35f, 0.24f, 0.14f)],
                green.Shaded(0.94f));
            f.Kit.BothSides(() =>
            {
                f.Kit.Tube(
                    [new(0.18f, -0.22f, 0.35f), new(0.21f, -0.12f, 0.38f), new(0.22f, -0.01f, 0.37f)],
                    [0.05f, 0.04f, 0],
                    Ivory,
                    5);
                f.Spike(new(0.055f, -0.21f, 0.355f), new(0.055f, -0.15f, 0.36f), 0.032f, Ivory);
            });
        });

        f.Trunk(green);
        f.Muscles(green);
        // Both ends are shifted forward, by 0.02 and 0.04, so the fangs stand off the chest as
        // they hang.
        f.Necklace(at => f.Spike(at + new Vector3(0, 0, 0.02f), at + new Vector3(0, -0.11f, 0.04f), 0.035f, Ivory));
        f.Pauldrons(Iron, rust, Ivory);
        f.Belt(Raven, Steel);
        f.Tassets(rust, Hide, pointed: true);
        f.Arms(green, green, green, Iron);
        f.Legs(Hide, Raven, Iron);
    }
}
