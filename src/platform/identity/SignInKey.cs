using Hurlbat.Platform.Storage;
using Hurlbat.Protocol;

namespace Hurlbat.Platform.Identity;

/// <summary>The profile's private key, with which every connection signs in. It is made the first time it is needed.</summary>
internal static class SignInKey
{
    private const string Name = "player_key";

    public static void SignIn(App app, ServerSession session)
    {
        if (!session.SignIn(Of(app)))
            throw new InvalidOperationException("A session signs in once, when it is ready.");
    }

    /// <summary>A line to the dialler's server, which is refused if the key that it proves is not the one met there before.</summary>
    public static ServerSession Dial(App app, IDialer dialer, string version, ISessionHandler handler) =>
        new(dialer.Dial(), version, handler, app.Profile.Servers.At(dialer.Address));

    /// <summary>What the server will find this profile to be.</summary>
    public static string Identity(App app) => PlayerKey.IdentityOf(Of(app))!;

    private static string Of(App app)
    {
        var key = app.Profile.Secret(Name, PlayerKey.Create);
        if (PlayerKey.IdentityOf(key) is not null)
            return key;
        // A damaged key proves nobody. A new one lets the player in again, though as somebody new.
        key = PlayerKey.Create();
        app.Profile.Write(Shelf.Secrets, Name, new Entry(key, ""));
        return key;
    }
}
