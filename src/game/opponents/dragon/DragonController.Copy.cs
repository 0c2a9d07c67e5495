namespace Hurlbat.Game.Opponents;

// The dragon on every peer but the master. Its messages also carry the master's match clock.
public sealed partial class DragonController
{
    private const float MoveSmoothing = 5;

    public Vector3 m_LastPosition { get; set; }
    public Vector3 m_AnimatorMove { get; set; }
    public bool firstState { get; set; } = true;

    private void ReceiveCalls()
    {
        View.On(DragonCalls.LookOnline, LookOnline);
        View.On(DragonCalls.AttackOnline, AttackOnline);
        View.On(DragonCalls.EventOnline, a => EventOnline(a.pos, a.rot, a.mt));
        View.On(DragonCalls.HitOnline, a => HitOnline(a.hitR, a.life, a.mt));
        View.On(DragonCalls.KillOnline, KillOnline);
    }

    private void FollowMaster()
    {
        m_AnimatorMove = firstState
            ? Vector3.Zero
            : Vectors.Lerp(m_AnimatorMove, (xform.Position - m_LastPosition) / moveSpeed, MoveSmoothing * FrameTime);
        firstState = false;
        m_LastPosition = xform.Position;
        ShowFlight(m_AnimatorMove);
    }

    private void LookOnline(int id)
    {
        if (Network.FindView(id) is { } watched)
            look.Target = watched.Entity;
    }

    private void AttackOnline(int mt)
    {
        Hub.matchTime = mt;
        ShowBreath();
    }

    private void EventOnline(Vector3 pos, Quaternion rot, int mt)
    {
        Hub.matchTime = mt;
        Spit(pos, rot, host: false);
    }

    private void HitOnline(bool hitR, float life, int mt)
    {
        Hub.matchTime = mt;
        Hub.dragonLife = life;
        SetLife(life);
        ShowFlinch(hitR);
    }

    /// <summary>
    /// The hub notes the kill too, so that a new master finishes the match instead of raising the dragon again.
    /// </summary>
    private void KillOnline(int mt)
    {
        Hub.matchTime = mt;
        Perish();
    }
}
