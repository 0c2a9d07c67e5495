using Hurlbat.Lab.Touring;

namespace Hurlbat.Lab.Chaos;

/// <summary>How a match ended on one player's screen.</summary>
/// <param name="Place">The end screen's word on the player's rank, or on their team.</param>
internal sealed record Result(double At, bool IsSurvival, string Place, bool Won, bool BossKilled, List<Result.Row> Table)
{
    public sealed record Row(string Name, string Uid, int Team, int Score, int Kills);
}

/// <summary>One player's time in a match scene, watched frame by frame for being stuck or paid twice.</summary>
internal sealed class Visit
{
    /// <summary>Seconds. Longer than it takes to notice a vanished master, and then to die and be offered a revive.</summary>
    private const float LongestLimbo = 10;

    /// <summary>Seconds. The search, its countdown, and the time to notice a vanished master.</summary>
    private const float LongestWait = 45;

    private (int Plays, int Credits)? before;
    private double? activeAt;
    private double waitedSince;

    public bool IsDisturbed { get; set; }
    public double? BeganAt { get; private set; }
    public Phase Phase { get; private set; }
    public double PhaseSince { get; private set; }
    public Result? Result { get; private set; }

    /// <summary>The fighters that this player was there to see, by name.</summary>
    public HashSet<string> Met { get; } = [];

    /// <summary>What is wrong with the player's lot just now, or null.</summary>
    public string? Watch(Pilot you, double now)
    {
        var (hub, progress) = (you.Match, you.App.Progress);
        var counts = (Plays: progress.GetInt(StoredKeys.Play), Credits: progress.GetInt(StoredKeys.Cash));
        if (before is null)
            (before, PhaseSince, activeAt, waitedSince) = (counts, now, now, now);
        // Until its master has a fighter too, a match may still be called off.
        if (you.HasFighter && hub.playerList.Any(record => record.character.Exists() && record.character.view.Owner!.IsMaster))
            BeganAt ??= now;
        if (PhaseOf(you) is var phase && phase > Phase)
            (Phase, PhaseSince) = (phase, now);
        Met.UnionWith(hub.playerList.Where(record => record.character.Exists()).Select(record => record.name));
        if (you.Screen.endRoot.IsOpen)
            Result ??= Read(you, now);

        var due = Result is null ? (0, 0) : (1, you.Screen.reward);
        var paid = (counts.Plays - before.Value.Plays, counts.Credits - before.Value.Credits);
        return paid != due ? $"has been paid {paid} in matches and credits, not {due}" : Stuck(you, now);
    }

    private string? Stuck(Pilot you, double now)
    {
        var (hub, control, screen) = (you.Match, you.Control, you.Screen);
        var isWaiting = (control.searchPopup ?? control.waitingPopup!).IsOpen && you.App.Network.InRoom;
        var isOver = hub.isSurvival
            ? hub.playerList.Count(record => !record.isDead && record.character.Exists()) == 1
            : hub.matchTime <= 0;
        var isFighting = you.HasFighter && !hub.playerInfo!.isDead && hub.serverStarted && !isOver && !hub.bossKilled;
        if (!isWaiting)
            waitedSince = now;
        if (isWaiting || isFighting || screen.reviveRoot.IsOpen || now - PhaseSince < 1)
            activeAt = now;
        // The end's screens wait for the player, who goes through them in a few seconds.
        var allowed = (Phase == Phase.Ending ? 3 : 1) * LongestLimbo + (IsDisturbed ? Mishap.LongestPause : 0);
        return now - waitedSince > LongestWait ? "waits for ever" : now - activeAt > allowed ? "has no way forward" : null;
    }

    private static Phase PhaseOf(Pilot you)
    {
        var hub = you.Match;
        if (!you.Control.isBegin)
            return you.Control.searchLabel is { Term: null } ? Phase.Countdown : Phase.Search;
        var isEnding = hub.isSurvival ? hub.playerCount <= 2 || hub.playerInfo!.isDead : hub.matchTime <= 1 || hub.bossKilled;
        return isEnding || hub.matchEnd ? Phase.Ending : Phase.Match;
    }

    private static Result Read(Pilot you, double now)
    {
        var (hub, place) = (you.Match, you.Screen.endRank.Text);
        return new Result(
            now, hub.isSurvival, place, place == you.App.Terms[Term.SurvivalWinner], hub.bossKilled,
            [.. hub.playerList.Select(
                record => new Result.Row(record.name, record.uid!, record.tid, record.score, record.kills))]);
    }
}
