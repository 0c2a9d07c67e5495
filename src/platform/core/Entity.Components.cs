namespace Hurlbat.Platform;

public sealed partial class Entity
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. On a live entity it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        if (live)
        {
            component.Create();
            component.SyncRunning();
        }
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that this entity is known to have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>Searches this entity, then its ancestors from the nearest up.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this entity, then everything below it, hidden or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>
    /// Every match at or below this entity. With <paramref name="activeOnly"/>, switched-off branches are passed over.
    /// </summary>
    public List<T> GetAllInChildren<T>(bool activeOnly = false) where T : class
    {
        var found = new List<T>();
        Collect(found, activeOnly);
        return found;
    }

    internal void Forget(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool activeOnly) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (child.active || !activeOnly)
                child.Collect(found, activeOnly);
        }
    }
}
