namespace Hurlbat.Game.Match;

// The owner tells everyone what the fighter does; the master announces what comes of it.
public sealed partial class CharacterAnimator
{
    /// <summary>An attack's message goes out this many measured delays early.</summary>
    private const float LeadInDelays = 3;

    /// <summary>Seconds of lead that the owner last gave one of its attacks. They are added to the cool-down.</summary>
    public float ping;

    private PoseSync transformView = null!;
    private CharacterOnline characterOnline = null!;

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

    private void ReceiveCalls()
    {
        transformView = Entity.Require<PoseSync>();
        characterOnline = Entity.Require<CharacterOnline>();

        View.On(FighterCalls.RollOnline, _ => RollOnline());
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
        Control.OnTimed(View, FighterCalls.PickupOnline, bu => PickupOnline(Math.Min(bu, maxLevel)));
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

    private void RollOnline() => model.animator.SetTrigger(FighterAnimation.Roll);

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
        if (DoubtBlow(pos) is { } doubt)
        {
            View.DropCall(FighterCalls.SwordOnline, doubt);
        }
        else if (!IsDead)
        {
            lastBlowClaim = ClaimTime;
            SwordEventHandle(pos);
        }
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
        if (DoubtThrow(pos) is { } doubt)
        {
            View.DropCall(FighterCalls.EventOnline, doubt);
            return;
        }

        lastThrowClaim = ClaimTime;
        if (bu < bullet || !IsRagingElsewhere)
            bullet--;
        AttackEventHandle(Math.Clamp(moveSpeed, 0, TopSpeed), pos, rot, View.Delay);
    }

    private void HitOnline() => model.slashSparks.Play();

    private void AttackOnline(float moveSpeed, Vector3 pos, Quaternion rot, int bu, bool fire)
    {
        (bullet, hasFire) = (bu, fire);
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

        xform.SetPose(pos, rot);
        transformView.FreshStart();
        characterOnline.firstState = true;
        App.Log.Info($"Online spawn: {info.name}");
        Begin(on);
    }
}
