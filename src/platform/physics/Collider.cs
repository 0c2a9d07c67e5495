namespace Hurlbat.Platform.Physics;

/// <summary>
/// The space an entity takes up, on the entity's layer. It follows the entity's pose and scale, but stays upright.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing, and reports what enters it through <see cref="Component.OnContact"/>.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The middle of the shape, in the entity's own space.</summary>
    public Vector3 Center { get; init; }

    public int Layer => Entity.Layer;

    /// <summary>Where it is filed in the grid.</summary>
    internal Volume Volume { get; set; }

    /// <summary>
    /// Where it was when its contacts were last looked for; null if they have not been since it was switched on.
    /// </summary>
    internal Volume? Checked { get; set; }

    /// <summary>Those it has been reported to touch and has not yet left.</summary>
    internal List<Collider> Touching { get; } = new(4);

    internal bool AwaitsFiling { get; set; }
    internal bool AwaitsCheck { get; set; }

    /// <summary>The last search that met it, which may meet it in several cells.</summary>
    internal long LastSearch { get; set; }

    /// <summary>Counts up at each switching, so that a contact found in an earlier life can be told from a current one.</summary>
    internal int Life { get; private set; }

    internal abstract Volume Measure();

    /// <summary>
    /// The fraction of <paramref name="travel"/> after which a moving volume touches this collider, if it does.
    /// </summary>
    internal virtual float? Entry(in Volume mover, Vector3 travel) => Volume.GrownBy(mover).Entry(mover.Center, travel);

    internal virtual float Gap(in Volume other) => Volume.GrownBy(other).Distance(other.Center, out _);

    protected override void OnCreate() => Entity.Moved += Changed;

    protected override void OnEnable()
    {
        Life++;
        App.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Life++;
        App.Physics.Remove(this);
    }

    protected override void OnDestroy() => Entity.Moved -= Changed;

    private protected void Changed()
    {
        if (IsRunning)
            App.Physics.NoteChange(this);
    }
}
