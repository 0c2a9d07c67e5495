using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>An arena object that offers itself to the fighters who touch it.</summary>
public abstract class PickupController : ArenaObject, IPickup
{
    /// <summary>Seconds before a pooled one vanishes. A network one stays until it is taken.</summary>
    public float lifeTime = 30;

    /// <summary>Offers this to the fighter that a collider belongs to, if any.</summary>
    public void Pickup(Collider other)
    {
        if (other.Entity.Get<CharacterAnimator>() is not { } fighter || !OfferTo(fighter))
            return;
        if (online)
        {
            Count(-1);
            Network.Destroy(Entity);
        }
        else
        {
            Leave(fighter);
        }
    }

    public override void OnSpawned()
    {
        base.OnSpawned();
        Hub.Despawn(xform, lifeTime);
    }

    protected abstract bool OfferTo(CharacterAnimator fighter);

    /// <summary>What a pooled one does once it is taken.</summary>
    protected virtual void Leave(CharacterAnimator taker) => Hub.Despawn(xform);

    protected override void OnContact(Collider other) => Pickup(other);

    /// <summary>Every player sees the weapons on the ground as the ones they have equipped themselves.</summary>
    protected void ShowAs(int weapon, bool evolved) => Entity.Require<PlayerWeapon>().Set(ToolKit.ModelIndex(weapon, evolved));
}
