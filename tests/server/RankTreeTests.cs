using Hurlbat.Server;

namespace Hurlbat.Tests.Server;

public sealed class RankTreeTests
{
    [Fact]
    public void PlacesAgreeWithASortedListThroughAnyMixOfAddsAndRemovals()
    {
        var (tree, sorted) = (new RankTree(), new List<Standing>());
        var random = new Random(7);
        for (var step = 0; step < 20_000; step++)
        {
            // Few distinct scores, so that ties are common and the turn decides.
            var standing = new Standing(random.Next(50), random.Next(3000));
            var index = sorted.BinarySearch(standing);
            if (index >= 0)
            {
                Assert.True(tree.Remove(standing));
                sorted.RemoveAt(index);
            }
            else if (random.Next(3) > 0)
            {
                tree.Add(standing);
                sorted.Insert(~index, standing);
            }
            else
            {
                Assert.False(tree.Remove(standing));
            }
            var at = sorted.BinarySearch(standing);
            Assert.Equal(at >= 0 ? at : ~at, tree.Above(standing));
            Assert.Equal(sorted.Count, tree.Count);
        }
        Assert.Equal(sorted, tree.FromTop());
        Assert.All(sorted, (standing, place) => Assert.Equal((true, place), (tree.Contains(standing), tree.Above(standing))));
    }

    /// <summary>Scores that come in order would make a chain of a tree that ignored its weights.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTreeStaysShallowHoweverTheScoresCome(bool rising)
    {
        const int Count = 4000;
        var tree = new RankTree();
        for (var turn = 1; turn <= Count; turn++)
            tree.Add(new Standing(rising ? turn : Count - turn, turn));
        for (var turn = 1; turn <= Count; turn += 2)
            tree.Remove(new Standing(rising ? turn : Count - turn, turn));

        // A random tree of n nodes is at most some 3 log2 n deep in all but the rarest draws, and the weights are always the
        // same; a chain would be n deep.
        Assert.Equal(Count / 2, tree.Count);
        Assert.InRange(tree.Depth, Math.Log2(tree.Count), 3 * Math.Log2(tree.Count));
    }

    [Theory]
    [InlineData(500, 3, 0)]
    [InlineData(400, 1, 1)]
    [InlineData(400, 2, 2)]
    [InlineData(400, 9, 3)]
    [InlineData(0, 1, 4)]
    public void AHigherScoreAndThenAnEarlierTurnStandAbove(int score, long turn, int above)
    {
        var tree = new RankTree();
        foreach (var standing in new Standing[] { new(400, 2), new(100, 7), new(400, 1), new(450, 4) })
            tree.Add(standing);
        Assert.Equal(above, tree.Above(new Standing(score, turn)));
    }
}
