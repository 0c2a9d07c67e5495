using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

/// <summary>The name that other players see.</summary>
public static class Nickname
{
    /// <summary>What a player who has chosen no name and isn't signed in is called. The computer's name is nobody's business.</summary>
    public const string Default = "Player";

    /// <summary>
    /// The one the player chose, else their name on the server, else <see cref="Default"/>; in its typed form, which a name
    /// stored by an older game may not be in yet.
    /// </summary>
    public static string Of(App app)
    {
        var chosen = app.Progress.Verify(StoredKeys.Nickname) ? app.Progress.GetString(StoredKeys.Nickname) : "";
        string[] candidates = [chosen, app.GameServices.UserName];
        return candidates.Select(TypedName.Normalise).FirstOrDefault(name => name != "" && Limits.IsPlayerName(name))
            ?? Default;
    }
}
