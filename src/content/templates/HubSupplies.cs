/*
 * Hands a GameManager the plain, not networked, fighters and pickups along with the projectiles
 * and sounds it works with, then attaches it to an entity. The caller makes the hub and sets its
 * mode first, since one choice here depends on isBoss.
 */
namespace Hurlbat.Content.Templates;

/// <summary>The templates and sounds that every match hub works with, the tutorial's included.</summary>
public static class HubSupplies
{
    public static GameManager AddHub(this Entity entity, GameManager hub)
    {
        hub.owner = FighterTemplates.Human;
        hub.proxy = FighterTemplates.Bot;
        hub.itemPrefab = PickupTemplates.Axe;
        hub.swordPrefab = PickupTemplates.Sword;
        hub.shieldPrefab = PickupTemplates.Shield;
        hub.energyPrefab = PickupTemplates.Orb;
        hub.playerEnergyPrefab = PickupTemplates.ThrownOrb;
        hub.barrelPrefab = PickupTemplates.Barrel;
        hub.stonePrefab = PickupTemplates.GraveStone;
        // isBoss is read once, here, so it has to be set before the call; setting it afterwards
        // leaves the plain axe in place.
        hub.projectilePrefab = hub.isBoss ? ProjectileTemplates.BossAxe : ProjectileTemplates.Axe;
        hub.fireballPrefab = ProjectileTemplates.Fireball;
        hub.shieldFlyPrefab = ProjectileTemplates.FlyingShield;

        hub.energyClip = Sounds.Energy;
        hub.itemClip = Sounds.Item;
        hub.levelClip = Sounds.Level;
        hub.rageClip = Sounds.Rage;
        hub.swordClip = Sounds.Sword;
        hub.shieldClip = Sounds.Shield;
        hub.axeClip = Sounds.Axe;
        hub.axeImpactClip = Sounds.AxeImpact;
        hub.axeFireClip = Sounds.AxeFire;
        hub.axeFireImpactClip = Sounds.AxeFireImpact;
        hub.dragonFireClip = Sounds.DragonFire;
        hub.dragonFireImpactClip = Sounds.DragonFireImpact;
        // Added last, when its fields are filled, and handed back so that the caller can go on
        // with it.
        return entity.Add(hub);
    }
}
