/*
 * Measures the room server in a process of its own, first under many full rooms of ordinary play
 * and then while hostile clients flood it. Both phases seat their rooms, let them play while one
 * loop steps each player, and then close the account of undelivered messages. The two share one
 * server process, so the attack meets a server that has already carried the load. Figures go to
 * the report as they are found; lost messages, cut-off players and server errors become faults.
 */
using System.CommandLine;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Load;

/// <summary>lab load: a real server process under full rooms of match traffic, and then under attack.</summary>
public static class LoadVerb
{
    private const int Rooms = 25;
    private const int HostileMessages = 200_000;
    private const int Intruders = 12;

    /// <summary>Seconds of play before measuring, while the server's code is still being compiled.</summary>
    private const double WarmUp = 8;

    /// <summary>Seconds of quiet after play, for the last messages to arrive.</summary>
    private const double Settle = 2;

    public static Command Create()
    {
        // Zero is raised to 1 before use, because the figures are divided by this number.
        var seconds = new Option<uint>("--seconds") { Description = "How long to measure for.", DefaultValueFactory = _ => 20 };
        var verb = new Command("load", "Measures the room server under 500 players, then attacks it.") { seconds };
        verb.SetAction(parsed => Report.Run(report =>
        {
            using var server = new ServerProcess();
            // The forwarder's process ends with this block, before the attack begins.
            using (var forwarder = new ForwarderProcess())
                MeasureMatches(server, forwarder, Math.Max(1, parsed.GetValue(seconds)), report);
            Attack(server, report);
        }));
        return verb;
    }

    /// <summary>The forwarder moves the same datagrams as the server, to the same players, as a yardstick for its cost.</summary>
    private static void MeasureMatches(ServerProcess server, ForwarderProcess forwarder, double seconds, Report report)
    {
        var rooms = new List<LoadRoom>();
        while (rooms.Count < Rooms)
        {
            // The count before adding is both the room's name and its seed. The seed becomes one
            // byte of the players' addresses, so more than 256 rooms would share addresses.
            rooms.Add(new LoadRoom($"Load {rooms.Count}", Limits.PlayersInRoom, server.Address, seed: rooms.Count, forwarder.Address));
            Seat(rooms);
        }
        rooms.ForEach(room => room.IsPlaying = true);
        RunFor(rooms, WarmUp);

        // Delays are lists and can be emptied after the warm-up. The processor times and traffic
        // counters only grow, so their values are noted here and subtracted later.
        rooms.ForEach(room => room.CallDelays.Clear());
        rooms.ForEach(room => room.PoseDelays.Clear());
        rooms.ForEach(room => room.ForwarderDelays.Clear());
        var (cpu, bare, bytes) = (server.CpuSeconds, forwarder.CpuSeconds, rooms.Average(room => room.Guest.BytesReceived));
        // The array fixes the counts now. Left as a lazy query, it would read the counters only at
        // the end, and each difference would be zero.
        var packets = rooms.Select(room => room.Guest.PacketsReceived).ToArray();
        var datagrams = rooms.Average(room => room.Guest.DatagramsReceived);
        RunFor(rooms, seconds);
        double PerGuest(Func<(long Reliable, long Poses), long> count) =>
            rooms.Select((room, k) => count(room.Guest.PacketsReceived) - count(packets[k])).Average() / seconds;
        (cpu, bare) = (server.CpuSeconds - cpu, forwarder.CpuSeconds - bare);
        // Processor seconds per second of play: 10 used in 20 make 0.5 of a core.
        report.Figure("relay.cpu_cores", cpu / seconds);
        report.Figure("relay.forwarder_cpu_cores", bare / seconds);
        report.Figure("relay.cpu_against_forwarder", cpu / bare);
        report.Figure("relay.guest_kbytes_per_s", (rooms.Average(room => room.Guest.BytesReceived) - bytes) / seconds / 1000);
        report.Figure("relay.guest_datagrams_per_s", (rooms.Average(room => room.Guest.DatagramsReceived) - datagrams) / seconds);
        report.Figure("relay.guest_reliable_packets_per_s", PerGuest(count => count.Reliable));
        report.Figure("relay.guest_pose_packets_per_s", PerGuest(count => count.Poses));
        report.Figure("relay.p50_ms", Milliseconds(rooms.SelectMany(room => room.CallDelays), 0.5));
        report.Figure("relay.p99_ms", Milliseconds(rooms.SelectMany(room => room.CallDelays), 0.99));
        report.Figure("relay.pose_p99_ms", Milliseconds(rooms.SelectMany(room => room.PoseDelays), 0.99));
        report.Figure("relay.forwarder_p50_ms", Milliseconds(rooms.SelectMany(room => room.ForwarderDelays), 0.5));
        report.Figure("relay.forwarder_p99_ms", Milliseconds(rooms.SelectMany(room => room.ForwarderDelays), 0.99));
        report.Figure("relay.peak_mb", server.PeakMegabytes);
        MustBeNone(report, "relay.lost_reliable", Finish(rooms));
    }

