namespace Hurlbat.Platform.Animation;

/// <summary>Rides on a state and hears when a model enters it. Every model shares it, so it keeps nothing.</summary>
public interface IStateNotice
{
    /// <summary>Called in the animation step that first plays the state.</summary>
    void OnStateEnter(AnimationPlayer player);
}
