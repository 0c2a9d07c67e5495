namespace Hurlbat.Content.Characters;

public sealed partial class Figure
{
    /// <summary>A round metal helmet on a studded band, with a rib from the brow over the top.</summary>
    public void Helmet(Color metal, Color trim, float height = 0.46f) => OnHead(() => Metal(() =>
    {
        Shell([new(0.15f, 0.4f, 0.36f), new(0.235f, 0.4f, 0.36f)], trim);
        Shell(
            [new(0.235f, 0.378f, 0.338f), new(0.33f, 0.335f, 0.3f),
                new(height - 0.045f, 0.225f, 0.2f), new(height, 0.07f, 0.06f)],
            metal);
        kit.Tube(
            [
                new(0, 0.22f, 0.335f), new(0, 0.335f, 0.295f), new(0, height - 0.04f, 0.195f), new(0, height + 0.005f, 0),
                new(0, height - 0.04f, -0.195f), new(0, 0.335f, -0.295f), new(0, 0.22f, -0.335f),
            ],
            [0.05f, 0.05f, 0.05f, 0.05f, 0.05f, 0.05f, 0.05f],
            trim,
            4);
        foreach (var x in new[] { -0.19f, 0, 0.19f })
            Spike(new(x, 0.192f, 0.36f), new(x, 0.192f, 0.385f), 0.028f, metal);
    }));

    /// <summary>A band round the brow.</summary>
    public void Circlet(Color color, float y = 0.16f, float height = 0.065f) =>
        OnHead(() => Shell([new(y, 0.395f, 0.355f), new(y + height, 0.378f, 0.338f)], color));

    /// <summary>The two loose ends of a headband or scarf, streaming behind.</summary>
    public void Ribbons(Color color, float length) => OnHead(Rig.Tail, () => kit.BothSides(() =>
    {
        using (kit.At(new Vector3(0, 0.19f, -0.35f), new Vector3(32, 0, 22)))
            kit.Plate(
                [new(0, 0.03f), new(-0.05f, -length * 0.7f), new(0.02f, -length), new(0.075f, -length * 0.65f)], 0.025f, color);
    }));

    /// <summary>A pair of horns along a path that is given for the right one.</summary>
    public void Horns(Color color, float radius, params Vector3[] path) => OnHead(() => kit.BothSides(() =>
        kit.Tube(path, [.. path.Select((_, i) => radius * MathF.Pow(1 - i / (path.Length - 1f), 0.6f))], color)));

    /// <summary>A fan of feathers spreading up and out from the origin, flat in the xy plane.</summary>
    public void Wing(float span, Color color, Color tips)
    {
        foreach (var i in Enumerable.Range(0, 4))
        {
            var length = span * (1 - 0.16f * i);
            At(new(0, 0, -0.012f * i), new(0, 0, -8 - 25 * i), () => kit.Plate(
                [new(0, 0), new(span * 0.15f, length * 0.55f), new(0, length), new(-span * 0.13f, length * 0.6f)],
                0.04f, Color.Lerp(color, tips, i / 3f)));
        }
    }

    /// <summary>Draws a hat about the middle of its brim, pushed back so that a camera above still sees the face.</summary>
    public void Hat(Action draw) => OnHead(() => At(new(0, 0.22f, -0.03f), new(-17, 0, 4), draw));
}
