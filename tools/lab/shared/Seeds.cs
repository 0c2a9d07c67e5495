using System.Collections.Concurrent;

namespace Hurlbat.Lab;

/// <summary>Runs one trial for each of a row of seeds, on all cores.</summary>
public static class Seeds
{
    /// <summary>
    /// Gives the outcomes of the trials that passed. One that throws is a fault, reported with the options that repeat it.
    /// </summary>
    public static List<T> Play<T>(int first, int count, string optionsForOne, Report report, Func<int, T> trial)
    {
        var passed = new ConcurrentBag<T>();
        Parallel.For(first, first + count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            try
            {
                passed.Add(trial(seed));
            }
            catch (Exception e)
            {
                report.Fault($"Seed {seed} (repeat with --seed {seed} {optionsForOne}): {e}");
            }
        });
        return [.. passed];
    }
}
