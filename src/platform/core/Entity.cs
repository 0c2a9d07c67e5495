namespace Hurlbat.Platform;

/// <summary>A thing in a scene: a pose in a tree of entities, and the components that give it looks and behaviour.</summary>
/// <remarks>
/// While a scene or template is being built its entities are not yet live: components can be added and their fields filled
/// in any order, and no callback runs until the whole tree stands.
/// </remarks>
public sealed partial class Entity
{
    private readonly List<Entity> children = [];
    private bool active = true;
    private bool live;

    internal Entity(App app, string name, Entity? parent)
    {
        App = app;
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
    }

    public App App { get; }
    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>0 to 31. Decides what a collider touches and which queries find it.</summary>
    public int Layer { get; set; }

    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>The entity's own switch. It takes part in the game only while <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            SyncShown();
        }
    }

    /// <summary>Live, active, and below none but active entities.</summary>
    public bool IsShown { get; private set; }

    public Entity AddChild(string name, Vector3 localPosition = default)
    {
        var child = new Entity(App, name, this) { LocalPosition = localPosition };
        if (live)
            child.Wake();
        return child;
    }

    /// <summary>Makes a copy of a template as a child, with the local pose that the template gives it.</summary>
    public Entity AddChild(Template template)
    {
        var child = template.BuildUnder(this);
        if (live)
            child.Wake();
        return child;
    }

    /// <summary>Makes a copy of a template as a child, standing at a world pose from its first callback on.</summary>
    public Entity AddChild(Template template, Vector3 position, Quaternion rotation)
    {
        var child = template.BuildUnder(this);
        child.SetPose(position, rotation);
        if (live)
            child.Wake();
        return child;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/> (the scene's root for null).</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed)
            return;
        var (position, rotation) = (Position, Rotation);
        Parent?.children.Remove(this);
        Parent = parent ?? App.Scenes.Root;
        Parent.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            SetPose(position, rotation);
        SyncShown();
    }

    /// <summary>Ends this entity and everything below it, at once. Its last pose can still be read.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        // The whole tree reads as gone before the first callback, so no component leans on a half-dead neighbour.
        var doomed = new List<Entity>();
        MarkDestroyed(doomed);
        Parent?.children.Remove(this);
        foreach (var entity in doomed)
        {
            foreach (var component in entity.components.ToArray())
                component.Destroy();
        }
    }

    /// <summary>The first entity at or below this one that passes a test, hidden ones included.</summary>
    public Entity? Find(Func<Entity, bool> test)
    {
        if (test(this))
            return this;
        foreach (var child in children)
        {
            if (child.Find(test) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The entity of that name at or below this one.</summary>
    public Entity Find(string name) =>
        Find(entity => entity.Name == name) ?? throw new InvalidOperationException($"\"{Name}\" holds no \"{name}\".");

    public override string ToString() => Name;

    /// <summary>Brings a finished tree to life: every component is created before any is enabled.</summary>
    internal void Wake()
    {
        var woken = new List<Component>();
        MarkLive(woken);
        foreach (var component in woken)
            component.Create();
        foreach (var component in woken)
            component.SyncRunning();
    }

    private void MarkLive(List<Component> woken)
    {
        live = true;
        IsShown = ShouldShow;
        woken.AddRange(components);
        foreach (var child in children)
            child.MarkLive(woken);
    }

    private void MarkDestroyed(List<Entity> doomed)
    {
        Resolve();
        IsDestroyed = true;
        IsShown = false;
        doomed.Add(this);
        foreach (var child in children)
            child.MarkDestroyed(doomed);
    }

    private bool ShouldShow => live && active && !IsDestroyed && (Parent?.IsShown ?? true);

    private void SyncShown()
    {
        if (IsShown == ShouldShow)
            return;
        // Flags first, callbacks after: a callback sees the whole tree switched, and may change it freely.
        var pending = App.Components.Switching;
        var start = pending.Count;
        MarkShown(pending);
        for (int i = start, end = pending.Count; i < end; i++)
            pending[i].SyncRunning();
        pending.RemoveRange(start, pending.Count - start);
    }

    private void MarkShown(List<Component> switched)
    {
        if (IsShown == ShouldShow)
            return;
        IsShown = !IsShown;
        foreach (var component in components)
        {
            switched.Add(component);
            if (!IsShown)
                Scheduler.StopRoutines(component);
        }
        foreach (var child in children)
            child.MarkShown(switched);
    }
}
