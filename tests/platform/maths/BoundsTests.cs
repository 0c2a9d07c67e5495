/*
 * Checks that overlap of boxes includes their surfaces, works the same from both sides and
 * excludes the empty box.
 */
namespace Hurlbat.Tests.Platform;

public sealed class BoundsTests
{
    private static readonly Bounds Unit = new(Vector3.Zero, Vector3.One);

    /// <summary>
    /// Moved by 1 on all axes, the boxes share just one corner, which counts; a gap of 0.01 on one
    /// axis parts them.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, true)]
    [InlineData(1, 1, 1, true)]
    [InlineData(1.01f, 0, 0, false)]
    [InlineData(0, -1.01f, 0, false)]
    [InlineData(0, 0, 1.01f, false)]
    public void BoxesOverlapWhenTheyShareAPointOnEveryAxis(float x, float y, float z, bool overlaps)
    {
        var moved = new Bounds(Unit.Min + new Vector3(x, y, z), Unit.Max + new Vector3(x, y, z));

        Assert.Equal(overlaps, Unit.Overlaps(moved));
        Assert.Equal(overlaps, moved.Overlaps(Unit));
    }

    [Fact]
    public void AnEmptyBoxOverlapsNothing()
    {
        Assert.False(Unit.Overlaps(Bounds.Empty));
        Assert.False(Bounds.Empty.Overlaps(Unit));
    }
}
