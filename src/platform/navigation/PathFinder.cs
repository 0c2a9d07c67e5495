/*
 * Turns two spots on a mesh into the corners to walk by. Find settles for the goal alone when the
 * straight line is clear; otherwise Search leaves a trail of crossed sides in visits, Find reads
 * it backwards into gates, and PullTight keeps only the corners where the way must bend. The
 * buffers are reused from call to call, so searches on one instance must not overlap.
 */
namespace Hurlbat.Platform.Navigation;

/// <summary>
/// Finds short ways across one mesh: A* over its triangles, then a string pulled tight through the sides crossed.
/// </summary>
internal sealed class PathFinder(NavMesh mesh)
{
    /// <summary>
    /// One record per triangle. A record counts only if its Search equals the current number, so
    /// nothing has to be cleared between searches.
    /// </summary>
    private readonly Visit[] visits = new Visit[mesh.TriangleCount];
    private readonly PriorityQueue<int, float> open = new(256);
    private readonly List<(Vector2 Left, Vector2 Right)> gates = new(256);
    private int search;

    public NavMesh Mesh => mesh;

    /// <summary>Adds the corners of the way, the goal last.</summary>
    public void Find(NavSpot from, NavSpot to, List<Vector2> corners)
    {
        if (!mesh.IsClear(from, to) && Search(from, to))
        {
            gates.Clear();
            gates.Add((to.Point, to.Point));
            // CameBy is numbered by the triangle being left, so side / 3 steps back to it, until
            // the start's -1. Triangles wind anticlockwise, so on the way out a side's end is on
            // the left.
            for (var side = visits[to.Triangle].CameBy; side >= 0; side = visits[side / 3].CameBy)
                gates.Add((mesh.End(side), mesh.Start(side)));
            gates.Reverse();
            PullTight(from.Point, corners);
        }
        corners.Add(to.Point);
    }

    private bool Search(NavSpot from, NavSpot to)
    {
        search++;
        open.Clear();
        visits[from.Triangle] = new Visit(search, -1, from.Point, 0);
        open.Enqueue(from.Triangle, 0);
        while (open.TryDequeue(out var triangle, out _))
        {
            if (triangle == to.Triangle)
                return true;
            ref var visit = ref visits[triangle];
            // A triangle is queued again whenever a better way to it turns up; its older entries
            // are skipped here.
            if (visit.Closed)
                continue;
            visit.Closed = true;
            for (var side = triangle * 3; side < triangle * 3 + 3; side++)
            {
                if (mesh.Twin(side) >= 0)
                    Cross(side, visit, to.Point);
            }
        }
        return false;
    }

    private void Cross(int side, in Visit from, Vector2 goal)
    {
        var beyond = mesh.Twin(side) / 3;
        ref var known = ref visits[beyond];
        if (known.Search == search && known.Closed)
            return;
        var entry = BestCrossing(side, from.Entry, goal);
        var visit = new Visit(search, side, entry, from.Walked + Vector2.Distance(from.Entry, entry));
        // Whole estimates are compared, not just Walked, because the two ways may enter the
        // triangle at different points.
        if (known.Search == search && known.Estimate(goal) <= visit.Estimate(goal))
            return;
        known = visit;
        open.Enqueue(beyond, visit.Estimate(goal));
    }

    /// <summary>
    /// The point of a side that makes the way to the goal shortest. Midpoints would mislead in long thin triangles.
    /// </summary>
    private Vector2 BestCrossing(int side, Vector2 from, Vector2 goal)
    {
        var (start, along) = (mesh.Start(side), mesh.End(side) - mesh.Start(side));
        // Both values are distances from the side's line times the same length, so their ratio is
        // that of the distances: 1 m before and 3 m after gives 0.25. NearestOnSide then holds the
        // point within the side.
        var (before, after) = (Math.Abs(Vector2.Cross(along, from - start)), Math.Abs(Vector2.Cross(along, goal - start)));
        return mesh.NearestOnSide(side, Vector2.Lerp(from, goal, before / Math.Max(before + after, 1e-6f)));
    }

    private void PullTight(Vector2 apex, List<Vector2> corners)
    {
        // While an edge still ends at the apex its cross products are 0, so the next gate always
        // sets it and can't be past it.
        var (left, right, leftGate, rightGate) = (apex, apex, 0, 0);
        for (var i = 0; i < gates.Count; i++)
        {
            var gate = gates[i];
            // A gate wholly beyond one edge of the funnel makes that edge's end a corner, and the funnel starts again there.
            var pastLeft = Vector2.Cross(left - apex, gate.Right - apex) > 0
                && Vector2.Cross(right - apex, gate.Right - apex) >= 0;
            var pastRight = Vector2.Cross(right - apex, gate.Left - apex) < 0
                && Vector2.Cross(left - apex, gate.Left - apex) <= 0;
            if (pastLeft || pastRight)
            {
                (apex, i) = pastLeft ? (left, leftGate) : (right, rightGate);
                (left, right, leftGate, rightGate) = (apex, apex, i, i);
                // The loop goes on with the gate after the one that gave this corner, so later
                // gates are measured again from the new apex.
                corners.Add(apex);
                continue;
            }
            // An edge only ever moves inwards; a gate end outside the funnel leaves it as it was.
            if (Vector2.Cross(right - apex, gate.Right - apex) >= 0)
                (right, rightGate) = (gate.Right, i);
            if (Vector2.Cross(left - apex, gate.Left - apex) <= 0)
                (left, leftGate) = (gate.Left, i);
        }
    }

    private record struct Visit(int Search, int CameBy, Vector2 Entry, float Walked)
    {
        public bool Closed { get; set; }

        public readonly float Estimate(Vector2 goal) => Walked + Vector2.Distance(Entry, goal);
    }
}
