namespace Hurlbat.Game.Interface;

/// <summary>A widget on the match's canvas that stays over something in the arena.</summary>
public abstract class FloatingHud : Component
{
    public Camera? cam;

    /// <summary>Metres above the target.</summary>
    public float targetHeight = 1;

    /// <summary>Canvas units above the point where that is seen.</summary>
    public float offset;

    public Entity? target { get; set; }
    public Entity xform => Entity;

    protected CommonInterface Hub => field ??= App.RequireHub<CommonInterface>();

    protected override void OnCreate() => cam = App.Stage.MainCamera;

    protected void Attach(Entity t, float height)
    {
        (target, targetHeight) = (t, height);
        xform.SetParent(Hub.hudRoot);
        xform.LocalScale = Vector3.One;
    }

    /// <summary>Moves over the target, and tells whether there is anything to show.</summary>
    protected bool Follow() => WorldAnchor.Follow(xform, Hub.cs, cam, target, targetHeight, offset);
}
