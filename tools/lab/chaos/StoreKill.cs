using System.CommandLine;
using System.Diagnostics;
using Hurlbat.Platform.Storage;

namespace Hurlbat.Lab.Chaos;

/// <summary>
/// Kills a game process in the middle of a purchase, and looks at what it left on disk. The same shopping trip, made in memory,
/// tells what may be there: the holdings after some whole press, and none older than the last press that was finished.
/// </summary>
public static class StoreKill
{
    private const int Presses = 250;

    /// <summary>The frame of a purchase takes a few milliseconds; the kill falls anywhere within this many.</summary>
    private const float KillWindow = 6;

    /// <summary>Where a kill fell: before its purchase was saved, or after.</summary>
    public enum Outcome
    {
        Before,
        After,
    }

    /// <summary>The hidden verb that the doomed process runs. It prints the number of each press as it makes it.</summary>
    public static Command CreateVictimVerb()
    {
        var (folder, seed) = (new Argument<string>("profile"), new Argument<int>("seed"));
        var command = new Command("shop") { folder, seed };
        command.Hidden = true;
        command.SetAction(given => Report.Run(report =>
        {
            using var profile = Profile.Open(given.GetValue(folder)!);
            using var shopper = new Shopper(profile, given.GetValue(seed), report.NewLog());
            for (var press = 1; press <= Presses; press++)
                shopper.PressOnce(() => Console.WriteLine(press));
        }));
        return command;
    }

    /// <exception cref="InvalidOperationException">The profile is not as it must be.</exception>
    public static Outcome Try(int seed, Log log)
    {
        var after = Rehearse(seed, log);
        var random = new RandomSource((ulong)seed);
        var fatal = random.Pick([.. Enumerable.Range(1, Presses).Where(press => after[press] != after[press - 1])]);
        var folder = Directory.CreateTempSubdirectory("hurlbat-kill-");
        try
        {
            using (var fresh = Profile.Open(folder.FullName))
                Shopper.Endow(fresh);
            var lastPress = KillDuring(fatal, folder.FullName, seed, TimeSpan.FromMilliseconds(random.Float(0, KillWindow)));

            using var profile = Profile.Open(folder.FullName);
            var holdings = Shopper.Holdings(profile);
            if (profile.SetAsideAs is not null)
                throw new InvalidOperationException("The store was damaged.");
            if (Shopper.Keys.FirstOrDefault(key =>
                profile.Progress.GetString(key) != "" && !profile.Progress.Verify(key)) is { } broken)
                throw new InvalidOperationException($"\"{broken}\" does not verify.");
            if (holdings != after[lastPress - 1] && holdings != after[lastPress])
                throw new InvalidOperationException(
                    $"Press {lastPress} left\n{holdings}\nwhere before it there was\n{after[lastPress - 1]}");
            return holdings == after[fatal - 1] ? Outcome.Before : Outcome.After;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The holdings at the start, and after each press.</summary>
    private static List<string> Rehearse(int seed, Log log)
    {
        using var profile = Profile.InMemory(1);
        Shopper.Endow(profile);
        using var shopper = new Shopper(profile, seed, log);
        List<string> holdings = [Shopper.Holdings(profile)];
        for (var press = 1; press <= Presses; press++)
        {
            shopper.PressOnce();
            holdings.Add(Shopper.Holdings(profile));
        }
        return holdings;
    }

    /// <summary>Gives the last press that the process began.</summary>
    private static int KillDuring(int press, string folder, int seed, TimeSpan delay)
    {
        using var victim = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, ["shop", folder, $"{seed}"]) { RedirectStandardOutput = true })!;
        string? line;
        do
            line = victim.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException("The game ended before it could be killed.");
        while (line != $"{press}");

        for (var started = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(started) < delay;)
            Thread.SpinWait(10);
        victim.Kill();
        var later = victim.StandardOutput.ReadToEnd().Count(character => character == '\n');
        victim.WaitForExit();
        return press + later;
    }
}
