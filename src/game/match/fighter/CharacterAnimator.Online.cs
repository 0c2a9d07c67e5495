using Hurlbat.Game.Online;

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
        View.Send(FighterCalls.OnlineSpawn, (xform.Position, xform.Rotation, on));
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

    private void ReceiveCalls()
    {
        transformView = Entity.Require<PoseSync>();
        characterOnline = Entity.Require<IFighterCopy>();
        judgement = characterOnline.Judgement;

        View.On(FighterCalls.RollOnline, _ => RollOnline());
        View.On(FighterCalls.TimeProbe, number => View.Send(FighterCalls.TimeEcho, number));
        View.On(FighterCalls.TimeEcho, judgement.Echo);
        View.On(FighterCalls.SwordAnim, SwordAnim);
        View.On(FighterCalls.AttackAnim, AttackAnim);
        View.On(FighterCalls.RageOn, _ => RageOn());
        View.On(FighterCalls.RageOff, _ => RageOff());
        View.On(FighterCalls.OnlineSpawn, a => OnlineSpawn(a.pos, a.rot, a.on));
        View.On(FighterCalls.SwordOnline, SwordOnline);
        View.On(FighterCalls.EventOnline, a => EventOnline(a.bu, a.moveSpeed, a.pos, a.rot));

        View.On(FighterCalls.HitOnline, _ => HitOnline());
        View.On(FighterCalls.WinOnline, KillReported);
        View.On(FighterCalls.DamageOnline, a => DamageOnline(a.axeIndex, a.anim, a.part, a.fire, a.score, a.kills, a.mt));
        View.On(FighterCalls.DrownOnline, a => DrownOnline(a.score, a.kills, a.mt));
        View.On(FighterCalls.BreathOnline, BreathOnline);
        View.On(FighterCalls.LossBoss, LossBoss);
        View.On(FighterCalls.SurvivalOnline, SurvivalOnline);

        Control.OnTimed(View, FighterCalls.AttackOnline, a => AttackOnline(a.moveSpeed, a.pos, a.rot, a.bu, a.fire));
        Control.OnTimed(View, FighterCalls.PickFireOnline, _ => PickFireOnline());
        Control.OnTimed(View, FighterCalls.PickSwordOnline, _ => PickSwordOnline());
        Control.OnTimed(View, FighterCalls.PickShieldOnline, _ => PickShieldOnline());
        Control.OnTimed(View, FighterCalls.PickBackOnline, _ => PickBackOnline());
        Control.OnTimed(View, FighterCalls.PickupOnline, bu => PickupOnline(Math.Max(0, Math.Min(bu, maxLevel) - AxesOnTheirWay())));
        Control.OnTimed(View, FighterCalls.EnergyOnline, a => EnergyOnline(a.level, a.energy, a.up, a.kill));
        Control.OnTimed(View, FighterCalls.ShieldOnline, ShieldOnline);
        Control.OnTimed(View, FighterCalls.BackShieldOnline, BackShieldOnline);
    }

    /// <summary>Sends the master's decision to the others. Offline there is nobody to tell.</summary>
    private void Announce<T>(RemoteCall<T> call, T arguments = default) where T : struct
    {
        if (online && Network.IsMaster)
            View.Send(call, arguments);
    }

    /// <summary>Sends the owner's own doing to the others.</summary>
    private void Tell<T>(RemoteCall<T> call, T arguments = default) where T : struct
    {
        if (online && isPlayer)
            View.Send(call, arguments);
    }

    /// <summary>
    /// Tells the others that an attack starts, and gives the seconds by which a guest brings its blow forward, so that the
    /// master hears of it about when it sees it.
    /// </summary>
    private float Lead(RemoteCall<float> start, float delay)
    {
        if (!online)
            return 0;
        ping = Math.Clamp(Control.deltaTime * LeadInDelays, 0, delay);
        Tell(start, ping);
        return Network.IsMaster ? 0 : ping;
    }

    /// <summary>On the master, speeds the copy's attack up to meet its early blow.</summary>
    private void CatchUp(float delay, float lead)
    {
        var left = delay == lead ? 0.02f : delay - lead;
        if (Network.IsMaster)
            model.animator.SetFloat(FighterAnimation.AttackSpeed, Math.Clamp(delay / left, 1, 3));
    }

    private void RollOnline()
    {
        if (IsHeld)
            judgement.RollSeen();
        model.animator.SetTrigger(FighterAnimation.Roll);
    }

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

    private void SwordAnim(float ping)
    {
        // What a fighter started before it heard of its own death must not stand its corpse up again, or strike anyone.
        if (IsDead)
            return;
        CatchUp(swordDelay, ping);
        ShowSwing();
    }

    private void AttackAnim(float ping)
    {
        CatchUp(attackDelay, ping);
        ShowThrow();
    }

    private void SwordOnline(Vector3 pos)
    {
        var refused = judgement.Blow(pos, () =>
        {
            if (!IsDead && hasSword)
                SwordEventHandle(pos);
        });
        if (refused is not null)
            View.DropCall(FighterCalls.SwordOnline, refused);
    }

    /// <summary>
    /// The master counts the axes itself, and takes the guest's count only as its word on whether the axe was free. Fire
    /// is what the master gave it.
    /// </summary>
    private void EventOnline(int bu, float moveSpeed, Vector3 pos, Quaternion rot)
    {
        // An axe let go just before its thrower heard of the fatal blow still flies.
        if (!Entity.Active)
        {
            View.DropCall(FighterCalls.EventOnline, "it is in its grave");
            return;
        }
        var refused = judgement.Throw(pos, bu, (free, lead) =>
        {
            if (!Entity.Active)
                return;
            if (bullet <= 0 && !free)
            {
                View.DropCall(FighterCalls.EventOnline, "its axes ran out while it waited its turn");
                return;
            }
            if (!free)
                bullet--;
            AttackEventHandle(Math.Clamp(moveSpeed, 0, motor.rollSpeed), pos, rot, lead);
        });
        if (refused is not null)
            View.DropCall(FighterCalls.EventOnline, refused);
    }

    private void HitOnline() => model.slashSparks.Play();

    private void AttackOnline(float moveSpeed, Vector3 pos, Quaternion rot, int bu, bool fire)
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
    private void EnergyOnline(int level, int energy, bool up, bool kill) =>
        SetEnergy(Math.Min(level, maxLevel), energy, up, kill ? energy : null);

    private void ShieldOnline(int blocks) => BreakShield(front: true, blocks);

    private void BackShieldOnline(int blocks) => BreakShield(front: false, blocks);

    private void DamageOnline(int axeIndex, int anim, int part, bool fire, int score, int kills, int mt)
    {
        (Hub.matchTime, info.score, info.kills, info.isDead) = (mt, score, kills, true);
        Hub.UpdateLeaderboard();
        FallByBlow(axeIndex, anim, (StuckAxe)part, fire);
    }

    private void DrownOnline(int score, int kills, int mt)
    {
        (Hub.matchTime, info.score, info.kills, info.isDead) = (mt, score, kills, true);
        Fall(1);
    }

    private void LossBoss(int mt)
    {
        Hub.matchTime = mt;
        ShowLossToDragon();
    }

    private void OnlineSpawn(Vector3 pos, Quaternion rot, bool on)
    {
        if (Hub.isSurvival || (!IsDead && characterOnline.IsKnownInFull))
        {
            View.DropCall(FighterCalls.OnlineSpawn, "it has no respawn due");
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
