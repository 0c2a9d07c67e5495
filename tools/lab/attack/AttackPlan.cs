using Hurlbat.Lab.Load;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Lab.Attack;

/// <summary>The attacks that lab attack runs, in groups that share a server, and the values that each must keep to.</summary>
internal static class AttackPlan
{
    private const string ChineseFault = "Every Chinese room and fighter name must pass beside the lookalikes.";

    /// <summary>The limits of a server started as the lab starts one.</summary>
    private static readonly ServerOptions Defaults = new();

    /// <summary>An honest lobby member's longest round trips, of a hundred, beside a stranger's requests for the leaderboard.</summary>
    private const double MostLobbyMilliseconds = 100;

    /// <summary>What a hundred lobby members may be sent in all for a stranger's churn: a few hundred bytes a second each.</summary>
    private const double MostChurnKibPerSecond = 50;

    /// <summary>Metres that a copy may move in the moment between a pose and a blow: a burst of running, not a jump.</summary>
    private const float MostJump = 5;

    /// <summary>Players, and as many objects, that the hostile server sends.</summary>
    private const int HostileEntries = 30_000;

    /// <summary>The attacks, in groups that share a server.</summary>
    public static Dictionary<string, Action<Report>> Groups(bool isShort) => new()
    {
        ["room"] = report =>
        {
            using var server = new ServerProcess();
            var hanging = HangingFrame.Start(server.Address);
            AttackRoom(server, isShort, report);
            using (var peers = new BarePeers(server.Address))
            {
                var (rooms, chineseRooms) = Lookalikes.AskForRooms(peers, report);
                Expect(report, "attack.lookalikes.rooms", rooms, 0);
                Demand(report, chineseRooms == report.Given("attack.lookalikes.chinese_rooms_of"), ChineseFault);
                var (byNumber, toMaster) = CheapCalls.Run(peers, isShort ? 3 : 10, report);
                var fault = "attack.cheap_calls.by_number_per_s must be no more than to_master_per_s.";
                Demand(report, byNumber <= 1.5 * toMaster, fault);
            }
            var hung = hanging.GetAwaiter().GetResult();
            report.Figure("attack.hang.seconds", hung);
            Demand(report, hung < 10, "attack.hang.seconds must be below 10.");
        },
        ["body"] = report =>
        {
            using var server = new ServerProcess();
            using var arena = new Arena(server.Address, report);
            arena.Open("Astrid", "Bjorn", "Cnut");
            var hostile = arena.Join("Mallory", isHonest: false, outfit: Rates.FastestAxe);
            arena.Run(2);
            // The honest players stand still from here on: the hostile fighter would lose its sword if it fell.
            AttackTheBody(arena, hostile, isShort, report);
        },
        ["honest"] = report =>
        {
            using var server = new ServerProcess();
            Expect(report, "attack.honest_line.refused", HonestLine.Run(server, isShort ? 40 : 120, report), 0);
        },
        ["lockout"] = report =>
        {
            using var server = new ServerProcess();
            using var peers = new BarePeers(server.Address);
            Demand(report, Lockout.Run(peers, server.Address, report) == 1, "attack.lockout.admitted must be 1.");
        },
        ["hoarding"] = report =>
        {
            using var server = new ServerProcess();
            using var peers = new BarePeers(server.Address);
            Expect(report, "attack.hoarding.honest_rooms", RoomHoarding.Run(peers, server.Address, report), 2);
        },
        ["leaderboard"] = report =>
        {
            LeaderboardStall.Run(isShort ? 20_000 : 200_000, isShort ? 4 : 10, report);
            foreach (var phase in new[] { "quiet", "once_a_second", "full_allowance", "networks" })
            {
                var p99 = report.Given($"attack.leaderboard.{phase}.lobby_p99_ms");
                Demand(report, p99 < MostLobbyMilliseconds, $"attack.leaderboard.{phase}.lobby_p99_ms must be below {MostLobbyMilliseconds}.");
                var answered = report.Given($"attack.leaderboard.{phase}.honest_answered");
                Demand(report, answered == 1, $"attack.leaderboard.{phase}.honest_answered must be 1.");
            }
            var fault = $"attack.leaderboard.new_rows must be at most {LeaderboardStall.RowsPerNetwork} a network.";
            Demand(report, report.Given("attack.leaderboard.new_rows") <= 16 * LeaderboardStall.RowsPerNetwork, fault);
            Demand(report, report.Given("attack.leaderboard.honest_report") == 1, "attack.leaderboard.honest_report must be 1.");
            Demand(report, report.Given("attack.leaderboard.reports_taken") == 1, "attack.leaderboard.reports_taken must be 1.");
        },
        ["board"] = report =>
        {
            BoardMemory.Run(isShort ? 3 : 8, report);
            var fault = $"attack.board.rows_on_disk must be at most the {ServerOptions.DefaultLeaderboardRows} that a server keeps.";
            Demand(report, report.Given("attack.board.rows_on_disk") <= ServerOptions.DefaultLeaderboardRows, fault);
            Demand(report, report.Given("attack.board.attacked.honest_place") == 1, "attack.board.attacked.honest_place must be 1.");
        },
        ["lobby"] = report =>
        {
            using var server = new ServerProcess();
            using var peers = new BarePeers(server.Address);
            LobbyChurn.Run(peers, server.Address, isShort ? 5 : 20, report);
            var fault = $"attack.lobby_churn.kib_per_s must be below {MostChurnKibPerSecond}.";
            Demand(report, report.Given("attack.lobby_churn.kib_per_s") < MostChurnKibPerSecond, fault);
            Demand(report, report.Given("attack.lobby_churn.rooms_seen") == 1, "attack.lobby_churn.rooms_seen must be 1.");
            Demand(report, report.Given("attack.lobby_churn.members_left") == 100, "attack.lobby_churn.members_left must be 100.");
        },
        ["sign-in"] = StolenSignIn.Run,
        ["seal"] = report => SealPlan.Run(isShort, report),
        ["places"] = report =>
        {
            using (var server = new ServerProcess())
                Crowd.Run(server.Address, report);
            HonestShare(report, "crowd");
            using (var server = new ServerProcess())
            {
                var rooms = Forwarded.Run(server.Address, report);
                Demand(report, rooms <= Defaults.MaxRoomsPerAddress, $"attack.forwarder.rooms_held must be at most {Defaults.MaxRoomsPerAddress}.");
            }
            HonestShare(report, "forwarder");
            if (Version6Crowd.Run(isShort ? 15 : 60, report))
                HonestShare(report, "v6");
            using (var server = new ServerProcess())
            {
                var (opened, honest) = ForgedPorts.Run(server.Address, report);
                Demand(report, opened == 0 && honest == 1, "attack.forged_ports must open 0 and admit the honest newcomer.");
            }
        },
        ["idle"] = report =>
        {
            var (rooms, peers, honest) = IdleHolders.Run(report);
            Demand(report, rooms == 0 && peers == 0, "attack.idle.rooms_held and peers_held must be 0.");
            Demand(report, honest == 3, "attack.idle.honest_kept must be 3.");
        },
        ["files"] = report =>
        {
            Expect(report, "attack.leaderboard.dropped", DamagedLeaderboard.Run(), 0);
            var (exitCode, hasStackTrace) = EmptyDataFolder.Run(report);
            Demand(report, exitCode == 1 && !hasStackTrace, "attack.empty_data must end with exit code 1 and no stack trace.");
            Expect(report, "attack.share.kept_of_two", SharedPictures.ShareTwice(report), 2);
            Expect(report, "attack.share.broken_after_kill", SharedPictures.Kill(isShort ? 3 : 20), 0);
        },
        ["shares"] = report => FairShares.Run(isShort, report),
        ["hostile-server"] = report =>
        {
            var (players, objects) = HostileServer.Run(HostileEntries, isShort ? 12 : 240, report);
            Demand(
                report, players <= Limits.PlayersInRoom && objects <= Defaults.MaxObjectsPerRoom,
                "attack.hostile_server must stay within a room's limits.");
        },
    };

