using Hurlbat.Protocol;

namespace Hurlbat.Game;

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

    /// <summary>
    /// Keeps the chosen nickname in the form that names take now, if an older game stored it under another rule: once, as
    /// the menu reads it. A name with no such form stays as it was, for the player to see and change.
    /// </summary>
    public static void CarryOver(App app)
    {
        if (!app.Progress.Verify(StoredKeys.Nickname))
            return;
        var stored = app.Progress.GetString(StoredKeys.Nickname);
        var normal = TypedName.Normalise(stored);
        if (normal != stored && normal != "" && Limits.IsPlayerName(normal))
            app.Progress.SetString(StoredKeys.Nickname, normal);
    }
}
