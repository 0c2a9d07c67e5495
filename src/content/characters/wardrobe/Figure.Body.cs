using static Hurlbat.Content.Clips.Rig;

namespace Hurlbat.Content.Characters;

public sealed partial class Figure
{
    /// <summary>How far ahead of the body's axis the flat of the chest lies.</summary>
    public const float Chest = 0.21f;

    /// <summary>The trunk from belt to neck, with a colour each for belly, chest and shoulders.</summary>
    public void Trunk(params Color[] bands) => OnBody(Torso, () => Shell(
        [
            new(0.62f, 0.22f, 0.18f), new(0.8f, 0.24f, Chest), new(1, 0.265f, Chest),
            new(1.1f, 0.22f, 0.16f), new(1.17f, 0.09f, 0.09f),
        ],
        bands));

    public void Arms(Color sleeve, Color forearm, Color hand, Color? cuff = null)
    {
        OnPair(RightArm.Upper, LeftArm.Upper, () =>
            kit.Lathe([new(0.05f, -0.26f), new(0.082f, -0.2f), new(0.098f, 0), new(0.05f, 0.075f)], 6, sleeve));
        OnPair(RightArm.Lower, LeftArm.Lower, () =>
        {
            kit.Lathe([new(0.068f, -0.2f), new(0.078f, -0.03f), new(0.04f, 0.04f)], 6, forearm);
            if (cuff is { } color)
                kit.Lathe([new(0.088f, -0.18f), new(0.103f, -0.07f)], 6, color);
        });
        OnPair(RightArm.End, LeftArm.End, () =>
        {
            kit.Lathe([new(0.07f, -0.085f), new(0.105f, -0.04f), new(0.105f, 0.04f), new(0.07f, 0.085f)], 6, hand);
            kit.Rod(new(-0.05f, 0.04f, -0.04f), new(-0.075f, 0.075f, 0.07f), 0.05f, 0.036f, hand, 4);
        });
    }

    /// <param name="peg">If given, the right leg ends in a wooden peg of this colour.</param>
    public void Legs(Color trousers, Color boots, Color? cuff = null, Color? peg = null)
    {
        OnPair(RightLeg.Upper, LeftLeg.Upper, () =>
            kit.Lathe([new(0.06f, -0.28f), new(0.098f, -0.21f), new(0.115f, 0.04f)], 6, trousers));
        OnPair(peg is null ? RightLeg.Lower : null, LeftLeg.Lower, () =>
        {
            kit.Lathe([new(0.082f, -0.26f), new(0.095f, -0.015f)], 6, boots);
            if (cuff is { } color)
                kit.Lathe([new(0.108f, -0.11f), new(0.125f, -0.01f)], 6, color);
        });
        OnPair(peg is null ? RightLeg.End : null, LeftLeg.End, () =>
        {
            using (kit.At(new Vector3(0, 0, 0.045f), scale: new Vector3(1, 1, 1.5f)))
                kit.Lathe(
                    [new(0.105f, -0.12f), new(0.108f, -0.085f), new(0.1f, -0.03f), new(0.055f, 0.02f)],
                    7,
                    [boots.Shaded(0.6f), boots]);
        });
        if (peg is { } wood)
            OnPair(RightLeg.Lower, null, () =>
                kit.Lathe([new(0.05f, -0.35f), new(0.038f, -0.3f), new(0.045f, -0.13f), new(0.1f, -0.05f)], 6, wood));
    }

    /// <summary>The part of a tunic that hangs below the belt.</summary>
    public void Skirt(Color cloth, Color? hem = null) => OnBody(Hips, () =>
        Shell([new(0.45f, 0.3f, 0.245f), new(0.5f, 0.288f, 0.235f), new(0.68f, 0.23f, 0.19f)], hem ?? cloth, cloth));

    /// <summary>A long skirt. Each thigh carries half of it, so that it swings with the stride.</summary>
    public void Robe(Color cloth, Color hem)
    {
        OnBody(Hips, () => Shell([new(0.5f, 0.285f, 0.23f), new(0.68f, 0.23f, 0.19f)], cloth));
        OnPair(RightLeg.Upper, LeftLeg.Upper, () =>
            kit.Lathe([new(0.255f, -0.36f), new(0.24f, -0.29f), new(0.15f, 0.02f)], 8, [hem, cloth]));
    }

    /// <summary>Strips of leather, plate or fur that hang all round from the belt.</summary>
    public void Tassets(Color color, Color other, bool pointed = false) => OnBody(Hips, () =>
    {
        Shell([new(0.5f, 0.23f, 0.18f), new(0.68f, 0.22f, 0.18f)], color.Shaded(0.6f));
        using (kit.At(Vector3.Zero, scale: new Vector3(1, 1, 0.84f)))
        {
            Around(8, 0, 315, i => At(new(0, 0.66f, 0.225f), new(-18, 0, 0), () => kit.Plate(
                pointed
                    ? [new(-0.11f, 0), new(0, -0.3f), new(0.11f, 0)]
                    : [new(-0.08f, 0), new(-0.1f, -0.23f), new(0.1f, -0.23f), new(0.08f, 0)],
                0.03f,
                i % 2 == 0 ? color : other)));
        }
    });

    public void Belt(Color color, Color? buckle = null) => OnBody(Torso, () =>
    {
        Band(new(0.625f, 0.258f, 0.215f), new(0.73f, 0.24f, 0.204f), color);
        if (buckle is not { } metal)
            return;
        Metal(() => kit.Rod(new(0, 0.675f, 0.21f), new(0, 0.675f, 0.245f), 0.09f, 0.075f, metal));
        Spot(new(0, 0.675f, 0.245f + Coat), 0.035f, 0.035f, metal.Shaded(0.6f), 6);
    });
}
