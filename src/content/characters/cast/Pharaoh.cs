/*
 * Dresses the pharaoh, with most of the work in a striped headdress computed from a table of
 * widths. Dress draws the face and a close cap, then wraps the headdress round them and sets the
 * cobra and gem on the brow. The trailing tail hangs from a separate rig part, and the gown and
 * apron follow.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>A queen of the sands in a striped headdress with a cobra at her brow.</summary>
internal static class Pharaoh
{
    public static readonly Character Character = new("Pharaoh", Build.Slight, Dress) { Female = true };

    private static void Dress(Figure f)
    {
        var (lapis, turquoise) = (Color.Hex(0x2450C8), Color.Hex(0x2AD4C8));
        f.Head(Bronzed, jaw: 0.86f);
        f.Eyes(Color.Hex(0x1FA890), lashes: true);
        f.Brows(Ink, scowl: 6, weight: 0.028f);
        f.Nose(Bronzed, 0.7f);
        f.Lips(Color.Hex(0xB82838));
        f.Cap(lapis, Gold, Hairline.Bob);
        f.Metal(() => f.Circlet(Gold, y: 0.15f, height: 0.08f));
        f.OnHead(() =>
        {
            // Widths run from the lowest slice up, so the cloth flares at the jaw and closes over
            // the crown.
            float[] widths = [0.4f, 0.56f, 0.58f, 0.555f, 0.52f, 0.47f, 0.41f, 0.32f, 0.16f];
            // Slices rise by 0.1 from -0.34 to 0.46. Depth is 0.8 of the width but capped at 0.28,
            // so the 0.58 slice gets 0.28 and the 0.16 one gets 0.128. The lower six are pushed
            // back by 0.13 and reach only z 0.15, which leaves the face uncovered. Colours come
            // from the same table, so stripes and slices stay equal in number.
            f.Shell(
                [
                    .. widths.Select((width, i) =>
                        new Slice(-0.34f + 0.1f * i, width, Math.Min(0.28f, width * 0.8f), i < 6 ? -0.13f : -0.04f)),
                ],
                [.. widths.Select((_, i) => i % 2 == 0 ? Gold : lapis)]);
            f.Metal(() =>
            {
                // The body rises from the brow, then the last point bends forward and thins into
                // the head; the flat blob is the hood.
                f.Kit.Tube(
                    [new(0, 0.18f, 0.36f), new(0, 0.3f, 0.39f), new(0, 0.43f, 0.36f), new(0, 0.5f, 0.41f), new(0, 0.47f, 0.5f)],
                    [0.03f, 0.04f, 0.05f, 0.05f, 0.015f],
                    Gold,
                    5);
                f.Blob(new(0, 0.4f, 0.355f), new(0.11f, 0.12f, 0.03f), Gold);
            });
            f.Gem(new(0, 0.2f, 0.39f), 0.05f, Scarlet);
        });
        f.OnHead(Rig.Tail, () =>
            f.Kit.Tube(
                [new(0, 0.3f, -0.24f), new(0, 0.08f, -0.45f), new(0, -0.38f, -0.46f)], [0.06f, 0.1f, 0.05f], turquoise, 5));

        f.Trunk(Bronzed, Snow);
        f.Collar(Gold, turquoise, Gold);
        f.Belt(Gold, turquoise);
        f.Robe(Snow, lapis);
        // The apron is drawn hanging from its own origin, so the -18 pitch swings it about its top
        // edge.
        f.OnBody(Rig.Hips, () => f.At(new(0, 0.63f, 0.225f), new(-18, 0, 0), () =>
            f.Kit.Plate(
                [new(-0.06f, 0), new(-0.11f, -0.28f), new(0, -0.36f), new(0.11f, -0.28f), new(0.06f, 0)],
                0.04f,
                turquoise,
                0.025f,
                Gold)));
        f.Arms(Bronzed, Bronzed, Bronzed, Gold);
        f.Legs(Bronzed, Gold);
    }
}
