namespace Hurlbat.Game.Match;

/// <summary>
/// Each mode's rules for the end of a match: its stars, its records, what it pays, and the score that goes to the
/// leaderboard. Records are stored as they fall; the end screen shows what comes back.
/// </summary>
public sealed class MatchEnd(App app, GameManager match)
{
    private const int CreditsPerLevel = 10;
    private const int SoloSurvivalField = 50;
    private const int DragonBounty = 200;

    /// <summary>Added to the score from which a winning team's reward is worked out.</summary>
    private const int TeamWinScore = 1000;

    /// <summary>Whether this match's score goes to the leaderboard: the single-player arena's, for a player signed in.</summary>
    public bool HasLeaderboard => app.GameServices.IsSignedIn && !match.isSurvival && !match.online;

    /// <summary>The players in a survival match, among whom the human's place is told.</summary>
    public int SurvivalField => match.online ? match.maxPlayer : SoloSurvivalField;

    /// <summary>The single-player arena: stars for nearing one's own record.</summary>
    public MatchOutcome Arena(int score, int level)
    {
        var record = app.Progress.GetInt(StoredKeys.Highscore);
        var stars = 1 + (score > 0.5f * record ? 1 : 0) + (score > 0.8f * record ? 1 : 0);
        var best = BeatRecord(StoredKeys.Highscore, score);
        if (HasLeaderboard)
        {
            app.GameServices.ReportScore(
                score, done => app.Log.Info(done ? "Reported score successfully" : "Failed to report score"), Nickname.Of(app));
        }
        return new(stars, best, Math.Clamp(score / 20, 0, 100) + CreditsPerLevel * level, stars);
    }

    /// <summary>Both survival modes. <paramref name="surviver"/> is the human's final place, 1 for the winner.</summary>
    public MatchOutcome Survival(int surviver, int score, int time, int level)
    {
        var stars = surviver switch { <= 1 => 3, <= 10 => 2, _ => 1 };
        var bestPlace = match.online ? StoredKeys.BestOnlineSurvival : StoredKeys.BestSurvival;
        var best = surviver < app.Progress.GetInt(bestPlace);
        if (best)
            app.Progress.SetInt(bestPlace, surviver);
        BeatRecord(StoredKeys.HighscoreSurvival, score);
        return new(stars, best, Math.Clamp(score / 15, 0, 250) + CreditsPerLevel * level, stars, match.online ? null : time);
    }

    public MatchOutcome Boss(int score)
    {
        var stars = match.bossKilled ? 3 : 1;
        var best = BeatRecord(StoredKeys.HighscoreBoss, score);
        return new(stars, best, Math.Clamp(score / 20, 0, 400) + (match.bossKilled ? DragonBounty : 0), stars);
    }

    /// <summary>A team match, judged by the two teams' totals; the record is the own team's, and is not marked.</summary>
    public (MatchOutcome Outcome, string Verdict, int Own) Team(int blueTotal, int redTotal, int score)
    {
        var (own, enemy) = match.playerInfo is { tid: not 0 } ? (redTotal, blueTotal) : (blueTotal, redTotal);
        var (stars, verdict) = own > enemy ? (3, Term.TeamWinner) : own == enemy ? (2, Term.TeamDraw) : (1, Term.TeamDefeated);
        BeatRecord(StoredKeys.HighscoreTeam, own);
        return (new(stars, false, Math.Clamp((score + (own > enemy ? TeamWinScore : 0)) / 10, 0, 500), stars), verdict, own);
    }

    public MatchOutcome Deathmatch(int rank, int score)
    {
        var stars = rank switch { <= 1 => 3, <= 3 => 2, _ => 1 };
        var best = BeatRecord(StoredKeys.HighscoreDeathmatch, score);
        // The star that everyone gets doesn't count toward this mode's chests.
        return new(stars, best, Math.Clamp(score / 10, 0, 500), stars - 1);
    }

    /// <summary>Pays a match's credits, and counts the human's kills and blocks toward evolving the equipped weapons.</summary>
    public void Pay(MatchOutcome outcome)
    {
        app.Progress.AddInt(StoredKeys.Cash, outcome.Credits);
        if (match.playerInfo is not { } info)
            return;
        AddKills(WeaponKind.Axe, ToolKit.axe, info.axeKills);
        AddKills(WeaponKind.Sword, ToolKit.sword, info.swordKills);
        AddKills(WeaponKind.Shield, ToolKit.shield, info.blocks);
    }

    private void AddKills(int kind, int index, int count) => app.Progress.AddToEntry(StoredKeys.WeaponKills(kind), index, count);

    /// <summary>Stores a score if it beats the record, and tells whether it did.</summary>
    private bool BeatRecord(string key, int score)
    {
        var beaten = score > app.Progress.GetInt(key);
        if (beaten)
            app.Progress.SetInt(key, score);
        return beaten;
    }
}
