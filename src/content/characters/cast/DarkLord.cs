/*
 * Groups the armour inside one Metal call and leaves the gems, horns, cloth and shoulder pieces
 * outside it, so where a statement sits decides whether it is drawn as metal. Dress gives the face
 * its features first, then the helmet, trunk and limbs, then the ornaments that rest on them.
 * Ornament positions are plain numbers matched to the parts beneath, so moving a plate means
 * moving its gem too.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>Black iron, sweeping horns and embers for eyes.</summary>
internal static class DarkLord
{
    public static readonly Character Character = new("Dark Lord", new Build(1.18f, 1.18f, 1.08f), Dress);

    private static void Dress(Figure f)
    {
        var (black, ember, skin) = (Color.Hex(0x3A3452), Color.Hex(0xFF5A1E), Color.Hex(0x9A8CC0));
        var blood = Color.Hex(0xA8142E);
        f.Head(skin);
        f.BurningEyes(ember);
        f.Brows(Ink, scowl: 26, weight: 0.06f);
        f.Grin(0.115f);
        f.Goatee(Ink, 0.16f);
        // Fangs are drawn for positive x and repeated by BothSides; each drops 0.08 from the
        // mouth.
        f.OnHead(() => f.Kit.BothSides(() => f.Spike(new(0.07f, -0.18f, 0.318f), new(0.07f, -0.26f, 0.322f), 0.024f, Snow)));
        f.Metal(() =>
        {
            f.Cap(black, Iron, new Hairline(0.15f, -0.34f, -0.16f, -0.26f), puff: 0.055f, flare: 0.06f, lining: Ink);
            f.OnHead(() =>
            {
                // The plate is drawn around its own origin and then moved to the brow, which keeps
                // its outline symmetrical about x = 0.
                f.At(new(0, 0.15f, 0.365f), Vector3.Zero, () =>
                    f.Kit.Plate(
                        [
                            new(0, -0.27f), new(0.05f, -0.04f), new(0.16f, 0.06f), new(0, 0.42f), new(-0.16f, 0.06f),
                            new(-0.05f, -0.04f),
                        ],
                        0.06f,
                        black,
                        0.025f,
                        Iron));
                // Angles 130 to 230 centre on 180, so the four spikes, drawn facing forward, are
                // carried round to the back of the helmet.
                f.Around(4, 130, 230, _ => f.Spike(new(0, 0.26f, 0.24f), new(0, 0.58f, 0.38f), 0.075f, Iron));
            });
            f.Trunk(black);
            f.Arms(blood, black, black, Iron);
            f.Legs(Ink, black, Iron);
        });
        // Depth 0.395 is the brow plate's 0.365 plus half its 0.06 thickness, which puts the gem
        // on the front face.
        f.OnHead(() => f.Gem(new(0, 0.25f, 0.395f), 0.06f, ember));
        // The points sweep outward, in a little at y 0.72, then out again at the tip.
        f.Horns(
            blood.Shaded(1.25f), 0.12f, new(0.3f, 0.2f, 0.02f), new(0.52f, 0.28f, 0), new(0.58f, 0.5f, -0.02f),
            new(0.46f, 0.72f, 0), new(0.5f, 0.98f, 0.04f));

        f.OnBody(Rig.Torso, () => f.Gem(new(0, 0.9f, Figure.Chest), 0.1f, ember));
        f.Pauldrons(black, blood, Steel);
        f.Cloak(blood, Ink, length: 0.48f);
        f.Belt(blood, Steel);
        f.Tassets(black, Iron, pointed: true);
    }
}
