namespace Hurlbat.Server;

/// <summary>A best score and the turn in which it was made: of two equal scores, the earlier stands higher.</summary>
internal readonly record struct Standing(int Score, long Turn) : IComparable<Standing>
{
    /// <summary>Below zero when this one stands higher than the other.</summary>
    public int CompareTo(Standing other) =>
        Score != other.Score ? other.Score.CompareTo(Score) : Turn.CompareTo(other.Turn);
}

/// <summary>
/// The standings in order, each node knowing how many stand beneath it, so that a place is found in as many steps as the
/// tree is deep rather than by counting everybody above. A node's weight is a hash of its turn, which keeps the tree shallow
/// (a treap) whatever the order in which scores come.
/// </summary>
internal sealed class RankTree
{
    private Node? root;

    public int Count => Size(root);

    /// <summary>Adds a standing that the tree does not hold yet.</summary>
    public void Add(Standing standing)
    {
        var (higher, rest) = Split(root, standing, takeEqual: false);
        root = Merge(Merge(higher, new Node(standing)), rest);
    }

    /// <returns>False when the tree did not hold it.</returns>
    public bool Remove(Standing standing)
    {
        var (higher, rest) = Split(root, standing, takeEqual: false);
        var (found, lower) = Split(rest, standing, takeEqual: true);
        root = Merge(higher, lower);
        return found is not null;
    }

    public bool Contains(Standing standing)
    {
        for (var node = root; node is not null;)
        {
            var order = standing.CompareTo(node.Standing);
            if (order == 0)
                return true;
            node = order < 0 ? node.Higher : node.Lower;
        }
        return false;
    }

    /// <summary>How many stand higher than the standing, whether or not the tree holds it.</summary>
    public int Above(Standing standing)
    {
        var count = 0;
        for (var node = root; node is not null;)
        {
            if (node.Standing.CompareTo(standing) < 0)
            {
                count += Size(node.Higher) + 1;
                node = node.Lower;
            }
            else
            {
                node = node.Higher;
            }
        }
        return count;
    }

    /// <summary>The most nodes on one path from the root down, which is what a place costs to find.</summary>
    public int Depth
    {
        get
        {
            var (deepest, paths) = (0, new Stack<(Node Node, int Depth)>());
            if (root is not null)
                paths.Push((root, 1));
            while (paths.TryPop(out var path))
            {
                deepest = Math.Max(deepest, path.Depth);
                foreach (var child in new[] { path.Node.Higher, path.Node.Lower })
                {
                    if (child is not null)
                        paths.Push((child, path.Depth + 1));
                }
            }
            return deepest;
        }
    }

    /// <summary>The one that stands lowest; null when there is none.</summary>
    public Standing? Lowest
    {
        get
        {
            var node = root;
            while (node?.Lower is { } lower)
                node = lower;
            return node?.Standing;
        }
    }

    /// <summary>The standings from the highest down.</summary>
    public IEnumerable<Standing> FromTop()
    {
        var path = new Stack<Node>();
        for (var node = root; node is not null || path.Count > 0;)
        {
            for (; node is not null; node = node.Higher)
                path.Push(node);
            var next = path.Pop();
            yield return next.Standing;
            node = next.Lower;
        }
    }

    private static int Size(Node? node) => node?.Size ?? 0;

    /// <summary>Cuts the tree into those that stand higher than the standing (and itself, if asked) and the rest.</summary>
    private static (Node? Higher, Node? Others) Split(Node? node, Standing standing, bool takeEqual)
    {
        if (node is null)
            return (null, null);
        var order = node.Standing.CompareTo(standing);
        if (order < 0 || (order == 0 && takeEqual))
        {
            var (higher, rest) = Split(node.Lower, standing, takeEqual);
            node.Lower = higher;
            return (node.Update(), rest);
        }
        else
        {
            var (higher, rest) = Split(node.Higher, standing, takeEqual);
            node.Higher = rest;
            return (higher, node.Update());
        }
    }

    /// <summary>Joins two trees, all of the first standing higher than all of the second.</summary>
    private static Node? Merge(Node? higher, Node? lower)
    {
        if (higher is null || lower is null)
            return higher ?? lower;
        if (higher.Weight > lower.Weight)
        {
            higher.Lower = Merge(higher.Lower, lower);
            return higher.Update();
        }
        lower.Higher = Merge(higher, lower.Higher);
        return lower.Update();
    }

    private sealed class Node(Standing standing)
    {
        public Standing Standing => standing;

        /// <summary>Larger weights sit nearer the root.</summary>
        public ulong Weight { get; } = Mix((ulong)standing.Turn);

        public Node? Higher { get; set; }
        public Node? Lower { get; set; }
        public int Size { get; private set; } = 1;

        public Node Update()
        {
            Size = 1 + (Higher?.Size ?? 0) + (Lower?.Size ?? 0);
            return this;
        }

        /// <summary>Spreads consecutive turns over the whole range (the finaliser of SplitMix64).</summary>
        private static ulong Mix(ulong value)
        {
            value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
            value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
            return value ^ (value >> 31);
        }
    }
}
