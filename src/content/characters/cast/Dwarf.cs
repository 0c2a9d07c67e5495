/*
 * Dresses a short, wide figure whose details hang on a few large pieces: helmet, beard, horns and
 * lamp. The hair is drawn as hatted because a helmet follows it. The lamp and the beard band are
 * then placed by hand in head space, so they need moving if the helmet or beard changes shape.
 */
using static Hurlbat.Content.Characters.Dye;

namespace Hurlbat.Content.Characters;

/// <summary>As broad as he is tall, with a miner's lamp and a beard to his boots.</summary>
internal static class Dwarf
{
    public static readonly Character Character = new("Dwarf", new Build(1.32f, 1.25f, 0.88f), Dress);

    private static void Dress(Figure f)
    {
        var (moss, grey) = (Color.Hex(0x3E7F6C), Color.Hex(0xC4CAD8));
        f.Head(Ruddy);
        f.Eyes(Color.Hex(0x7A5A2E));
        f.Brows(grey, scowl: 10, weight: 0.08f);
        f.Nose(Ruddy, 1.75f);
        f.Hair(grey, Hairline.Short, flare: 0.05f, hatted: true);
        f.Beard(grey, 0.46f, tip: 0.14f);
        f.Moustache(Snow, 1.55f, curl: -0.1f, z: 0.38f);
        f.Helmet(Bronze, Iron, height: 0.44f);
        // The path goes out and back to z -0.2, drops to y -0.02, then comes forward and up to z
        // 0.15, which makes a ram's curl.
        f.Horns(
            Color.Hex(0x8C6E58), 0.13f,
            new(0.28f, 0.3f, 0.02f), new(0.46f, 0.36f, -0.1f), new(0.56f, 0.2f, -0.2f),
            new(0.58f, 0, -0.12f), new(0.57f, -0.02f, 0.06f), new(0.6f, 0.12f, 0.15f));
        f.OnHead(() =>
        {
            f.Metal(() => f.Kit.Rod(new(0, 0.34f, 0.26f), new(0, 0.37f, 0.42f), 0.1f, 0.135f, Iron, 8));
            // The lens starts exactly where the housing ends, at z 0.42, and its 0.105 against the
            // housing's 0.135 leaves an iron rim around the light.
            f.Glow(() => f.Kit.Rod(new(0, 0.37f, 0.42f), new(0, 0.377f, 0.455f), 0.105f, 0.05f, Color.Hex(0xFFF08A), 8));
            // The band's height of -0.66 is not derived from the beard's 0.46, so change them
            // together.
            f.Metal(() => f.Kit.Box(new(0, -0.66f, 0.29f), new(0.42f, 0.06f, 0.19f), Gold));
        });

        f.Trunk(moss);
        f.Pauldrons(Bronze, Iron);
        f.Belt(Hide);
        f.Skirt(moss, Bronze);
        f.Arms(moss, Ruddy, Leather, Bronze);
        f.Legs(Hide, Iron);
    }
}
