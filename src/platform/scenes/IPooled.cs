namespace Hurlbat.Platform;

/// <summary>A component that wants to know when a <see cref="Pool"/> hands its entity out or takes it back.</summary>
public interface IPooled
{
    /// <summary>The entity is posed and active.</summary>
    void OnSpawned() { }

    /// <summary>The entity is about to be deactivated.</summary>
    void OnDespawned() { }
}