    private static void Attack(ServerProcess server, Report report)
    {
        // The room is seated before the attack learns its name, since players are told honest by
        // having numbers no higher than the room's size.
        List<LoadRoom> honest = [new("Honest", size: 6, server.Address, seed: 0)];
        Seat(honest);
        honest[0].IsPlaying = true;
        var attack = Task.Run(() => SendHostileMessages(server, honest[0].Name, report));
        Run(honest, until: () => attack.IsCompleted);
        // A failed task also ends the loop above; this rethrows its exception.
        attack.GetAwaiter().GetResult();
        report.Figure("relay.hostile_p99_ms", Milliseconds(honest[0].CallDelays, 0.99));
        // Finish runs first, so errors that the server meets while play settles are counted too.
        var failures = Finish(honest) + server.Errors + (server.HasExited ? 1 : 0);
        MustBeNone(report, "relay.hostile_failures", failures);
        report.Figure("relay.hostile_peak_mb", server.PeakMegabytes);

        // A full room must still get in after the attack, or Seat throws.
        using var afterwards = new LoadRoom("Afterwards", Limits.PlayersInRoom, server.Address, seed: 0);
        Seat([afterwards]);
    }

    private static void SendHostileMessages(ServerProcess server, string room, Report report)
    {
        using var strangers = new Strangers(server.Address);
        var intruders = Enumerable.Range(1, Intruders).Select(seed => new Intruder(server.Address, room, seed)).ToList();
        int Sent() => strangers.Sent + intruders.Sum(intruder => intruder.Sent);
        while (Sent() < HostileMessages && !server.HasExited)
        {
            intruders.ForEach(intruder => intruder.Step());
            // Strangers are asked to make up half of the total, at most 50 a turn. With 100 sent
            // by them and 160 by intruders, half of 260 is 130, so 30 are asked for.
            strangers.Send(Math.Min(Sent() / 2 - strangers.Sent, 50));
            Thread.Sleep(1);
        }
        intruders.ForEach(intruder => intruder.Dispose());
        report.Figure("relay.hostile_messages", Sent());
        report.Figure("relay.hostile_thrown_out", intruders.Sum(intruder => intruder.TimesThrownOut));
    }

    private static void Seat(List<LoadRoom> rooms)
    {
        var deadline = UdpTransport.SteadyTime + 20;
        // Earlier rooms are stepped as well, which keeps their connections served, but only the
        // newest has to be waited for.
        Run(rooms, until: () => rooms[^1].IsSeated || UdpTransport.SteadyTime > deadline);
        if (!rooms[^1].IsSeated)
            throw new TimeoutException($"The players of \"{rooms[^1].Name}\" did not get in.");
    }

    /// <summary>Ends play, and counts the messages that never arrived and the players who were cut off.</summary>
    private static long Finish(List<LoadRoom> rooms)
    {
        rooms.ForEach(room => room.IsPlaying = false);
        RunFor(rooms, Settle);
        // The absolute value is taken for each room, so a surplus in one cannot hide a loss in
        // another.
        var failures = rooms.Sum(room => Math.Abs(room.Undelivered) + room.Disconnected);
        rooms.ForEach(room => room.Dispose());
        return failures;
    }

    private static void RunFor(List<LoadRoom> rooms, double seconds)
    {
        var end = UdpTransport.SteadyTime + seconds;
        Run(rooms, until: () => UdpTransport.SteadyTime >= end);
    }

    private static void Run(List<LoadRoom> rooms, Func<bool> until)
    {
        while (!until())
        {
            foreach (var room in rooms)
                room.Step();
            Thread.Sleep(1);
        }
    }

    private static double Milliseconds(IEnumerable<double> delays, double share)
    {
        var sorted = delays.Order().ToArray();
        // Needs at least one delay and a share below 1. Of 1000 delays, a share of 0.5 takes index
        // 500, the 501st smallest; 0.012 seconds becomes 12.
        return sorted[(int)(sorted.Length * share)] * 1000;
    }

    private static void MustBeNone(Report report, string figure, long count)
    {
        report.Figure(figure, count);
        if (count != 0)
            report.Fault($"{figure} must be 0.");
    }
}
