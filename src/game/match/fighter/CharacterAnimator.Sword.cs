namespace Hurlbat.Game.Match;

// The swing, like the throw, goes round: ready, pending (event time set), cooling down (anim time ahead), ready.
public sealed partial class CharacterAnimator
{
    /// <summary>A time that is not set.</summary>
    private const float Unset = -1;

    private const float SwordHeight = 1.1f;

    /// <summary>The radius of the blow, and how far ahead its centre lies.</summary>
    public float swordRange = 1.4f;

    /// <summary>Seconds from the start of a swing to the earliest next one, and to its own blow.</summary>
    public float swordRate = 1, swordDelay = 0.2f;

    /// <summary>The time from which the next swing may start; unset while one is pending.</summary>
    public float swordAnimTime;

    /// <summary>The time of the pending swing's blow.</summary>
    public float swordEventTime = Unset;

    /// <summary>Metres from the body to the farthest point that its blow strikes.</summary>
    public float SwordReach => MathF.Sqrt(SwordHeight * SwordHeight + swordRange * swordRange);

    public bool SwordReady => swordAnimTime != Unset && Now >= swordAnimTime;

    /// <summary>Neither swinging nor about to let go of an axe.</summary>
    public bool HandsFree => SwordReady && !IsAttacking();

    /// <summary>Nothing asks it: <see cref="SwordReady"/> and <see cref="HandsFree"/> answer every caller.</summary>
    public bool IsSwordAttacking() => !SwordReady;

    /// <summary>Strikes every enemy within reach of a point.</summary>
    public void SwordEventHandle(Vector3 pos)
    {
        var struck = false;
        foreach (var hit in App.Physics.Overlap(pos, swordRange, Layers.Mask(Layers.Hit)))
        {
            var victim = Of(hit);
            if (victim == this || SameTeam(victim.info))
                continue;
            struck = true;
            var dir = Vector3.Dot(xform.Forward, victim.xform.Forward);
            victim.ApplyDamage(this, 0, dir, 0, xform.Forward, sword: true, fire: false, exp: false);
        }
        if (!struck)
            return;
        model.slashSparks.Play();
        Announce(herald => herald.Struck());
    }

    private void RunSword()
    {
        if (!hasSword)
            return;
        if (input.GetSwordDown() && !motor.IsRolling() && HandsFree)
        {
            ShowSwing();
            swordAnimTime = Unset;
            swordEventTime = Now + swordDelay - Lead((herald, lead) => herald.Swinging(lead), swordDelay);
        }
        if (swordEventTime == Unset || Now < swordEventTime)
            return;

        swordEventTime = Unset;
        swordAnimTime = Now + swordRate - swordDelay + ping;
        var point = xform.ToWorld(new Vector3(0, SwordHeight, swordRange));
        if (IsAuthority)
            SwordEventHandle(point);
        else
            herald.AskBlow(point);
    }
}
