namespace Hurlbat.Game.Match;

/// <summary>A camera of the match that follows a fighter, and may keep something else in view too.</summary>
public interface IFollowCamera
{
    void SetTarget(Entity t);

    void SetFocus(Entity t);

    /// <summary>Gives a message to each of the main camera's followers, enabled or not.</summary>
    static void Tell(App app, Action<IFollowCamera> message)
    {
        foreach (var camera in app.Stage.MainCamera!.Entity.Components.OfType<IFollowCamera>())
            message(camera);
    }
}
