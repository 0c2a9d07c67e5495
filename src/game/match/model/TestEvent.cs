namespace Hurlbat.Game.Match;

/// <summary>Takes the footsteps of the run clips, which have no effect on the game.</summary>
public sealed class TestEvent : Component, IAnimationEvents
{
    public void OnAnimationEvent(string name)
    {
        if (name == nameof(FootR))
            FootR();
        else if (name == nameof(FootL))
            FootL();
    }

    public void FootR() { }

    public void FootL() { }
}
