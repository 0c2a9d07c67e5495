namespace Hurlbat.Game.Match;

// The owner tells everyone what the fighter does; the master announces what comes of it.
public sealed partial class CharacterAnimator
{
    /// <summary>An attack's message goes out this many measured delays early.</summary>
    private const float LeadInDelays = 3;

    /// <summary>Seconds of lead that the owner last gave one of its attacks. They are added to the cool-down.</summary>
    public float ping;

    /// <summary>Metres from where the rules put a risen fighter that its owner may say it rose, for the walkway's rounding.</summary>
    private const float SpawnSlack = 1.5f;

    /// <summary>Seconds after which a throw that the master never answered is taken to have been turned down.</summary>
    private const double UnansweredFor = 3;

    private PoseSync transformView = null!;
    private IFighterCopy characterOnline = null!;
    private IGuestJudge judgement = null!;

    /// <summary>What carries this fighter's doings to the other peers; online only.</summary>
    private IFighterHerald herald = null!;

    /// <summary>The master's judgement of what the guest that owns this fighter claims of it; online only.</summary>
    public IGuestJudge Judgement => judgement;

    /// <summary>The owner's throws that the master has not yet answered, and whether each cost an axe.</summary>
    private readonly Queue<(double At, bool Paid)> unanswered = new();

    public NetView view => View;

    /// <summary>The owner's respawn or, with <paramref name="on"/>, its revive in place.</summary>
    public void ReviveOnline(bool on)
    {
        if (!this.Exists())
            return;
        if (!on)
        {
            Hub.MoveToSpawn(this);
            WarpPos();
        }
        herald.Spawned(xform.Position, xform.Rotation, on);
        Begin(on);
    }

    /// <summary>
    /// Holds this copy of a guest's fighter to its track. The master starts it where the game's rules let a fighter come in;
    /// another game starts it where its owner stands, which for one that came late may be anywhere in the match.
    /// </summary>
    public void FollowGuest()
    {
        var start = Network.IsMaster ? Hub.StartPosNear(info.tid, xform.Position) : xform.Position;
        xform.Position = start;
        judgement.Restart(start);
        transformView.Judge = judgement.Poses;
    }

    /// <summary>Whether this copy follows the held track of a guest's fighter.</summary>
    private bool IsHeld => online && transformView.Judge == judgement.Poses;

    private void LinkCopy()
    {
        transformView = Entity.Require<PoseSync>();
        characterOnline = Entity.Require<IFighterCopy>();
        judgement = characterOnline.Judgement;
        herald = characterOnline.Herald;
    }

    /// <summary>Sends the master's decision to the others. Offline there is nobody to tell.</summary>
    private void Announce(Action<IFighterHerald> send)
    {
        if (online && Network.IsMaster)
            send(herald);
    }

    /// <summary>Sends the owner's own doing to the others.</summary>
    private void Tell(Action<IFighterHerald> send)
    {
        if (online && isPlayer)
            send(herald);
    }

    /// <summary>
    /// Tells the others that an attack starts, and gives the seconds by which a guest brings its blow forward, so that the
    /// master hears of it about when it sees it.
    /// </summary>
    private float Lead(Action<IFighterHerald, float> start, float delay)
    {
        if (!online)
            return 0;
        ping = Math.Clamp(Control.deltaTime * LeadInDelays, 0, delay);
        Tell(herald => start(herald, ping));
        return Network.IsMaster ? 0 : ping;
    }

    /// <summary>On the master, speeds the copy's attack up to meet its early blow.</summary>
    private void CatchUp(float delay, float lead)
    {
        var left = delay == lead ? 0.02f : delay - lead;
        if (Network.IsMaster)
            model.animator.SetFloat(FighterAnimation.AttackSpeed, Math.Clamp(delay / left, 1, 3));
    }

    public void RollOnline()
    {
        if (IsHeld)
            judgement.RollSeen();
        model.animator.SetTrigger(FighterAnimation.Roll);
    }

    /// <summary>The master's count of the fighter's axes, less those of throws that it has not heard of yet.</summary>
    public void AxesCounted(int bu) => PickupOnline(Math.Max(0, Math.Min(bu, maxLevel) - AxesOnTheirWay()));

    /// <summary>On the owner, a throw has gone to the master, which will answer with its count of axes.</summary>
    private void ThrowSent(bool paid) => unanswered.Enqueue((Now, paid));

