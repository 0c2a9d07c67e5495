namespace Hurlbat.Tests;

/// <summary>Boxes without the kit, for testing the interface underneath it.</summary>
internal static class BareBoxes
{
    /// <summary>Adds a child of a fixed size whose anchor point lies (x, y) from the same point of its parent.</summary>
    public static Entity AddBox(this Entity parent, string name, Vector2 anchor, float x, float y, float width, float height) =>
        parent.AddChild(name).Pin(anchor, x, y, width, height);

    /// <summary>Adds a child of a fixed size whose middle lies (x, y) from the middle of its parent.</summary>
    public static Entity AddBox(this Entity parent, string name, float x, float y, float width, float height) =>
        parent.AddBox(name, Anchor.Centre, x, y, width, height);
}
