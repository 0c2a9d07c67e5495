namespace Hurlbat.Game.Interface;

/// <summary>The number that floats up when the human scores a kill.</summary>
public sealed class RewardHud : Component, IPooled
{
    /// <summary>1.2 metres as the match camera sees them, in canvas units.</summary>
    private const float Rise = 120;

    public Label value = null!;

    /// <summary>Seconds of the rise.</summary>
    public float lifeTime = 1.2f;

    public void OnSpawned()
    {
        Entity.LocalScale = Vector3.One;
        Tween.MoveBy(Entity, Vector3.UnitY * Rise, lifeTime);
    }

    public void OnDespawned() => Tween.Stop(Entity);
}
