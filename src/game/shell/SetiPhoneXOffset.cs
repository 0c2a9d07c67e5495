namespace Hurlbat.Game.Menus;

/// <summary>Moves an element of the interface on screens more than twice as wide as they are high.</summary>
public sealed class SetiPhoneXOffset : Component
{
    public Vector2 offset;

    protected override void OnCreate()
    {
        if (App.Device.Aspect > 2)
            Entity.LocalPosition += new Vector3(offset, 0);
    }
}
