namespace Hurlbat.Game.Opponents;

// The dragon on every peer but the master, as it hears from the master's. Its messages also carry the master's match clock.
public sealed partial class DragonController
{
    private const float MoveSmoothing = 5;

    public Vector3 m_LastPosition { get; set; }
    public Vector3 m_AnimatorMove { get; set; }
    public bool firstState { get; set; } = true;

    /// <summary>Leans into the flight as the master's copy does: by its velocity in its own axes, as a share of its speed.</summary>
    private void FollowMaster()
    {
        if (firstState)
        {
            m_AnimatorMove = Vector3.Zero;
        }
        else if (FrameTime > 0)
        {
            var velocity = (xform.Position - m_LastPosition).Flat() / FrameTime;
            var move = Quaternion.Conjugate(xform.Rotation).Rotate(velocity) / moveSpeed;
            m_AnimatorMove = Vectors.Lerp(m_AnimatorMove, move, MoveSmoothing * FrameTime);
        }
        firstState = false;
        m_LastPosition = xform.Position;
        ShowFlight(m_AnimatorMove);
    }

    public void LookOnline(int id)
    {
        if (Network.FindView(id) is { } watched)
            look.Target = watched.Entity;
    }

    public void AttackOnline(int mt)
    {
        Hub.matchTime = mt;
        ShowBreath();
    }

    public void EventOnline(Vector3 pos, Quaternion rot, int mt)
    {
        Hub.matchTime = mt;
        Spit(pos, rot, host: false);
    }

    public void HitOnline(bool hitR, float life, int mt)
    {
        Hub.matchTime = mt;
        TakeLife(life);
        ShowFlinch(hitR);
    }

    /// <summary>Takes the master's word for the life left.</summary>
    public void TakeLife(float life)
    {
        Hub.dragonLife = life;
        SetLife(life);
    }

    /// <summary>
    /// The hub notes the kill too, so that a new master finishes the match instead of raising the dragon again.
    /// </summary>
    public void KillOnline(int mt)
    {
        Hub.matchTime = mt;
        Perish();
    }
}
