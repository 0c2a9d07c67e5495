namespace Hurlbat.Game.Match;

// What the master makes of a guest's word on its own fighter's blows and throws. Where the fighter stands is the guest's
// word. How far it reaches from there, how often it strikes and what it has to throw are held to what the master knows.
public sealed partial class CharacterAnimator
{
    /// <summary>Seconds between a claim and the guest's latest pose that are put down to the line, at most.</summary>
    private const float LongestPoseGap = 1;

    /// <summary>Seconds of running allowed on top, for poses lost or late on the way.</summary>
    private const float MoveSlack = 0.25f;

    /// <summary>Metres allowed on top of everything, for the rounding of poses and the sway of a body.</summary>
    private const float ReachSlack = 0.5f;

    /// <summary>Seconds by which two claims may come closer than their action allows, for the guest's clock settling.</summary>
    private const float SpacingSlack = 0.1f;

    private readonly OwnersRage ownersRage = new();
    private double lastBlowClaim = double.NegativeInfinity, lastThrowClaim = double.NegativeInfinity;

    /// <summary>The server time at which the call being received was sent, as far as its delay is believed.</summary>
    private double ClaimTime => Network.ServerTime - View.Delay;

    /// <summary>The fastest that this fighter moves over the ground, running or rolling.</summary>
    private float TopSpeed => Math.Max(motor.speed, motor.rollSpeed);

    /// <summary>Why the master turns down a guest's blow at this point, or null when it takes it.</summary>
    private string? DoubtBlow(Vector3 point)
    {
        if (!hasSword)
            return "it has no sword";
        if (IsTooSoon(lastBlowClaim, swordRate, swordDelay))
            return "it swings faster than its sword allows";
        var reach = MathF.Sqrt(SwordHeight * SwordHeight + swordRange * swordRange);
        return IsWithin(point, reach) ? null : "its blow is out of its reach";
    }

    /// <summary>Why the master turns down a guest's throw from this point, or null when it takes it.</summary>
    private string? DoubtThrow(Vector3 from)
    {
        if (IsTooSoon(lastThrowClaim, attackRate, attackDelay))
            return "it throws faster than it can";
        if (bullet <= 0 && !IsRagingElsewhere)
            return "it has no axe left";
        return IsWithin(from, Vector3.Distance(attackPos.Position, xform.Position)) ? null : "its axe leaves from out of its reach";
    }

    /// <summary>Whether the owner may be in a rage that makes its throws free, as far as the kills credited to it tell.</summary>
    private bool IsRagingElsewhere => ownersRage.CanRage(ClaimTime, rageAdd, RageSeconds);

    /// <summary>
    /// Whether an action comes sooner after the last one taken than its owner can start it again. A guest that gave an
    /// action its lead and none to the next one gains the action's delay.
    /// </summary>
    private bool IsTooSoon(double last, float rate, float delay) => ClaimTime - last < rate - delay - SpacingSlack;

    /// <summary>Whether a point is within reach of where the guest's latest pose puts it, as far as it can have moved since.</summary>
    private bool IsWithin(Vector3 point, float reach)
    {
        var (position, sentAt) = transformView.LatestPose;
        var gap = sentAt is { } time ? Math.Min(Math.Abs(ClaimTime - time), LongestPoseGap) : LongestPoseGap;
        return Vector3.Distance(point, position) <= reach + TopSpeed * (gap + MoveSlack) + ReachSlack;
    }
}
