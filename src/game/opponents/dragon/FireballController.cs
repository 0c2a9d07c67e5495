/*
 * Carries a pooled projectile from launch to blast: OnSpawned readies the body, Init then gives it
 * speed and a time limit, and a contact or that limit ends in Hide. The body's kinematic flag
 * marks a spent one, so OnSpawned has to clear it before the next flight. Explode runs only if
 * Init was told host.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>The dragon's fireball. Every peer has its own copy; only the master's does harm, and it spares nobody.</summary>
public sealed class FireballController : MatchComponent, IPooled
{
    private const float LifeTime = 4;
    private const float LingerTime = 1;

    public Entity? head;
    public ParticleEmitter trail = null!, exp = null!;

    /// <summary>The radius of the blast.</summary>
    public float expRange = 3;

    private Body rb = null!;
    private SoundSource audioSource = null!;

    public bool isHost { get; set; }

    private Entity xform => Entity;

    public void Init(Vector3 v, bool host)
    {
        rb.Velocity = v;
        isHost = host;
        audioSource.PlayOnce(Hub.dragonFireClip);
        After(nameof(Hide), LifeTime, Hide);
    }

    public void Hide()
    {
        // After a contact at 1 second the entity is due back at 2, so a timer left running to 4
        // could cut short a later flight.
        CancelTimer(nameof(Hide));
        xform.Rotation = Quaternion.Identity;
        trail.Stop();
        exp.Play();
        head?.Active = false;
        rb.IsKinematic = true;
        Hub.Despawn(xform, LingerTime);
    }

    public void OnSpawned()
    {
        rb.IsKinematic = false;
        head?.Active = true;
        trail.Play();
    }

    protected override void OnCreate()
    {
        rb = Entity.Require<Body>();
        audioSource = Entity.Require<SoundSource>();
    }

    protected override void OnContact(Collider other)
    {
        // A spent fireball lingers while its blast plays out, and must not go off again under whoever walks by.
        if (rb.IsKinematic)
            return;
        if (isHost)
        {
            // Must come before Hide, which resets the rotation that the hit's direction is read
            // from.
            Explode(other);
            audioSource.PlayOnce(Hub.dragonFireImpactClip);
        }
        Hide();
    }

    private void Explode(Collider touched)
    {
        var struck = touched.Layer == Layers.Hit ? CharacterAnimator.Of(touched) : null;
        if (struck is not null)
        {
            // Near 1 when the fireball flies the way the fighter faces, so from behind; near -1
            // when head-on.
            var dir = Vector3.Dot(xform.Forward, struck.xform.Forward);
            var height = xform.Position.Y - touched.Entity.Position.Y;
            struck.ApplyDamage(null, 0, dir, height, xform.Forward, sword: false, fire: true, exp: true);
        }
        // The fighter struck directly has already taken its damage, so the blast passes it over.
        foreach (var hit in App.Physics.Overlap(xform.Position, expRange, Layers.Mask(Layers.Hit)))
        {
            if (CharacterAnimator.Of(hit) is var victim && victim != struck)
                victim.ApplyBlast(null, 0, xform);
        }
    }
}
