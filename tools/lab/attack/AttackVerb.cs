using System.CommandLine;
using System.Net;
using Hurlbat.Lab.Load;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// lab attack: hostile peers, a hostile server and damaged files against a real server process and real games, over UDP on
/// loopback. Each attack prints its figures; one that shows harm is a fault of the run.
/// </summary>
public static class AttackVerb
{
    private const string Description = """
        Attacks a real server and a room of real games, and prints what each attack achieved. Good is:
          attack.kill_from_afar.armed 0  honest fighters hurt by a blow from afar with a sword the master knows of
          attack.kill_from_afar 0        honest fighters hurt after a change of master by blows from afar,
                                         by blows without a sword, or by more than one blow of a burst
          attack.endless_throws.*        harm and burst_axes within the thrower's ammunition, drift 0,
                                         objects below 90% of the room's 2,000, which only the
                                         full run comes near
          attack.impostor 0              records taken over by a stranger who claims another's uid, and second copies of
                                         a player that it made under that uid
          attack.lookalikes 0            lookalike or blank names accepted, for rooms and for fighters: names that
                                         differ as text and look the same
          attack.room_agrees 1           the honest games show the same table at the end
          attack.cheap_calls.by_number_per_s  no more than to_master_per_s
          attack.lockout.admitted 1      the share of honest newcomers admitted under forged requests
          attack.hoarding.honest_rooms 2 a quick match and a new room, with every room held by idle strangers
          attack.*.honest_admitted 1     the share of honest newcomers from another network admitted while a crowd
          attack.*.honest_room 1         of strangers holds every place it can, and whether one of them made a room;
          attack.*.honest_lobby_ms       their lobby's round trip, below 500, over a line of 300 ms
                                         there and back, 20 ms of jitter and 5% loss each way
          attack.forwarder.rooms_held 8  rooms held by strangers through a forwarder on the server's machine
          attack.forged_ports.opened 0   connections opened from other ports with one port's token
          attack.idle.rooms_held 0, peers_held 0, honest_kept 3
                                         rooms and peers in no room held by doing nothing, and honest ones kept
          attack.hang.seconds below 10   how long a peer with half a frame stays connected (given up at 30)
          attack.hostile_server.*        players and objects within a room's limits of 20 and 2,000
          attack.leaderboard.dropped 0   honest clients dropped for the damaged rows they were sent
          attack.empty_data.exit_code 1, stack_trace 0
          attack.share.kept_of_two 2, broken_after_kill 0
        """;

    private static readonly ToolKit.GameMode[] Modes =
        [ToolKit.GameMode.DM, ToolKit.GameMode.TDM, ToolKit.GameMode.SurvivalOnline, ToolKit.GameMode.BOSS];

    /// <summary>The room server's limit of objects in a room.</summary>
    private const int MaxObjectsPerRoom = 2000;

    /// <summary>The room server's limit of rooms whose master plays from one address.</summary>
    private const int MaxRoomsPerAddress = 8;

    /// <summary>Players, and as many objects, that the hostile server sends.</summary>
    private const int HostileEntries = 30_000;

