/*
 * Dresses the jester in three clashing colours that swap places between hat, trunk and limbs.
 * Dress paints the face, hangs three horns on the hat, then finishes the body and adds curled toes
 * to the feet. Repeated pieces are modelled once, then turned, mirrored or paired, so one edit
 * changes all the copies.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>Motley, a ruff, and three bells that never keep still.</summary>
internal static class Jester
{
    public static readonly Character Character = new("Jester", new Build(0.9f, 0.85f), Dress);

    private static void Dress(Figure f)
    {
        var (plum, lemon, paint) = (Color.Hex(0xC4309A), Color.Hex(0xFFD92E), Color.Hex(0xFFF0E6));
        var jade = Color.Hex(0x1FB8A8);
        f.Head(paint, jaw: 0.92f);
        f.Eyes(jade);
        // A negative scowl tilts the brows the opposite way from a frown.
        f.Brows(plum, scowl: -16, weight: 0.03f);
        f.Nose(Scarlet, 1.2f);
        f.Grin(0.135f, y: -0.168f);
        f.Blush(paint);
        f.Cap(plum, jade, new Hairline(0.17f, -0.2f, -0.28f, -0.28f), flare: -0.05f);
        f.Circlet(lemon);
        f.OnHead(Rig.Crest, () =>
        {
            // Each horn is modelled pointing forward and then yawed. Angles 80, -80 and 180 leave
            // 160 degrees open over the face and 100 between each side horn and the back one.
            foreach (var (yaw, color) in new[] { (80, lemon), (-80, jade), (180, plum) })
            {
                f.At(Vector3.Zero, new(0, yaw, 0), () =>
                {
                    f.Kit.Tube(
                        [new(0, 0.24f, 0.1f), new(0, 0.5f, 0.28f), new(0, 0.58f, 0.5f), new(0, 0.42f, 0.67f)],
                        [0.21f, 0.16f, 0.095f, 0.025f],
                        color);
                    // The bell hangs just below and beyond the horn's end at y 0.42, z 0.67; move
                    // both together.
                    f.Metal(() => f.Kit.Ball(new(0, 0.35f, 0.69f), 0.085f, Gold, 6));
                });
            }
        });

        f.Trunk(plum);
        // At already carries the diamond to the chest surface, so Paint gets depth 0. Its inner
        // corner stops 0.005 short of the centre line.
        f.OnBody(Rig.Torso, () => f.Kit.BothSides(() => f.At(new(0.075f, 0.85f, Figure.Chest + Figure.Coat), Vector3.Zero, () =>
            f.Paint(0, lemon, new(0, -0.11f), new(0.07f, 0), new(0, 0.11f), new(-0.07f, 0)))));
        f.Mantle(Snow);
        f.Belt(Raven, Gold);
        f.Tassets(lemon, jade, pointed: true);
        f.Arms(jade, lemon, Snow);
        f.Legs(plum, jade);
        // One toe serves both feet, given in the space of each leg's end. The ball covers the
        // tube's closing point.
        f.OnPair(Rig.RightLeg.End, Rig.LeftLeg.End, () =>
        {
            f.Kit.Tube([new(0, -0.07f, 0.14f), new(0, -0.04f, 0.27f), new(0, 0.06f, 0.31f)], [0.06f, 0.04f, 0], jade, 4);
            f.Kit.Ball(new(0, 0.07f, 0.31f), 0.04f, Gold, 4);
        });
    }
}
