namespace Hurlbat.Platform.Graphics;

/// <summary>A tapering streak along the way that its entity has just come.</summary>
public sealed class RibbonTrail(Color color, float width, float seconds) : Component
{
    private const int MostPoints = 12;

    private readonly List<(Vector3 Position, float Time)> points = [];

    public Color Color { get; set; } = color;
    public float Width => width;

    /// <inheritdoc cref="ParticleLayer.Additive"/>
    public float Additive { get; init; } = 0.4f;

    /// <summary>How many points it runs through, from the tail to the entity.</summary>
    public int Length => points.Count;

    /// <summary>A point, and how much of it is left: 1 when new, 0 when about to go. Both ends come to nothing.</summary>
    internal (Vector3 Position, float Strength) this[int index] =>
        (points[index].Position, index == 0 || index == Length - 1 ? 0 : Ease.Clamp01(1 - (Now - points[index].Time) / seconds));

    protected override void OnEnable() => App.Stage.Particles.Ribbons.Add(this);

    protected override void OnDisable()
    {
        points.Clear();
        App.Stage.Particles.Ribbons.Remove(this);
    }

    internal void Advance()
    {
        var position = Entity.Position;
        if (points.Count > 0 && Vector3.Distance(points[^1].Position, position) > ParticleEmitter.LongestStride)
            points.Clear();
        // The newest point rides along until it is far enough from the one before, whatever the frame rate.
        if (points.Count > 1 && points[^1].Time - points[^2].Time < seconds / MostPoints)
            points.RemoveAt(points.Count - 1);
        points.Add((position, Now));
        while (points.Count > 1 && Now - points[1].Time >= seconds)
            points.RemoveAt(0);
    }
}
