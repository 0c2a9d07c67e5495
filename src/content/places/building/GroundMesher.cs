namespace Hurlbat.Content.Places;

/// <summary>
/// Draws a site's ground as uneven facets, cut along the edge of every coat so that paths and patches are crisp.
/// </summary>
internal sealed class GroundMesher(Site site)
{
    /// <summary>Metres of coarser ground beyond the site's reach, enough to vanish in the haze.</summary>
    private const float Outskirts = 95;

    private const int Strips = 8;

    private static readonly Color Shade = new(0.62f, 0.7f, 0.74f);

    /// <summary>The ground in a few strips, which are drawn side by side on as many threads.</summary>
    public Mesh[] Build()
    {
        var lines = GridLines();
        var rows = new Corner[lines.Length][];
        Parallel.For(0, rows.Length, row => rows[row] = [.. lines.Select((_, column) => Sample(lines, column, row))]);
        var strips = new Mesh[Strips];
        Parallel.For(0, Strips, strip =>
        {
            var vertices = new List<Vertex>(rows.Length * rows.Length * 9 / Strips);
            for (var row = strip * (rows.Length - 1) / Strips; row < (strip + 1) * (rows.Length - 1) / Strips; row++)
            {
                for (var column = 0; column + 1 < rows.Length; column++)
                    AddCell(vertices, rows[row][column], rows[row + 1][column], rows[row + 1][column + 1], rows[row][column + 1]);
            }
            strips[strip] = new Mesh([.. vertices]);
        });
        return strips;
    }

    /// <summary>Evenly spaced within the reach, then ever wider apart.</summary>
    private float[] GridLines()
    {
        var half = new List<float>();
        for (float at = site.Facet / 2, step = site.Facet; at < site.Reach + Outskirts; at += step)
        {
            half.Add(at);
            step = at < site.Reach ? step : Math.Min(step * 1.35f, 14);
        }
        return [.. half.Select(at => -at).Reverse(), .. half];
    }

    private Corner Sample(float[] lines, int column, int row)
    {
        var jitter = new Vector2(Noise.Hash(column, row, 1) - 0.5f, Noise.Hash(column, row, 2) - 0.5f);
        var point = new Vector2(lines[column], lines[row]) + jitter * site.Facet * 0.55f;
        var outside = new float[site.Coats.Count];
        for (var coat = 0; coat < outside.Length; coat++)
            outside[coat] = site.Coats[coat].Region(point);
        var tone = Ease.Progress(0.25f, 0.75f, Noise.Layered(point / 7, 9));
        return new Corner(point.AtHeight(site.Relief(point)), tone, 1 - Ease.Smooth(site.RoomAt(point) / 1.7f), outside);
    }

    private void AddCell(List<Vertex> vertices, Corner a, Corner b, Corner c, Corner d)
    {
        if (Vector3.DistanceSquared(a.Position, c.Position) > Vector3.DistanceSquared(b.Position, d.Position))
            (a, b, c, d) = (b, c, d, a);
        AddFacet(vertices, a, b, c);
        AddFacet(vertices, a, c, d);
    }

    private void AddFacet(List<Vertex> vertices, Corner a, Corner b, Corner c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
        var middle = (a.Position + b.Position + c.Position) * 7;
        var facet = new Facet(vertices, normal, 0.985f + 0.03f * Noise.Hash((int)middle.X, (int)middle.Z, 4));
        Cover(facet, a, b, c, site.Coats.Count - 1);
    }

    /// <summary>Gives a coat its part of a triangle, and leaves the rest to the coats below.</summary>
    private void Cover(in Facet facet, Corner a, Corner b, Corner c, int coat)
    {
        while (coat > 0 && a.Outside[coat] >= 0 && b.Outside[coat] >= 0 && c.Outside[coat] >= 0)
            coat--;
        var (inA, inB, inC) = (a.Outside[coat] < 0, b.Outside[coat] < 0, c.Outside[coat] < 0);
        if (coat == 0 || (inA && inB && inC))
        {
            Paint(facet, a, b, c, coat);
            return;
        }
        // Turned so that the first corner is alone on its side of the edge.
        (a, b, c) = inA == inC ? (b, c, a) : inA == inB ? (c, a, b) : (a, b, c);
        var (toB, toC) = (a.EdgeToward(b, coat), a.EdgeToward(c, coat));
        if (a.Outside[coat] < 0)
        {
            Paint(facet, a, toB, toC, coat);
            Cover(facet, toB, b, c, coat - 1);
            Cover(facet, toB, c, toC, coat - 1);
        }
        else
        {
            Cover(facet, a, toB, toC, coat - 1);
            Paint(facet, toB, b, c, coat);
            Paint(facet, toB, c, toC, coat);
        }
    }

    private void Paint(in Facet facet, Corner a, Corner b, Corner c, int coat)
    {
        var paint = site.Coats[coat];
        foreach (var corner in (ReadOnlySpan<Corner>)[a, b, c])
        {
            var tone = paint.Depth > 0 ? -corner.Outside[coat] / paint.Depth : corner.Tone;
            var color = Color.Lerp(Color.Hex(paint.Dark), Color.Hex(paint.Light), tone).Shaded(facet.Brightness);
            color = Color.Lerp(color, color * Shade, corner.Shelter * 0.7f * (1 - paint.Glow));
            facet.Vertices.Add(new Vertex(corner.Position, facet.Normal, color.Pack(), 0, (byte)(paint.Glow * 255), 0));
        }
    }

    private readonly record struct Facet(List<Vertex> Vertices, Vector3 Normal, float Brightness);

    /// <param name="Shelter">1 at the foot of a prop, 0 in the open.</param>
    /// <param name="Outside">How far it lies outside each coat.</param>
    private sealed record Corner(Vector3 Position, float Tone, float Shelter, float[] Outside)
    {
        public Corner EdgeToward(Corner other, int coat)
        {
            var t = Outside[coat] / (Outside[coat] - other.Outside[coat]);
            var outside = new float[coat + 1];
            for (var i = 0; i < coat; i++)
                outside[i] = float.Lerp(Outside[i], other.Outside[i], t);
            var position = Vector3.Lerp(Position, other.Position, t);
            return new Corner(position, float.Lerp(Tone, other.Tone, t), float.Lerp(Shelter, other.Shelter, t), outside);
        }
    }
}
