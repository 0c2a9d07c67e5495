/*
 * Narrows a search to the colliders whose cells a rectangle touches. Add links a collider into the
 * chain of each cell under its Volume, and Remove finds those chains again from the same Volume,
 * so a filed collider's Volume must change only through Move. Gather walks the chains and yields
 * candidates, not exact hits.
 */
namespace Hurlbat.Platform.Physics;

/// <summary>
/// Files colliders by the map squares they cover. The squares repeat every 512 m, so the world needs no bounds.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4;
    private const int Side = 128;

    /// <summary>Each cell is a chain of links. Link 0 is never used, and ends a chain.</summary>
    private readonly int[] firstLinks = new int[Side * Side];
    private (Collider? Collider, int Next)[] links = new (Collider?, int)[1024];
    private int linksUsed = 1;
    private int firstFree;
    private long search;

    public void Add(Collider collider)
    {
        var cells = Cells.Under(collider.Volume);
        for (var row = cells.Bottom; row <= cells.Top; row++)
        {
            for (var column = cells.Left; column <= cells.Right; column++)
            {
                // Taken before links is indexed, since it may replace the array.
                var link = TakeLink();
                links[link] = (collider, First(column, row));
                First(column, row) = link;
            }
        }
    }

    public void Remove(Collider collider)
    {
        var cells = Cells.Under(collider.Volume);
        for (var row = cells.Bottom; row <= cells.Top; row++)
        {
            for (var column = cells.Left; column <= cells.Right; column++)
            {
                // Refers to the chain's head or to a Next field, so one assignment unlinks from
                // either place.
                ref var pointer = ref First(column, row);
                // The collider must be filed here: otherwise the walk reaches link 0, which leads
                // to itself, and never ends.
                while (links[pointer].Collider != collider)
                    pointer = ref links[pointer].Next;
                var link = pointer;
                pointer = links[link].Next;
                links[link] = (null, firstFree);
                firstFree = link;
            }
        }
    }

    public void Move(Collider collider, in Volume to)
    {
        var staysPut = Cells.Under(collider.Volume) == Cells.Under(to);
        if (!staysPut)
            Remove(collider);
        // Set between the two calls, since Remove reads the old cells from Volume and Add the new.
        collider.Volume = to;
        if (!staysPut)
            Add(collider);
    }

    /// <summary>
    /// Adds to <paramref name="found"/>, once each, the colliders on the masked layers in the cells of a rectangle.
    /// </summary>
    public void Gather(Vector2 min, Vector2 max, int mask, List<Collider> found)
    {
        // A new number makes all earlier marks stale, so none need clearing.
        search++;
        var cells = Cells.Under(min, max);
        for (var row = cells.Bottom; row <= cells.Top; row++)
        {
            for (var column = cells.Left; column <= cells.Right; column++)
            {
                for (var link = First(column, row); link != 0; link = links[link].Next)
                {
                    var collider = links[link].Collider!;
                    if ((mask & 1 << collider.Layer) == 0 || collider.LastSearch == search || !collider.Entity.IsShown)
                        continue;
                    collider.LastSearch = search;
                    found.Add(collider);
                }
            }
        }
    }

    /// <summary>
    /// The mask wraps negatives too: column -1 lands on 127, and x = 513 m shares a column with 1
    /// m.
    /// </summary>
    private ref int First(int column, int row) => ref firstLinks[(row & (Side - 1)) * Side + (column & (Side - 1))];

    private int TakeLink()
    {
        if (firstFree != 0)
        {
            var link = firstFree;
            firstFree = links[link].Next;
            return link;
        }
        if (linksUsed == links.Length)
            Array.Resize(ref links, linksUsed * 2);
        return linksUsed++;
    }

    private readonly record struct Cells(int Left, int Bottom, int Right, int Top)
    {
        public static Cells Under(in Volume volume) =>
            Under(volume.Center.OnMap() - volume.Reach, volume.Center.OnMap() + volume.Reach);

        public static Cells Under(Vector2 min, Vector2 max)
        {
            var (left, bottom) = (Index(min.X), Index(min.Y));
            // Capped at 128 cells a side, or wrapping would visit a cell twice and file a collider
            // there twice.
            return new Cells(left, bottom, Math.Min(Index(max.X), left + Side - 1), Math.Min(Index(max.Y), bottom + Side - 1));
        }

        /// <summary>
        /// Floor puts -1 m in cell -1, where a bare cast would give 0; the clamp keeps huge values
        /// within int.
        /// </summary>
        private static int Index(float metres) => (int)MathF.Floor(Math.Clamp(metres / CellSize, -1e6f, 1e6f));
    }
}
