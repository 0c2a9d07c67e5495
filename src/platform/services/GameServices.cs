using Hurlbat.Protocol;

namespace Hurlbat.Platform.Services;

/// <summary>
/// Sign-in and the leaderboard. With no server in reach the player is signed out and every request fails softly.
/// </summary>
public sealed class GameServices
{
    private readonly App app;
    private readonly ServiceLine line;

    internal GameServices(App app, IDialer dialer)
    {
        this.app = app;
        line = new ServiceLine(app, dialer);
    }

    /// <summary>The player asked to see the leaderboard; <see cref="LeaderboardFetched"/> follows.</summary>
    public event Action? LeaderboardOpened;

    /// <summary>Brings the top places and the player's own, or null when the server could not be reached.</summary>
    public event Action<Leaderboard?>? LeaderboardFetched;

    public bool IsSignedIn => line.UserName is not null;

    /// <summary>The name that the server knows this profile by; empty while signed out.</summary>
    public string UserName => line.UserName ?? "";

    /// <summary>Starts to sign in. The remote settings are brought up to date when it succeeds.</summary>
    public void SignIn() => line.Open();

    /// <summary>Enters a score, of which the server keeps each player's best.</summary>
    /// <param name="name">What to list the player as, in place of the <see cref="UserName"/>.</param>
    public void ReportScore(int score, Action<bool> done, string? name = null)
    {
        var listed = TypedName.Normalise(name ?? "");
        line.Ask(
            new ReportScore(Math.Max(0, score), Limits.IsPlayerName(listed) ? listed : ""),
            answer => done(answer is ScoreReported { Success: true }));
    }

    public void ShowLeaderboard()
    {
        LeaderboardOpened?.Invoke();
        line.Ask(new AskLeaderboard(), answer => LeaderboardFetched?.Invoke(answer as Leaderboard));
    }

    internal void Receive()
    {
        try
        {
            line.Receive();
        }
        catch (Exception e)
        {
            app.Log.Error("A game-services callback", e);
        }
    }

    internal void Flush() => line.Flush();

    internal void Close() => line.Close();
}
