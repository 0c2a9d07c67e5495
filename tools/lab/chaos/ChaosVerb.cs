using System.CommandLine;

namespace Hurlbat.Lab.Chaos;

/// <summary>`lab chaos`: whole online matches over bad lines, with players coming and going at the worst moments.</summary>
public static class ChaosVerb
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches") { Description = "How many online matches to play.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "The first match's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("chaos", "Plays whole online matches from seeds while players drop out.") { matches, seed };
        command.SetAction(given => Report.Run(report => PlayMatches(given.GetValue(seed), given.GetValue(matches), report)));
        return command;
    }

    private static void PlayMatches(int firstSeed, int count, Report report)
    {
        var outcomes = new ChaosMatch.Outcome?[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            var seed = firstSeed + i;
            using var match = new ChaosMatch(seed);
            try
            {
                outcomes[i] = match.Play();
            }
            catch (Exception e)
            {
                report.Fault($"Seed {seed} (repeat with --seed {seed} --matches 1): {e}\n{match.Story}");
            }
        });

        var played = outcomes.OfType<ChaosMatch.Outcome>().ToList();
        report.Figure("chaos.matches", count);
        report.Figure("chaos.failures", count - played.Count);
        report.Figure("chaos.game_minutes", played.Sum(outcome => outcome.Seconds) / 60);
        report.Figure("chaos.mishaps", played.Sum(outcome => outcome.Mishaps));
        report.Figure("chaos.results_compared", played.Sum(outcome => outcome.PairsCompared));
    }
}
