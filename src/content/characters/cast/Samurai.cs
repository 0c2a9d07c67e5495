/*
 * Defines one cast member by handing `Character` a build and the `Dress` callback, which models
 * the costume on whatever `Figure` it receives.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>Red lacquer under a wide helmet with a golden crescent.</summary>
internal static class Samurai
{
    public static readonly Character Character = new("Samurai", Build.Ordinary, Dress);

    private static void Dress(Figure f)
    {
        var lacquer = Color.Hex(0xD63426);
        // Outlines the right half only. It starts and ends at x = 0, so the half that `BothSides`
        // mirrors meets it on the midline.
        Vector2[] crescent =
            [new(0, -0.02f), new(0.2f, 0.04f), new(0.36f, 0.24f), new(0.36f, 0.52f), new(0.26f, 0.27f), new(0, 0.1f)];
        f.Head(Ruddy);
        f.Eyes(Hide);
        f.Brows(Ink, scowl: 20, weight: 0.05f);
        f.Nose(Ruddy);
        f.Lips(curve: -0.008f);
        f.Moustache(Raven, 0.8f, curl: -0.09f);
        f.Goatee(Raven, 0.1f);
        // The flare spreads the cap only below y = 0, so the two negative hairline heights stand
        // out while the others stay close to the skull.
        f.Cap(lacquer, Gold, new Hairline(0.2f, 0.02f, -0.15f, -0.18f), puff: 0.05f, flare: 0.26f, lining: Raven);
        f.Helmet(Raven, lacquer);
        f.OnHead(() => f.Metal(() => f.At(new(0, 0.22f, 0.39f), new(-12, 0, 0), () =>
        {
            f.Kit.BothSides(() => f.Kit.Plate(crescent, 0.035f, Gold));
            f.Kit.Rod(new(0, 0.05f, 0), new(0, 0.05f, 0.045f), 0.08f, 0.06f, lacquer, 8);
        })));

        f.Trunk(lacquer, Raven, lacquer);
        // The trunk is `Chest` deep at both y 0.8 and y 1, so a disc at 0.9 lies flat on it, one
        // coat ahead at z 0.213.
        f.OnBody(Rig.Torso, () => f.Metal(() => f.Spot(new(0, 0.9f, Figure.Chest + Figure.Coat), 0.075f, 0.075f, Gold)));
        f.OnPair(Rig.RightArm.Upper, Rig.LeftArm.Upper, () => f.At(new(0.1f, 0, 0), new(0, 0, 32), () =>
        {
            f.Kit.Box(new(0, 0, 0), new(0.05f, 0.2f, 0.26f), lacquer);
            f.Kit.Box(new(0.005f, -0.12f, 0), new(0.055f, 0.05f, 0.28f), Gold);
        }));
        f.Belt(Snow);
        f.Tassets(lacquer, Raven);
        f.Arms(Raven, Raven, Ruddy, lacquer);
        f.Legs(Color.Hex(0x37405C), Raven, lacquer);
    }
}
