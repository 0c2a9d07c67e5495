/*
 * Builds what fighters pick up, light their axes at or blow up. A template holds a recipe that
 * runs on an entity, and many recipes share the private helpers, which add the trigger or solid
 * first, then the look, then the controller with the rules. The online flag sets a plain pickup
 * apart from its networked twin, so a change in a helper reaches both. Orbs, and weapons whose
 * rules are a HomingPickup, also get an Absorbed tied to their controller.
 */
namespace Hurlbat.Content.Templates;

/// <summary>
/// What lies in the arena, each with its origin on the ground. Those that a master creates come in a network form too.
/// </summary>
public static class PickupTemplates
{
    /// <summary>The radius within which a fighter's own takes a weapon or an orb.</summary>
    private const float Reach = 0.55f;

    /// <summary>
    /// The height of an orb's centre, and also of the trigger that AddReach makes, so raising it
    /// lifts the triggers of weapons and braziers too.
    /// </summary>
    private const float OrbHeight = 0.5f;

    public static readonly Template Axe = new("Axe pickup", entity => AddAxe(entity, online: false));
    public static readonly Template Sword = new("Sword pickup", entity => AddSword(entity, online: false));
    public static readonly Template Shield = new("Shield pickup", entity => AddShield(entity, online: false));
    public static readonly Template Orb = new("Orb", entity => AddOrb(entity, online: false));
    public static readonly Template Barrel = new("Explosive barrel", entity => AddBarrel(entity, online: false));

    /// <summary>
    /// Made by the same helpers as the fields above, but under the names in NetTemplates and with
    /// online passed on to the controller. ThrownOrb, SceneAxe, Brazier and GraveStone have no
    /// entry here.
    /// </summary>
    public static readonly IReadOnlyList<Template> Networked =
    [
        new(NetTemplates.Item, entity => AddAxe(entity, online: true)),
        new(NetTemplates.Sword, entity => AddSword(entity, online: true)),
        new(NetTemplates.Shield, entity => AddShield(entity, online: true)),
        new(NetTemplates.Energy, entity => AddOrb(entity, online: true)),
        new(NetTemplates.Barrel, entity => AddBarrel(entity, online: true)),
    ];

    /// <summary>Its trigger just clears the ground, so that one thrown out at a fighter's feet still gets to fly.</summary>
    public static readonly Template ThrownOrb = new("Thrown orb", entity =>
    {
        // 0.5 less 0.04 gives a radius of 0.46, so the lowest point of the sphere is 0.04 above
        // the origin.
        entity.Add(new SphereCollider { Radius = OrbHeight - 0.04f, Center = Vector3.UnitY * OrbHeight, IsTrigger = true });
        entity.AddOrb(OrbHeight);
        entity.Add(new Body());
        entity.Add(new Absorbed(entity.Add(new EnergyPhysicsController())));
    });

    /// <summary>An axe that is part of the scene.</summary>
    public static readonly Template SceneAxe = new("Scene axe", entity =>
    {
        // Doesn't go through AddWeapon: a BodyItem takes the place of the PickupController, and
        // there is no Absorbed.
        AddReach(entity, Layers.Pickup, Reach);
        entity.AddLyingWeapon(WeaponKind.Axe);
        entity.Add(new BodyItem());
    });

    public static readonly Template Brazier = new("Fire source", entity =>
    {
        // The brazier's own radius is added so that the reach counts from its edge and not from
        // its middle.
        AddReach(entity, Layers.Pickup, PropLooks.BrazierRadius + Reach);
        entity.AddBrazier();
        entity.Add(new FireController
        {
            litClip = Sounds.FireLit,
            audioSource = entity.Add(
                new SoundSource { Clip = Sounds.BrazierLoop, Loop = true, PlayOnStart = true, Positional = true }),
        });
    });

    public static readonly Template GraveStone = new("Grave stone", entity =>
    {
        entity.AddGraveStone();
        entity.Add(new SoundSource { Clip = Sounds.GraveStone, PlayOnStart = true, Positional = true });
    });

    private static void AddAxe(Entity entity, bool online) =>
        AddWeapon(entity, WeaponKind.Axe, Layers.AxePickup, new ItemController { online = online });

    private static void AddSword(Entity entity, bool online) =>
        AddWeapon(entity, WeaponKind.Sword, Layers.Pickup, new SwordController { online = online });

    private static void AddShield(Entity entity, bool online) =>
        AddWeapon(entity, WeaponKind.Shield, Layers.Pickup, new ShieldController { online = online });

    private static void AddWeapon(Entity entity, int kind, int layer, PickupController rules)
    {
        AddReach(entity, layer, Reach);
        entity.AddLyingWeapon(kind);
        entity.Add(rules);
        // Find runs while the entity is being built, so whatever bears the marker's name has to be
        // there by now. Other rules go without an Absorbed.
        if (rules is HomingPickup homing)
            entity.Add(new Absorbed(homing) { Marker = entity.Find(Markers.Name) });
    }

    private static void AddOrb(Entity entity, bool online)
    {
        AddReach(entity, Layers.Energy, Reach);
        entity.AddOrb(OrbHeight);
        entity.Add(new Absorbed(entity.Add(new EnergyController { online = online })));
    }

    private static void AddBarrel(Entity entity, bool online)
    {
        // Taller than it looks, so that an axe at head height doesn't skim over it.
        const float Height = PropLooks.BarrelHeight + 0.5f;
        // The collider sits on a child with its own layer, which leaves the layer of the barrel
        // entity alone. Centred at half its height, the capsule stands on the ground.
        var solid = entity.AddChild("Solid");
        solid.Layer = Layers.Barrel;
        solid.Add(new CapsuleCollider { Radius = PropLooks.BarrelRadius, Height = Height, Center = Vector3.UnitY * Height / 2 });
        entity.AddBarrel();
        entity.Add(new BarrelController { online = online });
        entity.Add(new BarrelBlast());
    }

    private static void AddReach(Entity entity, int layer, float radius)
    {
        entity.Layer = layer;
        // The centre is 0.5 up, so a radius of 0.55 reaches its full width at that height and just
        // 0.23 from the middle at ground level, the root of 0.55² - 0.5².
        entity.Add(new SphereCollider { Radius = radius, Center = Vector3.UnitY * OrbHeight, IsTrigger = true });
    }
}
