using Hurlbat.Protocol;

namespace Hurlbat.Game.Online;

/// <summary>The name that other players see.</summary>
public static class Nickname
{
    /// <summary>The one the player chose, else their name on the server, else their machine's.</summary>
    public static string Of(App app)
    {
        var chosen = app.Progress.Verify(StoredKeys.Nickname) ? app.Progress.GetString(StoredKeys.Nickname) : null;
        string?[] candidates = [chosen, app.GameServices.UserName, app.Device.Name];
        return candidates.FirstOrDefault(name => !string.IsNullOrEmpty(name) && Limits.IsPlayerName(name)) ?? "Player";
    }
}
