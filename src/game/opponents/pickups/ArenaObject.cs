using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>Something that lies in the arena: lent by the pool offline, a network object online.</summary>
public abstract class ArenaObject : MatchComponent, IPooled
{
    /// <summary>Set on the network templates.</summary>
    public bool online;

    private ITip? hud;
    private bool hasArrived;

    protected Entity xform => Entity;

    public virtual void OnSpawned() => Arrive();

    public virtual void OnDespawned()
    {
        Count(-1);
        RemoveTip();
    }

    /// <summary>Moves the hub's counter for this kind of object, if it has one.</summary>
    protected virtual void Count(int change) { }

    /// <summary>The tip that floats over this kind of object, if it has one.</summary>
    protected virtual ITip? CreateTip() => null;

    protected override void OnStart()
    {
        if (online)
            Arrive();
    }

    protected override void OnCreationRefused()
    {
        if (hasArrived)
            Count(-1);
    }

    protected override void OnDisable()
    {
        if (online)
            RemoveTip();
    }

    private void Arrive()
    {
        hasArrived = true;
        Count(+1);
        hud = CreateTip();
    }

    private void RemoveTip()
    {
        if (hud is not null)
            App.Current.Hub<IMatchScreen>()?.DespawnHud(hud);
        hud = null;
    }
}
