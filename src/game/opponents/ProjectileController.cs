using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>A thrown axe. Every peer has its own copy; only the host's does harm, the others just show.</summary>
public sealed class ProjectileController : MatchComponent, IPooled, IThrownAxe
{
    private const float ImpactVolume = 0.5f;

    /// <summary>Seconds that an ended axe lingers, so that its blast can play out.</summary>
    private const float LingerTime = 1;

    private const float BossAxeLifeTime = 4;

    /// <summary>An axe of the boss hunt: it hurts only the dragon, and gives up after a while.</summary>
    public bool bossAxe;

    /// <summary>The part that is seen flying.</summary>
    public Entity? head;

    public ParticleEmitter exp = null!;

    /// <summary>The radius of a fire axe's splash.</summary>
    public float expRange = 1.5f;

    public SphereCollider collider = null!;

    private PlayerWeapon playerWeapon = null!;
    private Body rb = null!;
    private SoundSource audioSource = null!;
    private MeshView? render;
    private ParticleEmitter? effect;
    private int axeIndex;
    private bool isFire;

    /// <summary>Thrown in rage, so it leaves no pickup.</summary>
    private bool isRage;

    public bool isHost { get; set; }

    /// <summary>The thrower; null once the flight is over.</summary>
    public CharacterAnimator? character { get; set; }

    private Entity xform => Entity;

    /// <summary>Arms a freshly spawned axe. It leaves level, whatever the vertical part of <paramref name="v"/>.</summary>
    /// <param name="on">The thrower is raging.</param>
    public void Init(CharacterAnimator ca, int index, bool on, Vector3 v, bool host, bool fire, float size)
    {
        collider.Radius = size;
        axeIndex = index;
        playerWeapon.Set(index);
        render = playerWeapon.weapons[index].Require<MeshView>();
        effect = playerWeapon.weapons[index].GetInChildren<ParticleEmitter>();
        rb.Velocity = v.Flat();
        (isRage, character, isHost, isFire) = (on, ca, host, fire);
        if (fire)
        {
            render.Overlay = ca.rageMat;
            effect?.Play();
        }
        audioSource.PlayOnce(fire ? Hub.axeFireClip : Hub.axeClip);
        if (bossAxe)
            After(nameof(BossHide), BossAxeLifeTime, BossHide);
    }

    public void Hide()
    {
        CancelTimer(nameof(BossHide));
        EndFlight();
        Hub.Despawn(xform, LingerTime);
    }

    public void BossHide()
    {
        EndFlight();
        Hub.Despawn(xform);
    }

    public void OnSpawned()
    {
        isFire = isRage = rb.IsKinematic = false;
        head?.Active = true;
    }

    protected override void OnCreate()
    {
        playerWeapon = Entity.Require<PlayerWeapon>();
        rb = Entity.Require<Body>();
        audioSource = Entity.Require<SoundSource>();
    }

    protected override void OnContact(Collider other)
    {
        if (character is not { } thrower)
            return;
        // A thrower who has left the room can be credited with nothing.
        isHost &= thrower.Exists();
        if (bossAxe)
            BossAxeEnter(thrower, other);
        else if (other.Layer == Layers.Hit)
            Strike(thrower, other);
        else if (other.Layer == Layers.Barrel)
            Ignite(thrower, other.Entity.Parent!);
        else
            Miss(thrower);
    }

    private void BossAxeEnter(CharacterAnimator thrower, Collider other)
    {
        if (other.Layer != Layers.Boss)
        {
            Miss(thrower);
            return;
        }
        if (isHost)
        {
            var dragon = other.Entity.Parent!;
            var dir = Vector3.Dot(xform.Forward, dragon.Right);
            dragon.Require<DragonController>().ApplyDamage(thrower, dir, 0, xform.Forward, sword: false, isFire, exp: false);
        }
        Land(thrower);
    }

    private void Strike(CharacterAnimator thrower, Collider hit)
    {
        var victim = CharacterAnimator.Of(hit);
        if (victim == thrower || victim.SameTeam(thrower.info))
            return;
        if (isHost)
        {
            var dir = Vector3.Dot(xform.Forward, victim.xform.Forward);
            var height = xform.Position.Y - hit.Entity.Position.Y;
            victim.ApplyDamage(thrower, axeIndex, dir, height, xform.Forward, sword: false, isFire, exp: false);
        }
        Land(thrower, victim);
    }

    private void Ignite(CharacterAnimator thrower, Entity barrel)
    {
        isFire = true;
        if (isHost)
            Hub.BarrelExplosion(barrel, xform.Forward);
        Land(thrower);
    }

    private void Miss(CharacterAnimator thrower)
    {
        // Online every landed axe is a network object; past the arena's limit the axes of a long rage would fill the room.
        if (isHost && !isRage && (!Hub.online || Hub.itemCount < Hub.maxItem))
            Hub.SpawnPlayerItem(xform.Position, xform.Rotation);
        if (!isFire)
            audioSource.PlayOnce(Hub.axeImpactClip, ImpactVolume);
        Land(thrower);
    }

    /// <summary>Ends the flight. A burning axe bursts, and spares whoever it has just struck directly.</summary>
    private void Land(CharacterAnimator thrower, CharacterAnimator? struck = null)
    {
        if (isFire)
        {
            if (isHost && !bossAxe)
                Splash(thrower, struck);
            audioSource.PlayOnce(Hub.axeFireImpactClip);
        }
        Hide();
    }

    private void Splash(CharacterAnimator thrower, CharacterAnimator? struck)
    {
        foreach (var hit in App.Physics.Overlap(xform.Position, expRange, Layers.Mask(Layers.Hit)))
        {
            var victim = CharacterAnimator.Of(hit);
            if (!victim.fireImmunity && victim != thrower && victim != struck && !victim.SameTeam(thrower.info))
                victim.ApplyBlast(thrower, axeIndex, xform);
        }
    }

    private void EndFlight()
    {
        if (isFire)
        {
            isFire = false;
            exp.Play();
            effect?.Stop();
            render?.Overlay = null;
        }
        character = null;
        head?.Active = false;
        rb.IsKinematic = true;
    }
}