    /// <summary>
    /// On the owner, the axes of throws that the master had not heard of when it sent its count: the count leaves them out,
    /// and taken as it stands it would give them back.
    /// </summary>
    private int AxesOnTheirWay()
    {
        while (unanswered.TryPeek(out var oldest) && Now - oldest.At > UnansweredFor)
            unanswered.Dequeue();
        return unanswered.Count(sent => sent.Paid);
    }

    public void SwordAnim(float ping)
    {
        // What a fighter started before it heard of its own death must not stand its corpse up again, or strike anyone.
        if (IsDead)
            return;
        CatchUp(swordDelay, ping);
        ShowSwing();
    }

    public void AttackAnim(float ping)
    {
        CatchUp(attackDelay, ping);
        ShowThrow();
    }

    /// <summary>On the master, a guest asks for a blow around this point; <paramref name="refuse"/> says why not.</summary>
    public void SwordOnline(Vector3 pos, Action<string> refuse)
    {
        var refused = judgement.Blow(pos, () =>
        {
            if (!IsDead && hasSword)
                SwordEventHandle(pos);
        });
        if (refused is not null)
            refuse(refused);
    }

    /// <summary>
    /// The master counts the axes itself, and takes the guest's count only as its word on whether the axe was free. Fire
    /// is what the master gave it.
    /// </summary>
    public void EventOnline(int bu, float moveSpeed, Vector3 pos, Quaternion rot, Action<string> refuse)
    {
        // An axe let go just before its thrower heard of the fatal blow still flies.
        if (!Entity.Active)
        {
            refuse("it is in its grave");
            return;
        }
        var refused = judgement.Throw(pos, bu, (free, lead) =>
        {
            if (!Entity.Active)
                return;
            if (bullet <= 0 && !free)
            {
                refuse("its axes ran out while it waited its turn");
                return;
            }
            if (!free)
                bullet--;
            AttackEventHandle(Math.Clamp(moveSpeed, 0, motor.rollSpeed), pos, rot, lead);
        });
        if (refused is not null)
            refuse(refused);
    }

    public void HitOnline() => model.slashSparks.Play();

    public void AttackOnline(float moveSpeed, Vector3 pos, Quaternion rot, int bu, bool fire)
    {
        if (isPlayer && unanswered.Count > 0)
            unanswered.Dequeue();
        (bullet, hasFire) = (isPlayer ? Math.Max(0, bu - AxesOnTheirWay()) : bu, fire);
        ShowAxeSpent();
        ShowAxeGone();
        Launch(moveSpeed, pos, rot, host: false);
        LoseFireWithLastAxe();
    }

    /// <summary>The gain itself doesn't travel, so a kill's floater shows the new energy.</summary>
    public void EnergyOnline(int level, int energy, bool up, bool kill) =>
        SetEnergy(Math.Min(level, maxLevel), energy, up, kill ? energy : null);

    public void ShieldOnline(int blocks) => BreakShield(front: true, blocks);

    public void BackShieldOnline(int blocks) => BreakShield(front: false, blocks);

    public void DamageOnline(int axeIndex, int anim, int part, bool fire, int score, int kills, int mt)
    {
        (Hub.matchTime, info.score, info.kills, info.isDead) = (mt, score, kills, true);
        Hub.UpdateLeaderboard();
        FallByBlow(axeIndex, anim, (StuckAxe)part, fire);
    }

    public void DrownOnline(int score, int kills, int mt)
    {
        (Hub.matchTime, info.score, info.kills, info.isDead) = (mt, score, kills, true);
        Fall(1);
    }

    public void LossBoss(int mt)
    {
        Hub.matchTime = mt;
        ShowLossToDragon();
    }

    public void OnlineSpawn(Vector3 pos, Quaternion rot, bool on, Action<string> refuse)
    {
        if (Hub.isSurvival || (!IsDead && characterOnline.IsKnownInFull))
        {
            refuse("it has no respawn due");
            return;
        }

        // A respawn is at one of the points that the master deals out; a revive is where the body lay.
        var legal = on ? judgement.HeldAt : Hub.SpawnPosNear(info.tid, pos);
        if (IsHeld && Vector3.Distance(legal.Flat(), pos.Flat()) > SpawnSlack)
            pos = legal;
        xform.SetPose(pos, rot);
        judgement.Restart(pos, Network.ServerTime - View.Delay);
        transformView.FreshStart();
        characterOnline.firstState = true;
        App.Log.Info($"Online spawn: {info.name}");
        Begin(on);
    }
}
