/*
 * Pairs the name and the Hulking build with Dress, the routine that models him on the Figure it
 * receives. Dress is passed as a delegate, so creating the field draws nothing until something
 * invokes it. Head parts come first, then the crest and earring in head space, then body and
 * limbs.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>All shoulders, with a flame-red crest of hair.</summary>
internal static class Barbarian
{
    public static readonly Character Character = new("Barbarian", Build.Hulking, Dress);

    private static void Dress(Figure f)
    {
        var flame = Color.Hex(0xF03A24);
        f.Head(Tan, jaw: 1.12f);
        f.Ears(Tan);
        f.Eyes(Chestnut);
        f.Brows(flame.Shaded(0.6f), scowl: 22, weight: 0.06f);
        f.Nose(Tan, 1.15f);
        f.Grin(0.11f);
        f.WarPaint(Color.Hex(0x2450C8));
        f.Goatee(flame, 0.13f);
        f.OnHead(() =>
        {
            // Six rods fan from front to back, 28 degrees apart: pitch runs 38, 10, -18 and on to
            // -102. The height term peaks at 0.73 for i = 1 and 2, then falls to 0.55 at i = 5.
            foreach (var i in Enumerable.Range(0, 6))
            {
                f.At(Vector3.Zero, new(38 - 28 * i, 0, 0), () =>
                    f.Kit.Rod(
                        new(0, 0.27f, 0), new(0, 0.76f - 0.06f * Math.Abs(i - 1.5f), -0.08f), 0.135f, 0,
                        i % 2 == 0 ? flame : Ginger, 5));
            }
            f.Metal(() => f.Kit.Rod(new(0.39f, -0.17f, 0.02f), new(0.39f, -0.17f, 0.05f), 0.06f, 0.06f, Gold));
        });

        f.Trunk(Tan);
        f.Muscles(Tan);
        f.Sash(Hide, raised: 0.045f);
        f.Pauldrons(Iron, Hide, Ivory, leftOnly: true);
        f.Belt(Hide, Steel);
        f.Tassets(Leather, Fur, pointed: true);
        f.Arms(Tan, Tan, Tan, Hide);
        f.Legs(Tan, Hide, Fur);
    }
}
