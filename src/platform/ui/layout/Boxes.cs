namespace Hurlbat.Platform.Ui;

/// <summary>Short ways to lay out a tree of boxes.</summary>
public static class Boxes
{
    /// <summary>Adds a child of a fixed size whose anchor point lies (x, y) from the same point of its parent.</summary>
    public static Entity AddBox(this Entity parent, string name, Vector2 anchor, float x, float y, float width, float height) =>
        parent.AddChild(name).Pin(anchor, x, y, width, height);

    /// <summary>Adds a child of a fixed size whose middle lies (x, y) from the middle of its parent.</summary>
    public static Entity AddBox(this Entity parent, string name, float x, float y, float width, float height) =>
        parent.AddBox(name, Anchor.Centre, x, y, width, height);

    /// <summary>Adds a child that fills its parent but for a margin on each side.</summary>
    public static Entity AddFill(this Entity parent, string name, float marginX = 0, float marginY = 0)
    {
        var child = parent.AddChild(name);
        child.Add(new Box { Size = new Vector2(marginX, marginY) * -2 });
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
