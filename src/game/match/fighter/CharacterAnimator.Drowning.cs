namespace Hurlbat.Game.Match;

// Online survival's flood.
public sealed partial class CharacterAnimator
{
    /// <summary>Water this deep is over a fighter's mouth.</summary>
    private const float DrowningDepth = 1.35f;

    private const float BreathSeconds = 5;

    /// <summary>Breath comes back this many times as fast as it ran out.</summary>
    private const float BreathRecovery = 3;

    private float drownTime;

    /// <summary>Runs every frame on a fighter's owner, who shows the warning, and on the master, who decides.</summary>
    public void TimeDrowning()
    {
        if (!online || !Hub.isSurvival || IsDead)
            return;
        var underWater = xform.Position.Y < Control.waterT!.Position.Y - DrowningDepth;
        ai?.runToCenter = underWater;
        drownTime = Math.Clamp(drownTime + (underWater ? 1 : -BreathRecovery) * FrameTime, 0, BreathSeconds);
        if (IsLocalHuman)
            Control.drownLabel!.Entity.Active = drownTime > 0;
        if (drownTime >= BreathSeconds && Network.IsMaster)
            Drown();
    }

    /// <summary>A death that nobody is credited with.</summary>
    public void Drown()
    {
        LeaveTheLiving();
        Fall(1);
        Hub.SpawnPlayerEnergy(xform.Position + Vector3.UnitY * 0.5f, Quaternion.Identity, OrbsDropped);
        Announce(FighterCalls.DrownOnline, (info.score, info.kills, Hub.matchTime));
        AnnounceSurvivors();
    }
}
