using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

/// <summary>The name that other players see.</summary>
public static class Nickname
{
    /// <summary>
    /// The one the player chose, else their name on the server, else their machine's; in its typed form, which a name
    /// stored by an older game or a machine's name may not be in yet.
    /// </summary>
    public static string Of(App app)
    {
        var chosen = app.Progress.Verify(StoredKeys.Nickname) ? app.Progress.GetString(StoredKeys.Nickname) : "";
        string[] candidates = [chosen, app.GameServices.UserName, app.Device.Name];
        return candidates.Select(TypedName.Normalise).FirstOrDefault(name => name != "" && Limits.IsPlayerName(name))
            ?? "Player";
    }
}