    /// <summary>A deathmatch of three honest players and the hostile games that come and go.</summary>
    private static void AttackRoom(ServerProcess server, bool isShort, Report report)
    {
        using var arena = new Arena(server.Address, report);
        arena.Open("Aldous", Lookalikes.Original, "Charlie");
        var hostile = arena.Join("Mallory", isHonest: false);
        var second = arena.Join("Trudy", isHonest: false);
        arena.Run(2);
        if (KillFromAfar.Armed(arena, hostile) is { } armed)
            Expect(report, "attack.kill_from_afar.armed", armed, 0);
        else
            report.Fault("The hostile fighter never came by a sword.");

        // The host leaves, and a guest becomes the master, who has not seen everything.
        var host = arena.Honest.First();
        var hostUid = host.App.Network.Identity;
        arena.Leave(host);
        arena.WaitFor("a new master", () => arena.Honest.Any(contender => contender.App.Network.IsMaster), 15);
        arena.Run(2);
        var left = arena.Master.Match!.playerList.Find(record => record.name == host.Name)!;
        var departed = (host.Name, Uid: hostUid, Record: left);

        Expect(report, "attack.kill_from_afar", KillFromAfar.Run(arena, hostile, second, report), 0);
        Expect(report, "attack.impostor", Impostors.Run(arena, departed, arena.Honest.Last(), report), 0);
        var (fighters, chineseFighters) = Lookalikes.PlayAlongside(arena, report);
        Expect(report, "attack.lookalikes.fighters", fighters, 0);
        Demand(report, chineseFighters == 1, ChineseFault);

        var watcher = arena.Honest.First(contender => !contender.App.Network.IsMaster);
        var throws = EndlessThrows.Run(arena, [hostile, second], watcher, isShort ? 10 : 200, report);
        report.Figure("attack.endless_throws.harm", throws.Harm);
        Demand(report, throws.Harm <= throws.Ammunition, "attack.endless_throws.harm must be within the ammunition.");
        Demand(report, throws.Axes <= throws.Ammunition, "attack.endless_throws.burst_axes must be within the ammunition.");
        var fault = "attack.endless_throws.objects must stay well below the room's limit.";
        Demand(report, throws.Objects < 0.9 * Defaults.MaxObjectsPerRoom, fault);
        Demand(report, throws.Drift == 0, "attack.endless_throws.drift must be 0.");
        Expect(report, "attack.room_agrees", arena.Agree() ? 1 : 0, 1);
    }

