/*
 * Checks the pixel rectangle that StillBackdrop.ScreenBox finds for boxes in space, all looked at
 * through one shared view. The cases cover a box ahead, one reaching behind the eye, one beside
 * the picture, and several boxes at once. A null answer means that no pixel is covered.
 */
using Hurlbat.Desktop.Rendering;

namespace Hurlbat.Tests.Desktop;

public sealed class StillBackdropTests
{
    private const int Width = 1280, Height = 720;

    /// <summary>At the origin, looking along z with a field of view of 60 degrees.</summary>
    private static readonly Frustum Seen = Frustum.Perspective(Vector3.Zero, Quaternion.Identity, 60, 16f / 9, 0.25f, false);

    [Fact]
    public void ABoxAheadCoversOnlyItsOwnPixelsAndAMargin()
    {
        var box = StillBackdrop.ScreenBox(Seen, Width, Height, new Bounds(new Vector3(-1, -1, 10), new Vector3(1, 1, 12)));

        // Its near face is two metres across at ten, where the picture is 2 tan 30° × 10 = 11.5 metres high.
        var (x, y, width, height) = Assert.NotNull(box);
        // 720 * 2 / 11.55 is about 124.7, so the height must lie between 123.7 and 128.7 pixels.
        Assert.InRange(height, 720 * 2 / 11.55 - 1, 720 * 2 / 11.55 + 4);
        Assert.InRange(x + width / 2, Width / 2 - 2, Width / 2 + 2);
        Assert.InRange(y + height / 2, Height / 2 - 2, Height / 2 + 2);
    }

    [Theory]
    [InlineData(-1, -1, -5, 1, 1, 5, true)]
    [InlineData(40, -1, 5, 42, 1, 6, false)]
    public void ABoxReachingBehindTheEyeMayCoverAnythingAndOneBesideThePictureNothing(
        float minX, float minY, float minZ, float maxX, float maxY, float maxZ, bool coversAll)
    {
        // Six metres ahead the view reaches only 6 × tan 30° × 16/9 = 6.2 m to the side, far short
        // of the second box at x = 40.
        var box = StillBackdrop.ScreenBox(
            Seen, Width, Height, new Bounds(new Vector3(minX, minY, minZ), new Vector3(maxX, maxY, maxZ)));

        Assert.Equal(coversAll ? (0, 0, Width, Height) : null, box);
    }

    [Fact]
    public void TwoBoxesCoverTheSpaceBetweenThemAndNothingMovingCoversNothing()
    {
        var (left, right) = (new Bounds(new Vector3(-3, -1, 10), new Vector3(-2, 0, 11)), new Bounds(new Vector3(2, 0, 10), new Vector3(3, 1, 11)));

        // The empty box in the middle must add nothing to the rectangle round the other two.
        var (x, _, width, _) = Assert.NotNull(StillBackdrop.ScreenBox(Seen, Width, Height, left, Bounds.Empty, right));
        Assert.Equal(StillBackdrop.ScreenBox(Seen, Width, Height, left)!.Value.X, x);
        // The boxes mirror each other across the line of sight, so the gap on the left equals the
        // one on the right.
        Assert.Equal(Width - x, x + width, tolerance: 2);
        Assert.Null(StillBackdrop.ScreenBox(Seen, Width, Height, Bounds.Empty, Bounds.Empty));
    }
}
