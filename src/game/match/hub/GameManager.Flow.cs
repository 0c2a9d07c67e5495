namespace Hurlbat.Game.Match;

public sealed partial class GameManager
{
    public void Revive() { }

    public void NoRevive() { }

    public void Restart() { }

    public void ScoreTableNext() { }
}
