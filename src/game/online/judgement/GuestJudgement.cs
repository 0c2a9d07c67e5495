using Hurlbat.Game.Match;

namespace Hurlbat.Game.Online;

/// <summary>
/// What the master makes of a guest's word on its own fighter. Where the fighter stands is held to what its body can do
/// (<see cref="Track"/>); how far it reaches from there, how often it strikes and what it has to throw are held to what the
/// master knows, on the master's own clock. The fighter asks of each claim, and is told that it is taken, now or in its
/// turn, or why it is refused; what is taken goes straight on to the blow or the throw.
/// </summary>
public sealed class GuestJudgement(CharacterAnimator fighter, CharacterMotor motor) : IGuestJudge
{
    /// <summary>Seconds of one-way delay taken for a guest before its first echo comes back, and at most after.</summary>
    private const float UnmeasuredDelay = 0.25f, LongestMeasuredDelay = 1;

    /// <summary>Seconds allowed on top of the measured delay, for the jitter of the line.</summary>
    private const float DelaySlack = 0.05f;

    /// <summary>Seconds of any line before a lost datagram is sent again, on top of two round trips.</summary>
    private const double ResendAfter = 0.03;

    private readonly OwnersRage ownersRage = new();
    private readonly ActionPace blowPace = new(), throwPace = new();
    private readonly GuestDelay delay = new();

    /// <summary>The held track of a fighter that a guest owns; it follows every pose of any copy.</summary>
    private GuestTrack Track { get; } = new(fighter.App, motor);

    public IPoseJudge Poses => Track;

    public Vector3 HeldAt => Track.Position;

    private double Now => fighter.App.Network.ServerTime;

    /// <summary>Seconds that a call from this fighter's owner takes to come, as this game measured it.</summary>
    private float MeasuredDelay => delay.OneWay is { } oneWay ? (float)Math.Min(oneWay, LongestMeasuredDelay) : UnmeasuredDelay;

    /// <summary>
    /// Seconds by which a claim may be older than the poses that came with it: a datagram lost on the way is sent again after
    /// about two round trips, and once more if that is lost too. Beyond a line of about a second one way it is not played on.
    /// </summary>
    private double ClaimAge => 2 * (ResendAfter + 2 * 2 * MeasuredDelay) + DelaySlack;

    /// <summary>When the call being received was sent, by this game's measure of the way rather than the sender's stamp.</summary>
    private double ClaimTime => Now - MeasuredDelay;

    /// <summary>Whether the owner may be in a rage that makes its throws free, as far as the kills credited to it tell.</summary>
    private bool IsRagingElsewhere => ownersRage.CanRage(ClaimTime, fighter.rageAdd, fighter.RageSeconds);

    /// <summary>A guest's blow at this point: null when it is taken, at once or in its turn, or else why it is refused.</summary>
    public string? Blow(Vector3 point, Action strike)
    {
        if (!fighter.hasSword)
            return "it has no sword";
        if (!Track.Reaches(point, fighter.SwordReach, ClaimAge))
            return "its blow is out of its reach";
        return Pace(blowPace, fighter.swordRate, strike);
    }

    /// <summary>
    /// A guest's throw from this point, with the count of axes it says it has left: null when it is taken, at once or in its
    /// turn, or else why it is refused. The throw is told whether its axe was free, and how far to lead it.
    /// </summary>
    public string? Throw(Vector3 from, int axesLeft, Action<bool, float> launch)
    {
        if (fighter.bullet <= 0 && !IsRagingElsewhere)
            return "it has no axe left";
        if (!Track.Reaches(from, fighter.ThrowReach, ClaimAge))
            return "its axe leaves from out of its reach";

        // Lead from the way as this game measured it: a stamp from long ago would send the axe off far ahead.
        var lead = Math.Min(fighter.view.Delay, MeasuredDelay + DelaySlack);
        var free = axesLeft >= fighter.bullet && IsRagingElsewhere;
        return Pace(throwPace, fighter.attackRate, () => launch(free, lead));
    }

    public void Restart(Vector3 at, double sentAt = double.NegativeInfinity) => Track.Restart(at, sentAt);

    public void RollSeen() => Track.RollSeen();

    /// <summary>A kill was credited to the owner, which fills its meter on its own device.</summary>
    public void KillCredited() => ownersRage.Kill(Now);

    /// <summary>The fighter rose where it fell, and keeps what rage it had.</summary>
    public void Revived() => ownersRage.Revive(Now);

    /// <summary>A fresh spawn empties the owner's meter.</summary>
    public void RageEmptied() => ownersRage.Clear();

    /// <summary>What waited from an earlier life goes with it.</summary>
    public void Forget()
    {
        blowPace.Clear();
        throwPace.Clear();
        fighter.CancelTimer(nameof(ReleaseClaims));
    }

    /// <summary>On the master, now and then asks the guest that owns this copy to echo a number, to time the way.</summary>
    public void TimeTheWay()
    {
        var view = fighter.view;
        if (fighter.isBot || view.IsMine || view.Owner is not { IsPresent: true } owner)
            return;
        if (delay.Probe(Now) is { } number)
            view.SendTo(owner, FighterCalls.TimeProbe, number);
    }

    /// <summary>The owner echoed a number that this game sent it.</summary>
    public void Echo(int number) => delay.Echo(number, Now);

    /// <summary>
    /// Lets a claim go at its action's own rate: at once, or in its turn when the line has bunched it with others. The call
    /// is refused only when more wait than the line can hold back.
    /// </summary>
    private string? Pace(ActionPace pace, float rate, Action claim)
    {
        if (!pace.Offer(Now, rate, claim))
            return "it comes faster than its owner can act";
        AwaitNextTurn();
        return null;
    }

    private void ReleaseClaims()
    {
        blowPace.Release(Now, fighter.swordRate);
        throwPace.Release(Now, fighter.attackRate);
        AwaitNextTurn();
    }

    /// <summary>Blows and throws wait on one timer, set for whichever of them comes first, never for the latest to wait.</summary>
    private void AwaitNextTurn()
    {
        fighter.CancelTimer(nameof(ReleaseClaims));
        var next = Math.Min(blowPace.NextIn(Now, fighter.swordRate) ?? double.MaxValue,
            throwPace.NextIn(Now, fighter.attackRate) ?? double.MaxValue);
        if (next < double.MaxValue)
            fighter.After(nameof(ReleaseClaims), (float)next, ReleaseClaims);
    }
}