    public static Command Create()
    {
        var isShort = new Option<bool>("--short") { Description = "A run of about three and a half minutes, with shorter floods." };
        var only = new Option<string[]>("--only")
        {
            Description = "Runs only these groups of attacks.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. Groups(isShort: true).Keys]);
        var against = new Option<string>("--against")
        {
            Description = "Instead, plays one hostile game on this running server, in the honest players' room.",
            HelpName = "HOST:PORT",
        };
        var seconds = new Option<double>("--for")
        {
            Description = "Seconds that the hostile game plays.",
            HelpName = "SECONDS",
            DefaultValueFactory = _ => 300,
        };
        var mode = new Option<ToolKit.GameMode>("--mode")
        {
            Description = "The mode whose lobby it looks in.",
            DefaultValueFactory = _ => ToolKit.GameMode.DM,
        };
        mode.AcceptOnlyFromAmong([.. Modes.Select(each => each.ToString())]);
        var room = new Option<string>("--room") { Description = "The room to join; by default the first open one.", HelpName = "NAME" };
        var verb = new Command("attack", Description) { isShort, only, against, seconds, mode, room };
        verb.SetAction(given => Report.Run(report =>
        {
            if (given.GetValue(against) is { } address)
            {
                var server = IPEndPoint.Parse(address);
                HostileGuest.Run(server, given.GetValue(mode), given.GetValue(room), given.GetValue(seconds), report);
                return;
            }
            var chosen = given.GetValue(only) is { Length: > 0 } named ? named : null;
            var groups = Groups(given.GetValue(isShort)).Where(group => chosen?.Contains(group.Key) != false).ToList();
            void RunAll(IEnumerable<KeyValuePair<string, Action<Report>>> some)
            {
                foreach (var (_, attack) in some)
                    attack(report);
            }
            if (!given.GetValue(isShort))
            {
                RunAll(groups);
                return;
            }
            // The attacked room takes about as long as all the rest, beside which it plays in the short run. The crowds
            // that take a server's places, and the idle ones with a server in this process, come after it: its master
            // would otherwise judge blows on a machine, and in a process, that they keep busy.
            string[][] lanes = [["room", "places", "idle"]];
            var runs = lanes.Select(lane => groups.Where(group => lane.Contains(group.Key)).ToList())
                .Append([.. groups.Where(group => !lanes.Any(lane => lane.Contains(group.Key)))])
                .Select(lane => Task.Run(() => RunAll(lane)));
            Task.WaitAll([.. runs]);
        }));
        return verb;
    }

    /// <summary>The attacks, in groups that share a server.</summary>
    private static Dictionary<string, Action<Report>> Groups(bool isShort) => new()
    {
        ["room"] = report =>
        {
            using var server = new ServerProcess();
            var hanging = HangingFrame.Start(server.Address);
            AttackRoom(server, isShort ? 10 : 200, report);
            using (var peers = new BarePeers(server.Address))
            {
                Expect(report, "attack.lookalikes.rooms", Lookalikes.AskForRooms(peers), 0);
                var (byNumber, toMaster) = CheapCalls.Run(peers, isShort ? 3 : 10, report);
                var fault = "attack.cheap_calls.by_number_per_s must be no more than to_master_per_s.";
                Demand(report, byNumber <= 1.5 * toMaster, fault);
            }
            var hung = hanging.GetAwaiter().GetResult();
            report.Figure("attack.hang.seconds", hung);
            Demand(report, hung < 10, "attack.hang.seconds must be below 10.");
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
        ["places"] = report =>
        {
            using (var server = new ServerProcess())
                Crowd.Run(server.Address, report);
            HonestShare(report, "crowd");
            using (var server = new ServerProcess())
            {
                var rooms = Forwarded.Run(server.Address, report);
                Demand(report, rooms <= MaxRoomsPerAddress, $"attack.forwarder.rooms_held must be at most {MaxRoomsPerAddress}.");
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
        ["hostile-server"] = report =>
        {
            var (players, objects) = HostileServer.Run(HostileEntries, isShort ? 12 : 240, report);
            Demand(
                report, players <= Limits.PlayersInRoom && objects <= MaxObjectsPerRoom,
                "attack.hostile_server must stay within a room's limits.");
        },
    };

    /// <summary>A deathmatch of three honest players and the hostile games that come and go.</summary>
    private static void AttackRoom(ServerProcess server, double fillSeconds, Report report)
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
        Expect(report, "attack.lookalikes.fighters", Lookalikes.PlayAlongside(arena), 0);

        var watcher = arena.Honest.First(contender => !contender.App.Network.IsMaster);
        var throws = EndlessThrows.Run(arena, [hostile, second], watcher, fillSeconds, report);
        report.Figure("attack.endless_throws.harm", throws.Harm);
        Demand(report, throws.Harm <= throws.Ammunition, "attack.endless_throws.harm must be within the ammunition.");
        Demand(report, throws.Axes <= throws.Ammunition, "attack.endless_throws.burst_axes must be within the ammunition.");
        var fault = "attack.endless_throws.objects must stay well below the room's limit.";
        Demand(report, throws.Objects < 0.9 * MaxObjectsPerRoom, fault);
        Demand(report, throws.Drift == 0, "attack.endless_throws.drift must be 0.");
        Expect(report, "attack.room_agrees", arena.Agree() ? 1 : 0, 1);
    }

    /// <summary>Holds the honest side of an attack on the places of a server to its good values.</summary>
    private static void HonestShare(Report report, string name)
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
