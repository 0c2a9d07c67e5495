/*
 * Runs two trials from one command and reports their figures: online matches full of mishaps, then
 * shopping games killed as they save. Both go through Seeds.Play from the same first seed, and a
 * seed that yields no outcome counts as a failure.
 */
using System.CommandLine;

namespace Hurlbat.Lab.Chaos;

/// <summary>
/// `lab chaos`: whole online matches over bad lines, with players coming and going, and games dying, at the worst moments.
/// </summary>
public static class ChaosVerb
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches")
        {
            Description = "How many online matches to play.",
            DefaultValueFactory = _ => 200,
        };
        var seed = new Option<int>("--seed") { Description = "The first match's seed.", DefaultValueFactory = _ => 1 };
        var kills = new Option<int>("--kills")
        {
            Description = "How many shopping games to kill.",
            DefaultValueFactory = _ => 100,
        };
        var command = new Command("chaos", "Plays online matches while players drop out, and kills games as they save.")
        {
            matches, kills, seed,
        };
        command.SetAction(given => Report.Run(report =>
        {
            // The same seed starts both trials, but each has its own count, so either can be left
            // out with a count of 0.
            PlayMatches(given.GetValue(seed), given.GetValue(matches), report);
            KillShoppers(given.GetValue(seed), given.GetValue(kills), report);
        }));
        return command;
    }

    private static void KillShoppers(int firstSeed, int count, Report report)
    {
        var outcomes = Seeds.Play(
            firstSeed, count, "--kills 1 --matches 0", report, seed => StoreKill.Try(seed, report.NewLog()));
        report.Figure("store.kills", count);
        report.Figure("store.kills_before_saving", outcomes.Count(outcome => outcome == StoreKill.Outcome.Before));
        // With 100 kills asked for and 98 outcomes given back, this reports 2.
        report.Figure("store.kill_failures", count - outcomes.Count);
    }

    private static void PlayMatches(int firstSeed, int count, Report report)
    {
        var played = Seeds.Play(firstSeed, count, "--matches 1 --kills 0", report, seed =>
        {
            // Made outside the try, since the handler needs a match to take the story from.
            using var match = new ChaosMatch(seed);
            try
            {
                return match.Play();
            }
            catch (Exception e)
            {
                // The story is read here, before the match is disposed of, and becomes the
                // message; the exception that ended the match stays inside as the cause.
                throw new InvalidOperationException(match.Story, e);
            }
        });
        report.Figure("chaos.matches", count);
        report.Figure("chaos.failures", count - played.Count);
        // Seconds on the matches' own clock, not time spent running them. This sum and those below
        // leave out failed matches, which have no outcome.
        report.Figure("chaos.game_minutes", played.Sum(outcome => outcome.Seconds) / 60);
        report.Figure("chaos.mishaps", played.Sum(outcome => outcome.Mishaps));
        report.Figure("chaos.results_compared", played.Sum(outcome => outcome.PairsCompared));
    }
}
