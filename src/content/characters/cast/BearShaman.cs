/*
 * Models a human face first, then builds a bear's head around it from separate shapes placed in
 * head space. Dress is held by Character as a delegate and runs when it is invoked with a Figure.
 * The single pelt colour is shared by hair, ears, cloak, arms and legs, so changing it recolours
 * the whole hide.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>She looks out from between a bear's jaws.</summary>
internal static class BearShaman
{
    public static readonly Character Character = new("Bear Shaman", new Build(0.96f, 0.92f), Dress) { Female = true };

    private static void Dress(Figure f)
    {
        var (pelt, turquoise) = (Color.Hex(0x96592C), Color.Hex(0x2AD4C8));
        f.Head(Tan, jaw: 0.88f);
        f.Eyes(Color.Hex(0xE09A1E), lashes: true);
        f.Brows(Ink, scowl: 8, weight: 0.026f);
        f.Nose(Tan, 0.7f);
        f.Lips(Color.Hex(0x9A3434));
        f.Freckles(turquoise, 0.022f);
        f.Braids(Raven, turquoise);
        // The with expression copies Hairline.Long and alters two edges, leaving the shared preset
        // as it was.
        f.Hair(pelt, Hairline.Long with { Brow = 0.19f, Temple = -0.1f });
        f.OnHead(() =>
        {
            f.Shell(
                [new(0.2f, 0.17f, 0.16f, 0.35f), new(0.3f, 0.17f, 0.17f, 0.34f), new(0.37f, 0.11f, 0.13f, 0.3f)],
                Color.Hex(0xD8B184));
            f.Blob(new(0, 0.33f, 0.49f), new(0.075f, 0.05f, 0.05f), Ink);
            // Shapes are written for positive x and BothSides supplies the other half. The fang
            // points straight down, from y 0.21 to 0.12.
            f.Kit.BothSides(() =>
            {
                f.Blob(new(0.3f, 0.39f, 0), new(0.15f, 0.15f, 0.08f), pelt, 8);
                f.Spot(new(0.31f, 0.41f, 0.078f), 0.075f, 0.075f, Color.Hex(0xD8B184), 6);
                f.Kit.Ball(new(0.2f, 0.3f, 0.28f), 0.048f, Ink, 4);
                f.Spike(new(0.12f, 0.21f, 0.45f), new(0.12f, 0.12f, 0.45f), 0.03f, Ivory);
            });
        });

        f.Trunk(Tan, Fur);
        // The callback is handed a bead position, and the tooth hangs 0.11 below it, leaning 0.02
        // forward.
        f.Necklace(at => f.Spike(at, at + new Vector3(0, -0.11f, 0.02f), 0.035f, turquoise));
        f.Cloak(pelt, pelt.Shaded(0.75f), length: 0.28f);
        f.Belt(Scarlet, turquoise);
        f.Tassets(Fur, Leather, pointed: true);
        f.Arms(pelt, Tan, Tan, pelt);
        f.Legs(Tan, pelt, Fur);
    }
}