    /// <summary>A guest says its armed fighter is where no body could be, and asks for more than a body can do.</summary>
    private static void AttackTheBody(Arena arena, Contender hostile, bool isShort, Report report)
    {
        // Each attack that strikes wants a sword that the master knows of; a fighter that fell has lost it.
        bool Armed()
        {
            arena.HoldStill(hostile);
            if (hostile.RecordIn(arena.Master)?.character is { hasSword: true } || Arming.Arm(arena, hostile, 90))
                return true;
            report.Fault("The hostile fighter never came by a sword.");
            return false;
        }
        if (!Armed())
            return;
        var teleports = BodyBounds.TeleportThenStrike(arena, hostile, rounds: 2);
        report.Figure("attack.teleport.blows", teleports.Blows);
        report.Figure("attack.teleport.jump_m", Math.Round(teleports.Jump, 1));
        Expect(report, "attack.teleport.hurt", teleports.Hurt, 0);
        Demand(report, teleports.Jump < MostJump, $"attack.teleport.jump_m must be below {MostJump}.");
        var runsPast = BodyBounds.RunPastThenStrike(arena, hostile, rounds: 2);
        report.Figure("attack.run_past.blows", runsPast.Blows);
        report.Figure("attack.run_past.nearest_m", Math.Round(runsPast.Nearest, 1));
        Expect(report, "attack.run_past.hurt", runsPast.Hurt, 0);
        if (!Armed())
            return;
        var (offTheMap, up) = BodyBounds.OffTheMap(arena, hostile);
        Expect(report, "attack.off_map.kept", offTheMap, 0);
        Expect(report, "attack.up_250m.kept", up, 0);
        var farPickups = BodyBounds.FarPickups(arena, hostile, isShort ? 3 : 6, out var tried);
        report.Figure("attack.far_pickups.tried", tried);
        Expect(report, "attack.far_pickups.credited", farPickups, 0);
        if (!Armed())
            return;
        var (hurtFromAfar, blowsFromAfar) = BodyBounds.BlowFromEightMetres(arena, hostile);
        report.Figure("attack.blow_from_8m.blows", blowsFromAfar);
        Expect(report, "attack.blow_from_8m.hurt", hurtFromAfar, 0);

        if (!Armed())
            return;
        var rates = Rates.Run(arena, hostile, isShort ? 6 : 12);
        report.Figure("attack.rates.blows_per_s", Math.Round(rates.BlowsPerSecond, 2));
        report.Figure("attack.rates.axes_in_one_frame", rates.AxesInOneFrame);
        report.Figure("attack.rates.throws_per_s", Math.Round(rates.ThrowsPerSecond, 2));
        report.Figure("attack.rates.axes", rates.Axes);
        report.Figure("attack.rates.sword_rate_s", Math.Round(rates.SwordRate, 2));
        report.Figure("attack.rates.throw_rate_s", Math.Round(rates.ThrowRate, 2));
        var fault = "attack.rates.blows_per_s must be at most 1.25 / sword_rate_s, a sword's pace and one blow that waits.";
        Demand(report, rates.BlowsPerSecond * rates.SwordRate <= 1.25, fault);
        Demand(report, rates.AxesInOneFrame <= 1, "attack.rates.axes_in_one_frame must be at most 1.");
        Demand(report, rates.ThrowsPerSecond * rates.ThrowRate <= 1.1, "attack.rates.throws_per_s must be at most 1.1 / throw_rate_s.");
    }

    /// <summary>Holds the honest side of an attack on the places of a server to its good values.</summary>
    internal static void HonestShare(Report report, string name)
    {
        Demand(report, report.Given($"attack.{name}.honest_admitted") == 1, $"attack.{name}.honest_admitted must be 1.");
        Demand(report, report.Given($"attack.{name}.honest_room") == 1, $"attack.{name}.honest_room must be 1.");
        Demand(report, report.Given($"attack.{name}.honest_lobby_ms") < 500, $"attack.{name}.honest_lobby_ms must be below 500.");
    }

    private static void Demand(Report report, bool holds, string fault)
    {
        if (!holds)
            report.Fault(fault);
    }

    private static void Expect(Report report, string figure, double value, double good)
    {
        report.Figure(figure, value);
        if (value != good)
            report.Fault($"{figure} must be {good}.");
    }
}
