/*
 * Ties one fighter's view to its remote calls in both directions. The constructor registers the
 * handlers, which pass what arrives to the fighter or to its judgement, and the methods pack their
 * arguments into the same calls and send them. CharacterOnline creates the herald when its Herald
 * property is first read, so nothing here is answered before then. Payloads are tuples matched by
 * position, so a change to one side needs the same change on the other.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Online;

/// <summary>
/// Carries a networked fighter's doings to the other peers, and gives the fighter on this one what they tell of it: its
/// owner's doings, and the master's decisions about it.
/// </summary>
public sealed class FighterHerald : IFighterHerald
{
    private readonly NetView view;

    public FighterHerald(NetView view, CharacterAnimator fighter, IGuestJudge judgement, IOnlineControl control)
    {
        this.view = view;
        view.On(FighterCalls.RollOnline, _ => fighter.RollOnline());
        // The fighter has no part in this exchange: a probe is answered at once with the number it
        // brought, and the echo takes that number to the judgement.
        view.On(FighterCalls.TimeProbe, number => view.Send(FighterCalls.TimeEcho, number));
        view.On(FighterCalls.TimeEcho, judgement.Echo);
        view.On(FighterCalls.SwordAnim, fighter.SwordAnim);
        view.On(FighterCalls.AttackAnim, fighter.AttackAnim);
        view.On(FighterCalls.RageOn, _ => fighter.RageOn());
        view.On(FighterCalls.RageOff, _ => fighter.RageOff());
        // This call, SwordOnline and EventOnline also give the fighter a callback for turning the
        // call down. The call is already bound into it, so the fighter supplies only the reason.
        view.On(FighterCalls.OnlineSpawn, a => fighter.OnlineSpawn(a.pos, a.rot, a.on, Refuse(FighterCalls.OnlineSpawn)));
        view.On(FighterCalls.SwordOnline, point => fighter.SwordOnline(point, Refuse(FighterCalls.SwordOnline)));
        view.On(FighterCalls.EventOnline,
            a => fighter.EventOnline(a.bu, a.moveSpeed, a.pos, a.rot, Refuse(FighterCalls.EventOnline)));

        view.On(FighterCalls.HitOnline, _ => fighter.HitOnline());
        view.On(FighterCalls.WinOnline, fighter.KillReported);
        view.On(FighterCalls.DamageOnline, a => fighter.DamageOnline(a.axeIndex, a.anim, a.part, a.fire, a.score, a.kills, a.mt));
        view.On(FighterCalls.DrownOnline, a => fighter.DrownOnline(a.score, a.kills, a.mt));
        view.On(FighterCalls.BreathOnline, fighter.BreathOnline);
        view.On(FighterCalls.LossBoss, fighter.LossBoss);
        view.On(FighterCalls.SurvivalOnline, fighter.SurvivalOnline);

        // The calls from here on are registered through the control, not directly on the view, yet
        // they are sent with view.Send like the others. Moving one between the two groups changes
        // only how it is received.
        control.OnTimed(view, FighterCalls.AttackOnline, a => fighter.AttackOnline(a.moveSpeed, a.pos, a.rot, a.bu, a.fire));
        control.OnTimed(view, FighterCalls.PickFireOnline, _ => fighter.PickFireOnline());
        control.OnTimed(view, FighterCalls.PickSwordOnline, _ => fighter.PickSwordOnline());
        control.OnTimed(view, FighterCalls.PickShieldOnline, _ => fighter.PickShieldOnline());
        control.OnTimed(view, FighterCalls.PickBackOnline, _ => fighter.PickBackOnline());
        control.OnTimed(view, FighterCalls.PickupOnline, fighter.AxesCounted);
        control.OnTimed(view, FighterCalls.EnergyOnline, a => fighter.EnergyOnline(a.level, a.energy, a.up, a.kill));
        control.OnTimed(view, FighterCalls.ShieldOnline, fighter.ShieldOnline);
        control.OnTimed(view, FighterCalls.BackShieldOnline, fighter.BackShieldOnline);
    }

    public void Rolled() => view.Send(FighterCalls.RollOnline);

    public void Swinging(float lead) => view.Send(FighterCalls.SwordAnim, lead);

    public void Throwing(float lead) => view.Send(FighterCalls.AttackAnim, lead);

    public void RageOn() => view.Send(FighterCalls.RageOn);

    public void RageOff() => view.Send(FighterCalls.RageOff);

    public void Spawned(Vector3 position, Quaternion rotation, bool revived) =>
        view.Send(FighterCalls.OnlineSpawn, (position, rotation, revived));

    public void AskBlow(Vector3 point) => view.Send(FighterCalls.SwordOnline, point);

    /// <summary>
    /// A throw takes two calls: this one asks, and its receiver may refuse it; Launched announces a
    /// throw through AttackOnline, whose handler has no refusal. The two tuples order their fields
    /// differently, with the axes and fire first here and last there.
    /// </summary>
    public void AskThrow(int axes, bool fire, float moveSpeed, Vector3 from, Quaternion aim) =>
        view.Send(FighterCalls.EventOnline, (axes, fire, moveSpeed, from, aim));

    public void Struck() => view.Send(FighterCalls.HitOnline);

    /// <summary>
    /// The side picks the call, so the payload holds only the block count. ShieldBroken(false, 2)
    /// sends BackShieldOnline with 2, and the receiving fighter runs BackShieldOnline(2).
    /// </summary>
    public void ShieldBroken(bool front, int blocks) =>
        view.Send(front ? FighterCalls.ShieldOnline : FighterCalls.BackShieldOnline, blocks);

    public void Launched(float moveSpeed, Vector3 from, Quaternion aim, int axes, bool fire) =>
        view.Send(FighterCalls.AttackOnline, (moveSpeed, from, aim, axes, fire));

    public void FireTaken() => view.Send(FighterCalls.PickFireOnline);

    public void SwordTaken() => view.Send(FighterCalls.PickSwordOnline);

    public void ShieldTaken() => view.Send(FighterCalls.PickShieldOnline);

    public void BackShieldTaken() => view.Send(FighterCalls.PickBackOnline);

    public void AxesCounted(int axes) => view.Send(FighterCalls.PickupOnline, axes);

    public void EnergyChanged(int level, int energy, bool up, bool kill) =>
        view.Send(FighterCalls.EnergyOnline, (level, energy, up, kill));

    public void Won((int score, int axeKills, int swordKills, string winner, string loser) win) =>
        view.Send(FighterCalls.WinOnline, win);

    /// <summary>
    /// Score and kills are neighbouring ints, here and in Drowned, so swapping them would still
    /// compile and show up only as wrong numbers on the other peers.
    /// </summary>
    public void Fell(int axeIndex, int anim, int part, bool fire, int score, int kills, int matchTime) =>
        view.Send(FighterCalls.DamageOnline, (axeIndex, anim, part, fire, score, kills, matchTime));

    /// <summary>
    /// Unlike Fell and Drowned, this carries no score or kills, only the match time.
    /// </summary>
    public void KilledByDragon(int matchTime) => view.Send(FighterCalls.LossBoss, matchTime);

    public void Drowned(int score, int kills, int matchTime) => view.Send(FighterCalls.DrownOnline, (score, kills, matchTime));

    public void Survivors(int count) => view.Send(FighterCalls.SurvivalOnline, count);

    public void Breath(float breath) => view.Send(FighterCalls.BreathOnline, breath);

    /// <summary>Turns down the call being received, saying why.</summary>
    private Action<string> Refuse(RemoteCall call) => why => view.DropCall(call, why);
}
