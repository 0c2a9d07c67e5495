namespace Hurlbat.Platform;

/// <summary>A recipe for an entity and everything below it. A scene is a template too.</summary>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name => name;

    /// <summary>Makes a copy in the current scene. It is created and enabled before this returns, and starts later.</summary>
    public Entity Clone(Vector3 position, Quaternion rotation) => App.Current.Scenes.Root.AddChild(this, position, rotation);

    internal Entity BuildUnder(Entity parent) => Fill(new Entity(parent.App, name, parent));

    internal Entity Fill(Entity entity)
    {
        build(entity);
        return entity;
    }
}
