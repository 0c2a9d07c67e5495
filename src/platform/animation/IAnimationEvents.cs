namespace Hurlbat.Platform.Animation;

/// <summary>A component that hears the events of the clips played on its own entity.</summary>
public interface IAnimationEvents
{
    /// <summary>Called for every event; a receiver passes over the names that are not its own.</summary>
    void OnAnimationEvent(string name);
}
