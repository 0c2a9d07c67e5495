namespace Hurlbat.Lab.Chaos;

/// <summary>Holds the end screens of the players who stayed in a match against each other.</summary>
internal static class Agreement
{
    /// <summary>Seconds. Someone who comes in as the others are reading their scores plays a match of their own.</summary>
    private const float Epilogue = 10;

    /// <summary>Seconds that two players may take, one more than the other, to click through to the same end screen.</summary>
    private const float Dithering = 8;

    /// <summary>Gives the number of pairs compared, and throws if any disagrees.</summary>
    public static int Check(List<Visit> stayed)
    {
        var firstEnd = stayed.Min(visit => visit.Result?.At) ?? double.MaxValue;
        var throughout = stayed.Where(visit => visit.BeganAt < firstEnd - Epilogue || visit.Result is { IsSurvival: true })
            .ToList();
        if (throughout.Any(visit => visit.Result is null))
            throw new InvalidOperationException("A player who stayed throughout never saw an end screen.");

        var pairs = throughout.SelectMany((one, index) => throughout.Skip(index + 1).Select(other => (one, other))).ToList();
        foreach (var (one, other) in pairs)
        {
            if ((one.Result!.IsSurvival ? OnIsland(one.Result, other.Result!) : OnScores(one, other)) is { } fault)
                throw new InvalidOperationException($"Two players {fault}:\n{Describe(one.Result)}\n{Describe(other.Result!)}");
        }
        return pairs.Count;
    }

    private static string? OnIsland(Result one, Result other) =>
        one.Place == other.Place ? "took the same place"
        : (one.Won && other.At > one.At + 1) || (other.Won && one.At > other.At + 1) ? "disagree: one won while the other lived"
        : null;

    /// <summary>A latecomer has no row for someone who had left before. All other rows must match, in order.</summary>
    private static string? OnScores(Visit one, Visit other)
    {
        IEnumerable<Result.Row> Shared(Visit visit) =>
            visit.Result!.Table.Where(row => one.Met.Contains(row.Name) && other.Met.Contains(row.Name));
        return !Shared(one).SequenceEqual(Shared(other)) ? "disagree about the scores"
            : one.Result!.BossKilled != other.Result!.BossKilled ? "disagree about the dragon"
            : Math.Abs(one.Result.At - other.Result.At) > Dithering ? "disagree about when the match ended"
            : null;
    }

    private static string Describe(Result result) => $"{result.Place} at {result.At:0} s: {string.Join(", ", result.Table)}";
}
