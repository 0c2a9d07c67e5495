using Hurlbat.Game.Match;
using Hurlbat.Game.Online;

namespace Hurlbat.Game.Interface;

// Each mode's stars, record and reward.
public sealed partial class CommonInterface
{
    private const int CreditsPerLevel = 10;
    private const int SoloSurvivalField = 50;
    private const int DragonBounty = 200;

    /// <summary>Added to the score from which a winning team's reward is worked out.</summary>
    private const int TeamWinScore = 1000;

    /// <summary>The single-player arena: stars for nearing one's own record.</summary>
    public void EndMatch(int score, int time, int kills, int level)
    {
        var record = App.Progress.GetInt(StoredKeys.Highscore);
        var stars = 1 + (score > 0.5f * record ? 1 : 0) + (score > 0.8f * record ? 1 : 0);
        HideMatchPanels();
        OpenEndScreen(kills, stars);
        endScore.Text = $"{score}";
        endTime.Text = ToolKit.GetTime(time);
        best.Active = BeatRecord(StoredKeys.Highscore, score);
        if (HasLeaderboard)
        {
            App.GameServices.ReportScore(
                score, done => App.Log.Info(done ? "Reported score successfully" : "Failed to report score"), Nickname.Of(App));
        }
        PayOut(Math.Clamp(score / 20, 0, 100) + CreditsPerLevel * level, stars);
    }

    /// <summary>Both survival modes. <paramref name="surviver"/> is the human's final place, 1 for the winner.</summary>
    public void EndMatchSurvival(int surviver, int score, int time, int kills, int level)
    {
        var stars = surviver switch { <= 1 => 3, <= 10 => 2, _ => 1 };
        HideMatchPanels();
        OpenEndScreen(kills, stars);
        var field = Match.online ? Match.maxPlayer : SoloSurvivalField;
        endRank.Text = surviver <= 1 ? App.Terms[Term.SurvivalWinner] : App.Terms.Format(Term.SurvivalRank, surviver, field);
        endTime.Text = ToolKit.GetTime(time);

        var bestPlace = Match.online ? StoredKeys.BestOnlineSurvival : StoredKeys.BestSurvival;
        best.Active = surviver < App.Progress.GetInt(bestPlace);
        if (best.Active)
            App.Progress.SetInt(bestPlace, surviver);
        BeatRecord(StoredKeys.HighscoreSurvival, score);
        PayOut(Math.Clamp(score / 15, 0, 250) + CreditsPerLevel * level, stars, Match.online ? null : time);
    }

    /// <summary>The screen after the score chart, over which an owed video is played.</summary>
    public void EndMatchOnline(int rank, int score, int kills, int level)
    {
        if (willPlayAds)
            After(nameof(ShowRewardedVideo1), 1, ShowOwedVideo);
        if (Match.isBoss)
            EndMatchBoss(rank, score, kills, level);
        else if (Match.isTeam)
            EndMatchTeam(rank, score, kills, level);
        else
            EndDeathmatch(rank, score, kills);
    }

    public void EndMatchBoss(int rank, int score, int kills, int level)
    {
        var stars = Match.bossKilled ? 3 : 1;
        OpenEndScreen(kills, stars);
        (endRank.Text, endScore.Text) = ($"{rank}", $"{score}");
        best.Active = BeatRecord(StoredKeys.HighscoreBoss, score);
        PayOut(Math.Clamp(score / 20, 0, 400) + (Match.bossKilled ? DragonBounty : 0), stars);
    }

    public void EndMatchTeam(int rank, int score, int kills, int level)
    {
        var (own, enemy) = Match.playerInfo is { tid: not 0 } ? (redTotal, blueTotal) : (blueTotal, redTotal);
        var (stars, verdict) = own > enemy ? (3, Term.TeamWinner) : own == enemy ? (2, Term.TeamDraw) : (1, Term.TeamDefeated);
        OpenEndScreen(kills, stars);
        (endRank.Text, endScore.Text) = (App.Terms[verdict], $"{own}");
        BeatRecord(StoredKeys.HighscoreTeam, own);
        PayOut(Math.Clamp((score + (own > enemy ? TeamWinScore : 0)) / 10, 0, 500), stars);
    }

    private void EndDeathmatch(int rank, int score, int kills)
    {
        var stars = rank switch { <= 1 => 3, <= 3 => 2, _ => 1 };
        OpenEndScreen(kills, stars);
        (endRank.Text, endScore.Text) = ($"{rank}", $"{score}");
        best.Active = BeatRecord(StoredKeys.HighscoreDeathmatch, score);
        // The star that everyone gets doesn't count toward this mode's chests.
        PayOut(Math.Clamp(score / 10, 0, 500), stars - 1);
    }
}
