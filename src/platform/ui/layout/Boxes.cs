namespace Hurlbat.Platform.Ui;

/// <summary>Short ways to lay out a tree of boxes.</summary>
public static class Boxes
{
    /// <summary>Adds a child that fills its parent.</summary>
    public static Entity AddFill(this Entity parent, string name)
    {
        var child = parent.AddChild(name);
        child.Add(new Box());
        return child;
    }

    /// <summary>Gives an entity a fixed size, with its anchor point (x, y) from the same point of its parent.</summary>
    public static Entity Pin(this Entity entity, Vector2 anchor, float x, float y, float width, float height)
    {
        entity.GetOrAdd<Box>().Pin(anchor, new Vector2(width, height));
        entity.LocalPosition = new Vector3(x, y, 0);
        return entity;
    }

    /// <summary>Switches an entity off and hands it back, for parts that start out of sight.</summary>
    public static Entity Hidden(this Entity entity)
    {
        entity.Active = false;
        return entity;
    }
}
