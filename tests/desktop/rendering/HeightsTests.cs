using Hurlbat.Desktop.Rendering;

namespace Hurlbat.Tests.Desktop;

public sealed class HeightsTests
{
    [Theory]
    [InlineData(-4.5f, -3.5f, 0, 0)] // open ground
    [InlineData(0.2f, 0.8f, 0, 3)] // under the ledge: its top and the ground
    [InlineData(-0.5f, 2.5f, 0, 3)] // across the ledge's edge
    [InlineData(3.2f, 3.4f, 0, 1.5f)] // the ground and the whole span of a slope in its square
    [InlineData(8, 9, float.MaxValue, float.MinValue)] // beside everything
    public void EachSquareSpansTheHeightsOfWhatReachesIntoIt(float fromX, float toX, float low, float high)
    {
        var heights = new Heights(
        [
            .. Square(-5, 5, 0), // the ground
            .. Square(0, 1, 3), // the top of a ledge
            new PackedVertex(new Vector3(3, 0.5f, 0), 0, 0, 0),
            new PackedVertex(new Vector3(3.9f, 1.5f, 0.5f), 0, 0, 0),
            new PackedVertex(new Vector3(3, 0.5f, 0.9f), 0, 0, 0),
        ], [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7, 8, 9, 10]);
        var (lowest, highest) = (float.MaxValue, float.MinValue);

        heights.Widen(new Vector2(fromX, 0.1f), new Vector2(toX, 0.2f), ref lowest, ref highest);

        Assert.Equal((low, high), (lowest, highest));
    }

    private static PackedVertex[] Square(float from, float to, float height) =>
    [
        .. new[] { (from, from), (from, to), (to, to), (to, from) }
            .Select(corner => new PackedVertex(new Vector3(corner.Item1, height, corner.Item2), 0, 0, 0)),
    ];
}
