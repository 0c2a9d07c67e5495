namespace Hurlbat.Content.Effects;

/// <summary>Has a pickup leave its marker behind when it is taken, and dwindle as it reaches the taker.</summary>
public sealed class Absorbed(HomingPickup pickup) : Component
{
    private float flown;

    public Entity? Marker { get; init; }

    protected override void OnEnable()
    {
        flown = 0;
        Entity.LocalScale = Vector3.One;
        Marker?.Active = true;
    }

    protected override void OnFrame()
    {
        if (!pickup.IsFlying)
            return;
        Marker?.Active = false;
        flown += FrameTime / pickup.flyTime;
        Entity.LocalScale = new Vector3(Ease.Lerp(1, 0.01f, flown * flown * flown));
    }
}
