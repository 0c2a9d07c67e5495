using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

/// <summary>
/// What the two ways of placing the camera share: a target, a distance, and seeing through what hides the target.
/// </summary>
public abstract class MatchCamera : Component, IFollowCamera
{
    private const float NarrowAspect = 1.5f;

    /// <summary>Degrees added to the view on a narrow screen.</summary>
    private const float NarrowWidening = 8;

    public Entity? target;

    /// <summary>Metres from the target, and the length of the ray that looks for what hides it.</summary>
    public float startingDistance = 10, maxDistance = 20;

    /// <summary>Metres above the target that the view is centred on.</summary>
    public float targetHeight;

    /// <summary>Degrees of downward tilt.</summary>
    public float camXAngle;

    public bool fadeObjects;
    public List<int> layersToTransparent = [];
    public Material fadeMaterial = Material.Lit;

    private MeshView? prevHit;
    private Material cacheMaterial = Material.Lit;

    protected Entity myTransform => Entity;


    public virtual void SetTarget(Entity t)
    {
        target = t;
        myTransform.Position = t.Position;
    }

    /// <summary>Names something to turn toward. Only the follow view does.</summary>
    public virtual void SetFocus(Entity t) { }

    /// <summary>Places the camera, and gives the point that must stay in sight.</summary>
    protected abstract Vector3 Place(Entity followed);

    protected override void OnStart()
    {
        if (App.Device.Aspect < NarrowAspect)
            Entity.Require<Camera>().FieldOfView += NarrowWidening;
    }

    protected override void AfterFrame()
    {
        if (!target.Exists())
            return;
        var aim = Place(target);
        if (fadeObjects)
            FadeOccluder(aim);
    }

    /// <summary>Left faded, a prop would be taken for a see-through one by the other controller, and stay so for good.</summary>
    protected override void OnDisable() => Restore();

    protected void LookFrom(float yaw, Entity followed)
    {
        var rotation = Rotations.Euler(camXAngle, yaw, 0);
        myTransform.SetPose(followed.Position - rotation.Forward() * startingDistance + Vector3.UnitY * targetHeight, rotation);
    }

    private void FadeOccluder(Vector3 aim)
    {
        if (App.Physics.Ray(myTransform.Position, (aim - myTransform.Position).Normalized(), maxDistance) is not { } hit)
            return;
        var occluder = layersToTransparent.Contains(hit.Collider.Layer) ? hit.Collider.Entity.Get<MeshView>() : null;
        if (occluder == prevHit)
            return;
        Restore();
        if (occluder is null)
            return;
        (prevHit, cacheMaterial) = (occluder, occluder.Material);
        occluder.Material = fadeMaterial;
    }

    private void Restore()
    {
        prevHit?.Material = cacheMaterial;
        prevHit = null;
    }
}
