using Hurlbat.Game.Online;

namespace Hurlbat.Game.Match;

// What the master makes of a guest's word on its own fighter. Where the fighter stands is held to what its body can do
// (GuestTrack); how far it reaches from there, how often it strikes and what it has to throw are held to what the master
// knows, on the master's own clock.
public sealed partial class CharacterAnimator
{
    /// <summary>Seconds of one-way delay taken for a guest before its first echo comes back, and at most after.</summary>
    private const float UnmeasuredDelay = 0.25f, LongestMeasuredDelay = 1;

    /// <summary>Seconds allowed on top of the measured delay, for the jitter of the line.</summary>
    private const float DelaySlack = 0.05f;

    private readonly OwnersRage ownersRage = new();
    private readonly ActionPace blowPace = new(), throwPace = new();
    private readonly GuestClock clock = new();
    private GuestTrack track = null!;

    /// <summary>The held track of a fighter that a guest owns; it follows every pose of any copy.</summary>
    public GuestTrack Track => track;

    /// <summary>Seconds that a call from this fighter's owner takes to come, as this game measured it.</summary>
    private float MeasuredDelay => clock.OneWay is { } delay ? (float)Math.Min(delay, LongestMeasuredDelay) : UnmeasuredDelay;

    /// <summary>
    /// Seconds by which a claim may be older than the poses that came with it: a datagram lost on the way is sent again after
    /// about two round trips, and once more if that is lost too. Beyond a line of about a second one way it is not played on.
    /// </summary>
    private double ClaimAge => 2 * (ResendAfter + 2 * 2 * MeasuredDelay) + DelaySlack;

    /// <summary>Seconds of any line before a lost datagram is sent again, on top of two round trips.</summary>
    private const double ResendAfter = 0.03;

    /// <summary>When the call being received was sent, by this game's measure of the way rather than the sender's stamp.</summary>
    private double ClaimTime => Network.ServerTime - MeasuredDelay;

    /// <summary>Why the master turns down a guest's blow at this point, or null when it takes it.</summary>
    private string? DoubtBlow(Vector3 point)
    {
        if (!hasSword)
            return "it has no sword";
        var reach = MathF.Sqrt(SwordHeight * SwordHeight + swordRange * swordRange);
        return track.Reaches(point, reach, ClaimAge) ? null : "its blow is out of its reach";
    }

    /// <summary>Why the master turns down a guest's throw from this point, or null when it takes it.</summary>
    private string? DoubtThrow(Vector3 from)
    {
        if (bullet <= 0 && !IsRagingElsewhere)
            return "it has no axe left";
        var reach = Vector3.Distance(attackPos.Position, xform.Position);
        return track.Reaches(from, reach, ClaimAge) ? null : "its axe leaves from out of its reach";
    }

    /// <summary>Whether the owner may be in a rage that makes its throws free, as far as the kills credited to it tell.</summary>
    private bool IsRagingElsewhere => ownersRage.CanRage(ClaimTime, rageAdd, RageSeconds);

    /// <summary>
    /// Lets a claim go at its action's own rate: at once, or in its turn when the line has bunched it with others. The call
    /// is dropped only when more wait than the line can hold back.
    /// </summary>
    private void Pace(ActionPace pace, float rate, RemoteCall call, Action claim)
    {
        if (!pace.Offer(Network.ServerTime, rate, claim))
            View.DropCall(call, "it comes faster than its owner can act");
        else
            AwaitNextTurn();
    }

    private void ReleaseClaims()
    {
        blowPace.Release(Network.ServerTime, swordRate);
        throwPace.Release(Network.ServerTime, attackRate);
        AwaitNextTurn();
    }

    /// <summary>Blows and throws wait on one timer, set for whichever of them comes first, never for the latest to wait.</summary>
    private void AwaitNextTurn()
    {
        CancelTimer(nameof(ReleaseClaims));
        var next = Math.Min(blowPace.NextIn(Network.ServerTime, swordRate) ?? double.MaxValue,
            throwPace.NextIn(Network.ServerTime, attackRate) ?? double.MaxValue);
        if (next < double.MaxValue)
            After(nameof(ReleaseClaims), (float)next, ReleaseClaims);
    }

    /// <summary>What waited from an earlier life goes with it.</summary>
    private void ForgetClaims()
    {
        blowPace.Clear();
        throwPace.Clear();
        CancelTimer(nameof(ReleaseClaims));
    }

    /// <summary>On the master, now and then asks the guest that owns this copy to echo a number, to time the way.</summary>
    public void TimeTheWay()
    {
        if (isBot || View.IsMine || View.Owner is not { IsPresent: true } owner)
            return;
        if (clock.Probe(Network.ServerTime) is { } number)
            View.SendTo(owner, FighterCalls.TimeProbe, number);
    }
}
