/*
 * Builds the soak command, which plays solo matches from consecutive seeds and then, if asked,
 * runs the monkeys. Matches yield outcomes that are summed into figures per kind of match. The
 * monkey stage first plays for the given minutes and then weighs the heap in a separate run.
 */
using System.CommandLine;

namespace Hurlbat.Lab.Soak;

/// <summary>`lab soak`: long headless play, watched for anything that should never happen.</summary>
public static class SoakVerb
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches")
        {
            Description = "How many solo matches to play.",
            DefaultValueFactory = _ => 100,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The first match's seed, and the monkeys'.",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<int>("--monkey")
        {
            Description = "Minutes of game time for the monkeys.",
            DefaultValueFactory = _ => 120,
        };
        var command = new Command("soak", "Plays whole solo matches from seeds, then lets monkeys loose on the whole game.")
        {
            matches, minutes, seed,
        };
        command.SetAction(given => Report.Run(report =>
        {
            PlayMatches(given.GetValue(seed), given.GetValue(matches), report);
            // Zero minutes skips the heap weighing as well as the monkeys' play.
            if (given.GetValue(minutes) <= 0)
                return;
            var run = new MonkeyRun(given.GetValue(seed), report);
            run.Play(given.GetValue(minutes));
            run.WeighHeap();
        }));
        return command;
    }

    private static void PlayMatches(int firstSeed, int count, Report report)
    {
        var played = Seeds.Play(firstSeed, count, "--matches 1 --monkey 0", report, seed =>
        {
            var outcome = SoakMatch.Play(seed);
            // Each seed is played twice, and record equality compares every field, including the
            // hash of all fighters' positions in each frame. HashCode is seeded per process, so a
            // trace can only be compared with one from the same run.
            return SoakMatch.Play(seed) == outcome
                ? outcome
                : throw new InvalidOperationException("Played again, it went differently.");
        });
        report.Figure("soak.matches", count);
        // Only matches that finished give an outcome, so the shortfall is the number of failures.
        report.Figure("soak.failures", count - played.Count);
        report.Figure("soak.game_minutes", played.Sum(outcome => outcome.Seconds) / 60);
        // Two of the match setups share the name "battleground", so their outcomes are summed
        // together.
        foreach (var kind in played.GroupBy(outcome => outcome.Kind).OrderBy(kind => kind.Key))
        {
            // Deaths are the scripted player's own. The floor of 1.0 avoids dividing by zero and
            // keeps fractions: 7 kills give 7 with no deaths and 3.5 with two.
            report.Figure($"soak.{kind.Key}.kills_per_death", kind.Sum(o => o.Kills) / Math.Max(1.0, kind.Sum(o => o.Deaths)));
            report.Figure($"soak.{kind.Key}.seconds_per_life", kind.Sum(o => o.Seconds) / Math.Max(1.0, kind.Sum(o => o.Deaths)));
            report.Figure($"soak.{kind.Key}.rises", kind.Sum(o => o.Rises.All));
            report.Figure($"soak.{kind.Key}.dead_within_{RiseWatch.Soon}s_of_rising", kind.Sum(o => o.SoonDead.All));
            report.Figure($"soak.{kind.Key}.human_rises", kind.Sum(o => o.Rises.Human));
            report.Figure($"soak.{kind.Key}.human_dead_within_{RiseWatch.Soon}s_of_rising", kind.Sum(o => o.SoonDead.Human));
        }
    }
}
