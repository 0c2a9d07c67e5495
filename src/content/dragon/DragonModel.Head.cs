/*
 * Draws the dragon's head, eye and lower jaw into a ShapeKit from lofts, tubes, rods, boxes and
 * balls. Head lofts the skull through six-cornered Sections and has Face run for both sides, so
 * Face gives coordinates for one side only. Glow is a scope that lasts until the method returns,
 * so whatever must not shine has to be drawn before kit.Glowing is called.
 */
namespace Hurlbat.Content.Dragon;

internal static partial class DragonModel
{
    private static readonly Color Maw = Color.Hex(0xFF8A1E);

    private static void Head(ShapeKit kit)
    {
        // Sections run from the back of the skull to the snout, and each has its six corners in
        // the same order, so that neighbours join corner to corner.
        kit.Loft(
            [
                Section(-0.5f, 0.3f, -0.2f, 0.3f), Section(-0.15f, 0.62f, -0.28f, 0.55f), Section(0.4f, 0.6f, -0.2f, 0.52f),
                Section(0.8f, 0.4f, -0.18f, 0.22f), Section(1.35f, 0.38f, -0.18f, 0.24f), Section(1.62f, 0.2f, -0.24f, 0.05f),
            ],
            [Ridge, Hide]);
        kit.Tube([new(0, 0.15f, 1.25f), new(0, 0.45f, 1.3f), new(0, 0.68f, 1.18f)], [0.14f, 0.1f, 0], Ivory, 4);
        Spine(kit, new(0, 0.45f, 0.3f), new(0, 0.35f, -0.3f), 0.24f);
        Spine(kit, new(0, 0.45f, -0.15f), new(0, 0.4f, -0.45f), 0.28f);
        kit.BothSides(() => Face(kit));
        using var glow = kit.Glowing();
        kit.Box(new(0, -0.2f, 0.7f), new(0.5f, 0.04f, 1.2f), Hues.FireRed);
        kit.Ball(new(0, -0.3f, 0.2f), 0.3f, Hues.FireYellow, 6);
    }

    private static void Face(ShapeKit kit)
    {
        kit.Tube(
            [new(.3f, .35f, .1f), new(.58f, .68f, -.3f), new(.72f, .8f, -.8f), new(.66f, 1.1f, -1.2f), new(.5f, 1.5f, -1.3f)],
            [0.24f, 0.21f, 0.16f, 0.1f, 0],
            Ivory,
            5);
        kit.Rod(new(0.45f, 0.1f, 0.05f), new(1.1f, 0.35f, -0.55f), 0.19f, 0, Obsidian, 4);
        kit.Rod(new(0.45f, -0.12f, 0.1f), new(0.98f, -0.2f, -0.45f), 0.16f, 0, Obsidian, 4);
        // The brow slants down toward the snout, which is all that a scowl needs.
        kit.Tube([new(.18f, .24f, .92f), new(.42f, .44f, .62f), new(.78f, .66f, .15f)], [0.05f, 0.13f, 0], Obsidian, 4);
        for (var tooth = 0; tooth < 4; tooth++)
        {
            // The front tooth is the fang, 0.42 long against 0.25. Each next one sits 0.24 further
            // back and a little further out, ending at z = 0.64.
            var gum = new Vector3(0.27f + 0.025f * tooth, -0.15f, 1.36f - 0.24f * tooth);
            kit.Rod(gum, gum - Vector3.UnitY * (tooth == 0 ? 0.42f : 0.25f), tooth == 0 ? 0.095f : 0.075f, 0, Ivory, 4);
        }

        using var glow = kit.Glowing();
        kit.Ball(new(0.19f, 0.13f, 1.43f), new Vector3(0.07f, 0.06f, 0.1f), Maw, 4);
    }

    private static void Eye(ShapeKit kit)
    {
        using var glow = kit.Glowing();
        using var eye = kit.At(new(0.39f, 0, 0), new Vector3(0, 48, 14));
        kit.Ball(default, new Vector3(0.25f, 0.125f, 0.13f), Color.Hex(0xFFF04A), 6);
        kit.Box(new(-0.02f, 0, 0.09f), new(0.055f, 0.18f, 0.06f), Color.Hex(0x1B1020));
    }

    private static void Jaw(ShapeKit kit)
    {
        kit.Loft([Section(-0.3f, 0.45f, -0.25f, 0), Section(0.35f, 0.44f, -0.32f, 0), Section(1.25f, 0.24f, -0.2f, 0)], [Ridge]);
        kit.Rod(new(0, -0.15f, 1), new(0, -0.6f, 0.8f), 0.13f, 0, Obsidian, 4);
        for (var tooth = 0; tooth < 3; tooth++)
        {
            // Only the teeth are mirrored; the rest of the jaw straddles the middle and is drawn
            // once.
            var gum = new Vector3(0.15f + 0.04f * tooth, -0.03f, 1.12f - 0.25f * tooth);
            kit.BothSides(() => kit.Rod(gum, gum + Vector3.UnitY * 0.22f, 0.065f, 0, Ivory, 4));
        }
        using var glow = kit.Glowing();
        kit.Ball(new(0, 0, 0.5f), new Vector3(0.19f, 0.05f, 0.62f), Maw, 6);
    }

    /// <summary>A six-cornered slice across the skull, flat below and narrower above.</summary>
    private static Vector3[] Section(float z, float halfWidth, float bottom, float top)
    {
        // The widest point lies 45 percent of the way up. Section(0.4, 0.6, -0.2, 0.52) puts it at
        // -0.2 + 0.45 * 0.72 = 0.124, with half widths of 0.51 below, 0.6 there and 0.33 on top.
        var cheek = Ease.Lerp(bottom, top, 0.45f);
        return
        [
            new(halfWidth * 0.85f, bottom, z), new(halfWidth, cheek, z), new(halfWidth * 0.55f, top, z),
            new(-halfWidth * 0.55f, top, z), new(-halfWidth, cheek, z), new(-halfWidth * 0.85f, bottom, z),
        ];
    }
}
