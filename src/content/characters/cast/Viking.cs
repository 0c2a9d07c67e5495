/*
 * Defines one cast member, whose `Dress` callback fits beard rings and horn sockets to shapes that
 * other `Figure` methods draw, so their numbers must change together.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>The face of the game: a beaming redbeard under a horned helmet.</summary>
internal static class Viking
{
    public static readonly Character Character = new("Viking", Build.Sturdy, Dress);

    private static void Dress(Figure f)
    {
        var blue = Color.Hex(0x2F7BE0);
        f.Head(Ruddy);
        f.Eyes(Color.Hex(0x2E8FE8));
        f.Brows(Ginger.Shaded(0.8f), scowl: 2, weight: 0.056f);
        f.Nose(Ruddy, 1.4f);
        f.Hair(Ginger, Hairline.Short, flare: 0.04f, hatted: true);
        // Also draws the grin, so no separate mouth is needed.
        f.Beard(Ginger, 0.17f, tip: 0.1f);
        // The beard's grin lies at z 0.37, so the default of 0.33 would put the moustache behind
        // it.
        f.Moustache(Color.Hex(0xFFA040), 1.25f, curl: 0.085f, z: 0.375f);
        f.OnHead(() => f.Kit.BothSides(() =>
        {
            // The ring clasps the beard's lower end, which is at y -0.3 - 0.17 = -0.47. The tuft
            // below starts inside the ring.
            f.Metal(() => f.Kit.Rod(new(0.075f, -0.44f, 0.31f), new(0.08f, -0.5f, 0.32f), 0.056f, 0.056f, Gold));
            f.Kit.Tube(
                [new(0.08f, -0.49f, 0.32f), new(0.085f, -0.54f, 0.33f), new(0.095f, -0.64f, 0.35f)],
                [0.035f, 0.058f, 0],
                Ginger,
                5);
            // A socket for the horn, whose path starts at this rod's midpoint, (0.36, 0.285, 0),
            // with a slightly smaller radius.
            f.Metal(() => f.Kit.Rod(new(0.31f, 0.27f, 0), new(0.41f, 0.3f, 0), 0.125f, 0.12f, Gold));
        }));
        f.Helmet(Steel, Gold);
        f.Horns(
            Ivory, 0.11f, new(0.36f, 0.285f, 0), new(0.53f, 0.34f, 0.01f), new(0.63f, 0.48f, 0.04f), new(0.62f, 0.63f, 0.08f),
            new(0.54f, 0.76f, 0.11f));

        f.Trunk(blue);
        f.Mantle(Fur);
        f.Cloak(Scarlet, Gold);
        f.Belt(Hide, Gold);
        f.Skirt(blue, Snow);
        f.Arms(blue, Ruddy, Ruddy, Leather);
        f.Legs(Hide, Leather, Fur);
    }
}
