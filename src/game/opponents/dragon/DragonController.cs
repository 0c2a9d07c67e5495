using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>The boss. The master's copy hunts and takes damage; the others follow it and remember it for a new master.</summary>
public sealed partial class DragonController : MatchComponent, IAnimationEvents, IBoss
{
    // Its animation graph: the floats, the layer that acts over the flight with its states, the bools, and the attacks' tag.
    private const string Forward = "Forward", Strafe = "Strafe";
    private const int ActionLayer = 1;
    private const string Fire = "Fire", HitRight = "Hit R", HitLeft = "Hit L", Dead = "Dead";
    private const string Die = "Die", DieGrounded = "DieGrounded";
    private const string AttackTag = "Attack";
    private const float Fade = 0.2f;

    public float moveSpeed = 3;
    public float maxLife = 80;
    public float fireballSpeed = 10;

    public HeadLook look = null!;

    /// <summary>The points that the boss bar follows and that fireballs leave from.</summary>
    public Entity head = null!, fireballPos = null!;

    public SoundClip? roarClip, hurtClip, dieClip;
    public bool isDead;

    private Body body = null!;
    private SoundSource audio = null!;

    /// <summary>What carries this dragon's doings to the other peers, and theirs to it.</summary>
    private IDragonHerald herald = null!;

    public Entity xform => Entity;
    public AnimationPlayer animator { get; set; } = null!;
    public float currentLife { get; set; }
    public IBossBar hud { get; set; } = null!;

    /// <summary>Only the master's copy keeps one.</summary>
    public NavAgent agent { get; set; } = null!;

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(AttackEvent))
            AttackEvent();
        else if (name == nameof(RoarEvent))
            RoarEvent();
    }

    public void RoarEvent() => audio.PlayOnce(roarClip);

    protected override void OnCreate()
    {
        agent = Entity.Require<NavAgent>();
        body = Entity.Require<Body>();
        audio = Entity.Require<SoundSource>();
        body.Landed += () => animator.SetBool(DieGrounded, isDead);
        herald = App.RequireHub<IDragonHeralds>().For(View, this);
    }

    protected override void OnNetworkInstantiate()
    {
        if (!Hub.isBoss)
        {
            View.DropObject("this is no dragon hunt");
            return;
        }

        hud = Screen.bossHud;
        hud.target = head;
        SetLife(Hub.dragonLife > 0 ? Hub.dragonLife : maxLife);
        IFollowCamera.Tell(App, camera => camera.SetFocus(xform));
        if (!View.IsMine)
        {
            agent.Destroy();
            return;
        }
        agent.Speed = moveSpeed;
        agent.UpdateRotation = false;
        SearchAfter(SoonSearch);
    }

    protected override void OnFrame()
    {
        if (View.IsMine)
            Hunt();
        else
            FollowMaster();
        // The master remembers too: if it drops out, comes back and inherits the match, the dragon goes on from here.
        (Hub.dragonPos, Hub.dragonRot, Hub.dragonLife) = (xform.Position, xform.Rotation, currentLife);
    }

    private void SetLife(float life)
    {
        currentLife = life;
        hud.UpdateValue(Math.Max(0, life) / maxLife);
    }

    private void ShowFlight(Vector3 move)
    {
        animator.SetFloat(Forward, move.Z);
        animator.SetFloat(Strafe, move.X);
    }

    private void ShowBreath() => animator.CrossFade(Fire, Fade, ActionLayer);

    private void ShowFlinch(bool right)
    {
        animator.CrossFade(right ? HitRight : HitLeft, Fade, ActionLayer);
        audio.PlayOnce(hurtClip);
    }

    private void Spit(Vector3 pos, Quaternion rot, bool host) =>
        Hub.SpawnFireball(pos, rot).Require<FireballController>().Init(rot.Forward() * fireballSpeed, host);

    private void Perish()
    {
        isDead = Hub.bossKilled = true;
        look.Target = null;
        hud.UpdateValue(0);
        StartRoutine(nameof(DeadRoutine), DeadRoutine());
    }

    private IEnumerable<Wait> DeadRoutine()
    {
        audio.PlayOnce(dieClip);
        animator.CrossFade(Dead, Fade, ActionLayer);
        yield return Wait.Seconds(1);
        Entity.Require<Collider>().Enabled = true;
        animator.SetBool(Die, true);
        body.UseGravity = true;
        body.IsKinematic = false;
    }
}
