/*
 * Opens the end screen that fits the mode. Each method has Ending judge the figures, opens the
 * shared screen, writes its own labels and then pays out. EndMatch and EndMatchSurvival hide the
 * match panels themselves, while EndMatchOnline follows the score chart, which has already hidden
 * them.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

// Each mode's end screen, showing what the match's rules made of its end.
public sealed partial class CommonInterface
{
    /// <summary>
    /// Built anew on each access, so no instance carries over from one use to the next.
    /// </summary>
    private MatchEnd Ending => new(App, Match);

    /// <summary>The single-player arena.</summary>
    public void EndMatch(int score, int time, int kills, int level)
    {
        var outcome = Ending.Arena(score, level);
        HideMatchPanels();
        OpenEndScreen(kills, outcome);
        endScore.Text = $"{score}";
        endTime.Text = ToolKit.GetTime(time);
        PayOut(outcome);
    }

    /// <summary>Both survival modes. <paramref name="surviver"/> is the human's final place, 1 for the winner.</summary>
    public void EndMatchSurvival(int surviver, int score, int time, int kills, int level)
    {
        var outcome = Ending.Survival(surviver, score, time, level);
        HideMatchPanels();
        OpenEndScreen(kills, outcome);
        // A place of 1 or less reads as the win; place 3 is written as a rank together with
        // SurvivalField.
        endRank.Text = surviver <= 1
            ? App.Terms[Term.SurvivalWinner]
            : App.Terms.Format(Term.SurvivalRank, surviver, Ending.SurvivalField);
        endTime.Text = ToolKit.GetTime(time);
        PayOut(outcome);
    }

    /// <summary>The screen after the score chart, over which an owed video is played.</summary>
    public void EndMatchOnline(int rank, int score, int kills, int level)
    {
        // The owed video is scheduled, not called, so the end screen below opens first.
        if (willPlayAds)
            After(nameof(ShowRewardedVideo1), 1, ShowOwedVideo);
        // Boss is tested before team, so a match flagged as both gets the boss screen.
        if (Match.isBoss)
            EndMatchBoss(rank, score, kills);
        else if (Match.isTeam)
            EndMatchTeam(score, kills);
        else
            EndDeathmatch(rank, score, kills);
    }

    private void EndMatchBoss(int rank, int score, int kills)
    {
        var outcome = Ending.Boss(score);
        OpenEndScreen(kills, outcome);
        (endRank.Text, endScore.Text) = ($"{rank}", $"{score}");
        PayOut(outcome);
    }

    private void EndMatchTeam(int score, int kills)
    {
        // The totals are the ones that ShowChart or UpdateLeaderboard summed last, so one of them
        // must have run on the final roster. The label shows the returned own, not the score
        // passed in.
        var (outcome, verdict, own) = Ending.Team(blueTotal, redTotal, score);
        OpenEndScreen(kills, outcome);
        (endRank.Text, endScore.Text) = (App.Terms[verdict], $"{own}");
        PayOut(outcome);
    }

    private void EndDeathmatch(int rank, int score, int kills)
    {
        var outcome = Ending.Deathmatch(rank, score);
        OpenEndScreen(kills, outcome);
        (endRank.Text, endScore.Text) = ($"{rank}", $"{score}");
        PayOut(outcome);
    }
}
