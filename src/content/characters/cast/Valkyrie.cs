/*
 * Describes one cast member with her own proportions, and a `Dress` callback that adds two pairs
 * of wings to the usual wardrobe pieces.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>White and gold, winged at helm and shoulder.</summary>
internal static class Valkyrie
{
    public static readonly Character Character = new("Valkyrie", new Build(0.92f, 0.9f, 1.02f), Dress) { Female = true };

    private static void Dress(Figure f)
    {
        var (sky, hair) = (Color.Hex(0x58A8F5), Color.Hex(0xFF9A5C));
        f.Head(Fair, jaw: 0.88f);
        f.Eyes(Color.Hex(0x3C8CF0), lashes: true);
        f.Brows(hair.Shaded(0.65f), scowl: 13, weight: 0.026f);
        f.Nose(Fair, 0.65f);
        f.Lips(Color.Hex(0xE0525A));
        f.Blush(Fair);
        // With `hatted` the top two rings are dropped, so the hair closes from about y 0.14, just
        // under the helmet's band, which starts at 0.15.
        f.Hair(hair, Hairline.Long with { Temple = -0.3f }, flare: 0.03f, hatted: true);
        f.Helmet(Snow, Gold, height: 0.48f);
        f.OnHead(() =>
        {
            f.Gem(new(0, 0.2f, 0.375f), 0.075f, sky);
            f.Kit.BothSides(() => f.At(new(0.37f, 0.2f, 0.06f), new(-14, 32, 0), () => f.Wing(0.56f, Snow, Gold)));
        });

        f.Metal(() => f.Trunk(Gold, Snow));
        f.OnBody(Rig.Torso, () => f.Gem(new(0, 0.93f, Figure.Chest), 0.07f, sky));
        // Hung from the cloak's joint instead of the torso's, so the wings follow whatever moves a
        // cloak. Their four feathers shorten from 0.95 to 0.494.
        f.OnBody(Rig.Cloak, () =>
            f.Kit.BothSides(() => f.At(new(0.14f, 0.9f, -0.22f), new(0, 22, -36), () => f.Wing(0.95f, Snow, sky))));
        f.Pauldrons(Gold, Snow);
        f.Belt(sky, Gold);
        f.Tassets(Snow, sky);
        f.Arms(Fair, Fair, Fair, Gold);
        // Skin colour for the trousers makes the thighs look bare above the boots.
        f.Legs(Fair, Snow, Gold);
    }
}
