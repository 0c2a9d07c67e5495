namespace Hurlbat.Content.Places;

/// <summary>One layer of the ground's paint, with a crisp edge. Its colour drifts between two shades.</summary>
internal sealed record Coat(Region Region, uint Dark, uint Light)
{
    /// <summary>Above 0 it shines by itself, as lava does.</summary>
    public float Glow { get; init; }

    /// <summary>If above 0, it is dark at its edge and light this many metres in, instead of drifting.</summary>
    public float Depth { get; init; }
}
