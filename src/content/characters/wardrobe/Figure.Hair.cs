namespace Hurlbat.Content.Characters;

public sealed partial class Figure
{
    /// <summary>A head of hair that falls to a hairline in pointed locks, light and dark by turns.</summary>
    /// <param name="flare">Metres that it stands out at the bottom; below 0 it curls in.</param>
    /// <param name="hatted">Leaves out what a hat would hide.</param>
    public void Hair(Color color, Hairline line, float flare = -0.02f, bool hatted = false) => OnHead(() =>
    {
        var rings = Covering(line, puff: 0.036f, flare, edge: 0)[..(hatted ? ^2 : ^0)];
        var columns = rings[0].Length;
        for (var column = 0; column < columns; column++)
        {
            var next = (column + 1) % columns;
            var framesFace = column == 0 || column >= columns - 2;
            Vector3 Ridge(int ring)
            {
                var middle = (rings[ring][column] + rings[ring][next]) / 2;
                return middle + middle.Flat().Normalized() * (ring <= 2 ? 0.045f : 0) - Vector3.UnitY * (ring <= 1 ? 0.11f : 0);
            }

            for (var ring = 0; ring + 1 < rings.Length; ring++)
            {
                var (low, high) = (rings[ring], rings[ring + 1]);
                var shade = color.Shaded(ring == 0 ? 0.75f : 0.88f + 0.05f * ring);
                if (framesFace)
                {
                    kit.Quad(low[column], low[next], high[next], high[column], shade);
                    continue;
                }
                kit.Quad(low[column], Ridge(ring), Ridge(ring + 1), high[column], shade);
                kit.Quad(Ridge(ring), low[next], high[next], Ridge(ring + 1), shade.Shaded(0.9f));
            }
            var crown = new Vector3(0, rings[^1][0].Y + 0.02f, 0);
            kit.Triangle(crown, rings[^1][column], rings[^1][next], color.Shaded(1.08f));
        }
    });

    /// <summary>A hood or a close helmet: follows the skull down to a hairline and leaves the face open.</summary>
    /// <param name="puff">Metres that it stands off the skull.</param>
    /// <param name="flare">Further metres that it stands off at the bottom; below 0 it is drawn in.</param>
    /// <param name="lining">The colour of its inside, if that is not the trim's.</param>
    public void Cap(Color color, Color trim, Hairline line, float puff = 0.04f, float flare = -0.03f, Color? lining = null) =>
        OnHead(() => kit.Loft(Covering(line, puff, flare, edge: 0.065f), [lining ?? trim.Shaded(0.8f), trim, color]));

    /// <summary>Locks swept across the forehead from a parting on one side.</summary>
    public void Fringe(Color color) => OnHead(() =>
    {
        kit.Tube(
            [new(0.1f, 0.29f, 0.25f), new(-0.08f, 0.22f, 0.31f), new(-0.25f, 0.14f, 0.3f), new(-0.33f, -0.06f, 0.26f)],
            [0.05f, 0.085f, 0.075f, 0],
            color,
            5);
        kit.Tube([new(0.08f, 0.29f, 0.25f), new(0.24f, 0.18f, 0.29f), new(0.33f, -0.04f, 0.26f)], [0.05f, 0.08f, 0], color, 5);
    });

    /// <summary>A plait in front of each shoulder.</summary>
    public void Braids(Color color, Color tie) => OnHead(Rig.Braids, () => kit.BothSides(() =>
    {
        kit.Tube(
            [
                new(0.33f, -0.04f, 0.14f), new(0.37f, -0.16f, 0.18f), new(0.36f, -0.25f, 0.21f), new(0.35f, -0.33f, 0.24f),
                new(0.33f, -0.41f, 0.26f), new(0.32f, -0.47f, 0.27f), new(0.31f, -0.53f, 0.28f),
            ],
            [0.06f, 0.1f, 0.06f, 0.088f, 0.05f, 0.07f, 0.035f],
            color,
            5);
        kit.Rod(new(0.31f, -0.52f, 0.28f), new(0.305f, -0.56f, 0.285f), 0.052f, 0.052f, tie, 5);
        kit.Tube([new(0.305f, -0.55f, 0.285f), new(0.3f, -0.61f, 0.29f), new(0.3f, -0.71f, 0.3f)], [0.03f, 0.062f, 0], color, 4);
    }));

    /// <summary>A tail of hair, or a plume, that springs from the back of the crown.</summary>
    public void Ponytail(Color color, Color tie, float size = 1) => OnHead(Rig.Tail, () =>
    {
        using (kit.At(new Vector3(0, 0.24f, -0.24f), scale: new Vector3(size)))
        {
            kit.Rod(Vector3.Zero, new(0, 0.13f, -0.08f), 0.085f, 0.075f, tie);
            kit.Tube(
                [
                    new(0, 0.1f, -0.06f), new(0, 0.23f, -0.17f), new(0, 0.17f, -0.33f), new(0, -0.06f, -0.39f),
                    new(0, -0.36f, -0.35f),
                ],
                [0.06f, 0.12f, 0.145f, 0.11f, 0],
                color);
        }
    });

    /// <summary>
    /// Rings that begin inside the skull, come out at a hairline, rise by an edge's width and close over the crown.
    /// </summary>
    private static Vector3[][] Covering(Hairline line, float puff, float flare, float edge)
    {
        Slice Level(float y, float standOff)
        {
            var width = y > 0.3f ? 0.14f : float.Lerp(0.35f, 0.28f, Ease.Progress(0.14f, 0.27f, y));
            width += standOff + flare * Ease.Progress(0, -0.3f, y) + 0.02f * Ease.Progress(0.15f, 0, Math.Abs(y));
            return new Slice(y + standOff * Ease.Progress(0.14f, 0.3f, y), width, width - 0.04f);
        }

        float[] heights = edge > 0 ? [-1, 0, 0.14f, 0.27f, 0.34f] : [0, 0.14f, 0.27f, 0.34f];
        return
        [
            Ring(column => Level(line.At(column), -0.14f - Math.Max(flare, 0))),
            Ring(column => Level(line.At(column), puff)),
            .. heights.Select(y => Ring(column => Level(Math.Max(y, line.At(column) + edge), puff))),
        ];
    }
}
