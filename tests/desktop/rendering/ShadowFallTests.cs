using Hurlbat.Desktop.Rendering;

namespace Hurlbat.Tests.Desktop;

public sealed class ShadowFallTests
{
    /// <summary>As the battleground's sun shines: down and toward +x and +z.</summary>
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.62f, -0.7f, 0.34f));

    /// <summary>A fighter's box, its feet at the given height.</summary>
    private static Bounds Fighter(float feet) => new(new Vector3(-0.4f, feet, -0.3f), new Vector3(0.4f, feet + 2, 0.3f));

    /// <summary>Where the ray past the top of the box, at its corner farthest from the sun, comes down to a height.</summary>
    private static Vector3 FarthestShadow(in Bounds caster, float height) =>
        caster.Max + Sun * ((caster.Max.Y - height) / -Sun.Y);

    [Theory]
    [InlineData(0, 0)] // standing on the ground
    [InlineData(1.5f, 0)] // on crates
    [InlineData(3, 0)] // on a wall, its shadow beside it
    [InlineData(2.6f, -7.5f)] // as high above the sea bed as a summit
    public void TheShadowOfARaisedFighterLandsWithinTheRedrawnSpaceHoweverFarBelowTheGroundIs(float feet, float ground)
    {
        var scenery = new Ground((_, _) => (ground, ground + 0.3f), ground);
        var caster = Fighter(feet);

        var fall = ShadowFall.Of(caster, Sun, scenery);

        var landed = FarthestShadow(caster, ground);
        Assert.True(Holds(fall.Landing, landed), $"{landed} lies outside {fall.Landing}");
        Assert.True(Holds(fall.Swept, landed));
    }

    [Fact]
    public void AShadowThatFallsOffALedgeIsFollowedDownToTheGroundBelow()
    {
        // A ledge 4 m high for x below 1, and the ground at 0 beyond it.
        var scenery = new Ground((least, most) => (most.X >= 1 ? 0 : 4, 4), 0);
        var caster = Fighter(4).Including(new Vector3(0.9f, 4, 0));

        var fall = ShadowFall.Of(caster, Sun, scenery);

        Assert.Equal(0, fall.Landing.Min.Y);
        Assert.True(Holds(fall.Landing, FarthestShadow(caster, 0)));
    }

    [Fact]
    public void OverLowGroundOnlyTheThinLayerOfTheGroundIsRedrawnNotTheFighterAboveIt()
    {
        var scenery = new Ground((_, _) => (0, 0.3f), -2);

        var fall = ShadowFall.Of(Fighter(0), Sun, scenery);

        Assert.Equal((0, 0.3f), (fall.Landing.Min.Y, fall.Landing.Max.Y));
        Assert.True(Holds(fall.Landing, FarthestShadow(Fighter(0), 0)));
    }

    [Fact]
    public void WithNoSceneryBeneathNothingIsRedrawnAndAGroundThatKeepsFallingEndsAtTheLowestScenery()
    {
        Assert.Equal(Bounds.Empty, ShadowFall.Of(Fighter(0), Sun, new Ground((_, _) => null, 0)).Landing);

        // Every step down shows ground a metre lower still, as far as the scenery goes.
        var falling = ShadowFall.Of(Fighter(0), Sun, new Ground((_, most) => (-most.X, 0), -30));
        Assert.Equal(-30, falling.Landing.Min.Y);
    }

    /// <summary>Within a millimetre.</summary>
    private static bool Holds(in Bounds box, Vector3 point) => box.Grown(0.001f) is var (min, max)
        && Vector3.Min(point, min) == min && Vector3.Max(point, max) == max;

    private sealed class Ground(Func<Vector2, Vector2, (float, float)?> under, float lowest) : ISceneryHeights
    {
        public float Lowest => lowest;
        public (float Low, float High)? Under(Vector2 least, Vector2 most) => under(least, most);
    }
}
