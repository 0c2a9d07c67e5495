namespace Hurlbat.Game.Match;

/// <summary>A camera of the match that follows a fighter.</summary>
public interface IFollowCamera
{
    void SetTarget(Entity t);
}
