/*
 * Turns an entity by the clock's time alone, storing no angle between calls.
 */
namespace Hurlbat.Platform.Ui;

/// <summary>Turns its box clockwise without end.</summary>
public sealed class Spin(float degreesPerSecond) : Widget
{
    /// <summary>
    /// Wrapped to one turn before the cast, since float coarsens large angles: 450 becomes 90.
    /// </summary>
    protected internal override void Arrange() => Entity.LocalRotation =
        Quaternion.CreateFromAxisAngle(
            -Vector3.UnitZ, float.DegreesToRadians((float)(App.Clock.RealTime * degreesPerSecond % 360)));
}
