/*
 * Builds flying things in layers: the entity carries the body and any trigger, while child
 * entities carry the parts that spin, so turning the look doesn't turn the physics. Axes and
 * fireballs end with a controller that is handed the head, the blast and whatever else it needs.
 * The two axes share one recipe and differ by the boss flag.
 */
namespace Hurlbat.Content.Templates;

/// <summary>What flies: axes, fireballs and knocked-off shields. Every peer makes its own.</summary>
public static class ProjectileTemplates
{
    /// <summary>With this much of gravity an axe carries 7 m from a stand and 10 m from a run.</summary>
    private const float AxeGravity = 0.55f;

    // Degrees a second.
    private const float AxeSpin = 1150;
    /// <summary>
    /// Negative, so it turns in the opposite sense to the axe, at about 2.1 turns a second against
    /// the axe's 3.2.
    /// </summary>
    private const float ShieldSpin = -760;

    public static readonly Template Axe = new("Thrown axe", entity => AddAxe(entity, boss: false));
    public static readonly Template BossAxe = new("Thrown boss axe", entity => AddAxe(entity, boss: true));

    public static readonly Template Fireball = new("Fireball", entity =>
    {
        entity.Layer = Layers.Fireball;
        entity.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        // Without gravity a fireball doesn't drop on its way as an axe does.
        entity.Add(new Body { UseGravity = false });
        entity.Add(new SoundSource { Positional = true });
        entity.Add(new FireballController
        {
            head = entity.AddFireball(),
            trail = entity.AddChild("Trail").Add(new ParticleEmitter(FireEffects.FireballTrail)),
            exp = entity.AddChild("Blast").Add(new ParticleEmitter(FireEffects.FireballBlast)),
        });
    });

    public static readonly Template FlyingShield = new("Flying shield", entity =>
    {
        var tumble = entity.AddChild("Tumble");
        tumble.Add(new RandomPivot());
        tumble.Add(new RotatePivot { speed = ShieldSpin });
        entity.AddWeapons(WeaponKind.Shield, tumble);
        entity.Add(new Body());
        entity.Add(new ShieldFly());
    });

    private static void AddAxe(Entity entity, bool boss)
    {
        entity.Layer = boss ? Layers.BossAxe : Layers.Axe;
        var head = entity.AddChild("Head");
        head.Add(CombatEffects.AxeTrail());

        var lean = head.AddChild("Lean");
        // Enlarges what hangs below Lean, but not the collider, which sits on the entity itself.
        lean.LocalScale = new Vector3(1.2f);
        lean.Add(new RollsToCamera());
        var spin = lean.AddChild("Spin");
        spin.Add(new RotatePivot { speed = AxeSpin });
        spin.AddSpinBlur();
        // Shifted back by the balance point, so that this point lies on the spinning pivot and the
        // axe turns about it, not about its own origin.
        entity.AddWeapons(WeaponKind.Axe, spin.AddChild("Balance", -Armoury.AxeBalance));

        entity.Add(new Body { GravityScale = AxeGravity });
        entity.Add(new SoundSource { Positional = true });
        entity.Add(new AxeImpacts());
        // The initializer runs before the outer Add, so the collider and the blast exist by the
        // time the controller joins the entity.
        entity.Add(new ProjectileController
        {
            bossAxe = boss,
            head = head,
            collider = entity.Add(new SphereCollider { IsTrigger = true }),
            exp = entity.AddChild("Blast").Add(new ParticleEmitter(FireEffects.Explosion)),
        });
    }
}
