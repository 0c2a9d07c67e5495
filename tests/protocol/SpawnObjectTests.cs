/*
 * Sends a SpawnObject through MessageCodec and back, and checks how far position and heading may
 * drift and how long the message may be.
 */
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Protocol;

public sealed class SpawnObjectTests
{
    /// <summary>Orbs and pickups are created by the hundred, so their creation must stay a few bytes on the line.</summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-254.999f, 1.5f, 254.999f, 179.99f)]
    [InlineData(12.3456f, -0.004f, 99.9f, -90)]
    [InlineData(-0.002f, 30, 0.002f, -179.99f)]
    public void AnOrbArrivesWithinFourMillimetresAndAHairOfItsHeadingInAFewBytes(float x, float y, float z, float yaw)
    {
        var position = new Vector3(x, y, z);
        var bytes = MessageCodec.Encode(SpawnObject.At(ViewId.Of(19, 60_000), 3, position, Rotations.FromYaw(yaw), []));
        var arrived = Assert.IsType<SpawnObject>(MessageCodec.Decode(bytes));

        Assert.All([arrived.Position.X - x, arrived.Position.Y - y, arrived.Position.Z - z], error => Assert.InRange(error, -0.004f, 0.004f));
        // The angle between the headings is compared, so -179.99 and 180 count as 0.01 apart, not
        // 359.99.
        Assert.InRange(MathF.Abs(Rotations.Between(yaw, arrived.Rotation.Yaw())), 0, 0.01f);
        // Three floats of position and four of rotation would take 28 bytes by themselves.
        Assert.InRange(bytes.Length, 0, 24);
    }
}
