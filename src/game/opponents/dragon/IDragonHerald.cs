namespace Hurlbat.Game.Opponents;

/// <summary>
/// What the master's dragon tells the other peers. Each message ends with the master's match clock.
/// </summary>
public interface IDragonHerald
{
    /// <summary>The dragon is watching the fighter of this view.</summary>
    void Watching(NetView prey);

    void Breathing(int matchTime);

    /// <summary>A fireball leaves.</summary>
    void Spat(Vector3 from, Quaternion aim, int matchTime);

    void Hurt(bool right, float life, int matchTime);

    void Killed(int matchTime);
}

/// <summary>
/// Online play, which gives each dragon its herald: that sends what the master's dragon tells, and gives what it hears to
/// the dragon's copies. It is a hub published under this interface.
/// </summary>
public interface IDragonHeralds
{
    IDragonHerald For(NetView view, DragonController dragon);
}
