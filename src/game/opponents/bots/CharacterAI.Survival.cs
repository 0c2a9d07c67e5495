using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

// What comes before fighting in the two survival modes. Each step answers whether it has taken up the tick.
public sealed partial class CharacterAI
{
    /// <summary>With this many combatants left, or fewer, every battleground bot comes for the human.</summary>
    private const int FinalFew = 4;

    /// <summary>The second of the battleground clock after which this bot stops waiting and hunts the human.</summary>
    private int chasePlayerTime;

    /// <summary>The island's summit.</summary>
    private Entity? center;

    /// <summary>False while frozen far from the human on the battleground.</summary>
    public bool moving { get; set; }

    /// <summary>Set by the fighter while it is under the flood.</summary>
    public bool runToCenter { get; set; }

    private bool FleeFlood()
    {
        if (!runToCenter)
            return false;
        CancelTimer(nameof(StopRunToCenter));
        After(nameof(StopRunToCenter), App.Random.Int(4, 5), StopRunToCenter);
        Agent.Destination = center!.Position;
        return true;
    }

    private void StopRunToCenter() => runToCenter = false;

    private bool WaitOrHunt()
    {
        if (Hub.IsCloseToPlayer(xform.Position))
        {
            Wake();
            return false;
        }
        Freeze();
        if (Hub.startTime > chasePlayerTime || Hub.playerCount <= FinalFew)
        {
            Wake();
            offensive = true;
            Agent.Destination = Hub.playerInfo!.character!.xform.Position;
        }
        return true;
    }

    private void Freeze()
    {
        if (!moving)
            return;
        moving = character.Enabled = motor.Enabled = false;
        Agent.Speed = 0;
        // The fighter no longer runs to do this itself, and a wide view can see a frozen bot.
        character.model.animator.SetFloat(FighterAnimation.Speed, 0);
    }

    private void Wake()
    {
        if (moving)
            return;
        moving = character.Enabled = motor.Enabled = true;
        Resume();
    }
}
