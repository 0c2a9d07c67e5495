using Hurlbat.Lab.Touring;

namespace Hurlbat.Lab.Chaos;

/// <summary>
/// One room from its creation until everyone is back in the menu. The seed chooses the mode and all that happens.
/// </summary>
public sealed class ChaosMatch(int seed) : IDisposable
{
    private const float LongestMatch = 1200;

    private readonly Tour tour = new(seed: seed);
    private readonly List<string> story = [];

    public sealed record Outcome(double Seconds, int Mishaps, int PairsCompared);

    /// <summary>Who did what when, to make sense of a failure.</summary>
    public string Story => string.Join('\n', story);

    internal OnlineMode Mode { get; } = OnlineMode.All[Math.Abs(seed % OnlineMode.All.Count)];
    internal double Now => tour.Rig.Now;
    internal int Mishaps { get; set; }

    /// <summary>The host's room, once it has one.</summary>
    internal string? Room { get; set; }

    /// <summary>Throws if anything happens that never should.</summary>
    public Outcome Play()
    {
        var random = new RandomSource((ulong)seed);
        story.Add(Mode.Title);
        var players = Enumerable.Range(0, random.Int(3, 4))
            .Select(number => new ChaosPlayer(this, tour, number, random)).ToList();
        while (players.Any(player => !player.IsGone))
        {
            players.ForEach(player => player.Play());
            tour.Rig.Step();
            if (Now > LongestMatch)
                throw new TimeoutException(
                    $"The match never ends for {string.Join(", ", players.Where(player => !player.IsGone))}.");
        }
        var stayed = players.Select(player => player.Visits[0])
            .Where(visit => visit is { IsDisturbed: false, BeganAt: not null });
        return new Outcome(Now, Mishaps, Agreement.Check([.. stayed]));
    }

    public void Dispose() => tour.Dispose();

    internal void Tell(string what) => story.Add(FormattableString.Invariant($"{Now,7:0.00} {what}"));
}
