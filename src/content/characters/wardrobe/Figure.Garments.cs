namespace Hurlbat.Content.Characters;

public sealed partial class Figure
{
    /// <summary>A pleated cloak in two panels, the lower of which flutters.</summary>
    public void Cloak(Color cloth, Color? hem = null, float length = 0.36f)
    {
        var waist = Pleats(0.66f, 0.33f, -0.26f);
        OnBody(Rig.Cloak, () => kit.Loft([Pleats(0.64f, 0.333f, -0.265f), Pleats(1.1f, 0.22f, -0.17f)], [cloth]));
        OnBody(Rig.Hem, () => kit.Loft(
            [Pleats(0.66f - length, 0.4f, -0.33f), Pleats(0.72f - length, 0.388f, -0.318f), waist], [hem ?? cloth, cloth]));
    }

    /// <summary>A thick collar of fur, in tufts.</summary>
    public void Mantle(Color fur) => OnBody(Rig.Torso, () =>
    {
        Vector3[] Tufts(float y, float radius, float ragged) => [.. Enumerable.Range(0, 16).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 16);
            var reach = radius + ragged * 0.4f * (i % 2);
            return new Vector3(sin * reach, y - ragged * (i % 2), cos * reach * 0.74f);
        })];
        kit.Loft([Tufts(1.02f, 0.37f, 0.09f), Tufts(1.12f, 0.38f, 0), Tufts(1.19f, 0.22f, 0)], [fur]);
    });

    /// <summary>A flat collar or a scarf round the neck, with a colour for each ring from the outside in.</summary>
    public void Collar(params Color[] rings) => OnBody(Rig.Torso, () =>
        Shell(
            [new(0.99f, 0.29f, 0.245f), new(1.05f, 0.29f, 0.235f), new(1.11f, 0.255f, 0.205f), new(1.18f, 0.15f, 0.14f)], rings));

    /// <summary>Domed plates on the shoulders, with a spike if one is given.</summary>
    public void Pauldrons(Color metal, Color rim, Color? spike = null, bool leftOnly = false) =>
        OnPair(leftOnly ? null : Rig.RightArm.Upper, Rig.LeftArm.Upper, () => At(new(0.035f, -0.015f, 0), new(0, 0, -32), () =>
        {
            Metal(() =>
                kit.Lathe([new(0.16f, -0.045f), new(0.16f, -0.005f), new(0.125f, 0.075f), new(0.045f, 0.115f)], 7, [rim, metal]));
            if (spike is { } color)
                Spike(new(0.03f, 0.07f, 0), new(0.13f, 0.28f, 0), 0.065f, color);
        }));

    /// <summary>A strap or sash from the right shoulder to the left hip.</summary>
    public void Sash(Color color, float width = 0.07f, float raised = 0.012f) =>
        OnBody(Rig.Torso, () => At(new(0, 0.89f, 0), new(0, 0, 38), () =>
            Band(new(-width / 2, 0.325f, Chest + raised), new(width / 2, 0.325f, Chest + raised), color)));

    /// <summary>Beads or teeth that hang in an arc on the chest.</summary>
    public void Necklace(Action<Vector3> bead) => OnBody(Rig.Torso, () =>
    {
        foreach (var i in Enumerable.Range(-2, 5))
            bead(new Vector3(0.085f * i, 0.93f + 0.028f * i * i, Chest + 0.025f - 0.006f * i * i));
    });

    /// <summary>The lines of a bare, muscled chest.</summary>
    public void Muscles(Color skin) => OnBody(Rig.Torso, () => kit.BothSides(() =>
    {
        Blob(new(0.105f, 0.96f, Chest - 0.025f), new(0.125f, 0.095f, 0.065f), skin);
        Blob(new(0.055f, 0.81f, Chest - 0.015f), new(0.065f, 0.06f, 0.04f), skin, 4);
    }));

    private static Vector3[] Pleats(float y, float width, float z) =>
    [
        new(0, y, z + 0.03f), new(width, y, z + 0.1f), new(width * 0.7f, y, z - 0.015f), new(width * 0.35f, y, z + 0.005f),
        new(0, y, z - 0.03f), new(-width * 0.35f, y, z + 0.005f), new(-width * 0.7f, y, z - 0.015f), new(-width, y, z + 0.1f),
    ];
}
