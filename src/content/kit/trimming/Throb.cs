namespace Hurlbat.Content.Kit;

/// <summary>Swells and shrinks a box without end.</summary>
public sealed class Throb(float amount = 0.06f, float beatsPerSecond = 1) : Widget
{
    protected override void OnFrame() => Box.Swell = 1 + amount * (float)Math.Sin(App.Clock.RealTime * beatsPerSecond * Math.Tau);
}
