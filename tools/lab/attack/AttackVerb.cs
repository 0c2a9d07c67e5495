using System.CommandLine;
using System.Net;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// lab attack: hostile peers, a hostile server and damaged files against a real server process and real games, over UDP on
/// loopback. Each attack prints its figures; one that shows harm is a fault of the run.
/// </summary>
public static class AttackVerb
{
    private static readonly ToolKit.GameMode[] Modes =
        [ToolKit.GameMode.DM, ToolKit.GameMode.TDM, ToolKit.GameMode.SurvivalOnline, ToolKit.GameMode.BOSS];

    public static Command Create()
    {
        var isShort = new Option<bool>("--short") { Description = "A run of about three and a half minutes, with shorter floods." };
        var only = new Option<string[]>("--only")
        {
            Description = "Runs only these groups of attacks.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. AttackPlan.Groups(isShort: true).Keys]);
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
        var verb = new Command("attack", AttackGoodValues.Text) { isShort, only, against, seconds, mode, room };
        verb.SetAction(given => Report.Run(report =>
        {
            if (given.GetValue(against) is { } address)
            {
                var server = IPEndPoint.Parse(address);
                HostileGuest.Run(server, given.GetValue(mode), given.GetValue(room), given.GetValue(seconds), report);
                return;
            }
            var chosen = given.GetValue(only) is { Length: > 0 } named ? named : null;
            var groups = AttackPlan.Groups(given.GetValue(isShort)).Where(group => chosen?.Contains(group.Key) != false).ToList();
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
            // The attacked room and the attacked body each take about as long as all the rest, beside which they play in the
            // short run. The crowds that take a server's places, and the idle ones with a server in this process, come after
            // the room: its master would otherwise judge blows on a machine, and in a process, that they keep busy.
            string[][] lanes = [["room", "places", "idle"], ["body"], ["shares"]];
            var runs = lanes.Select(lane => groups.Where(group => lane.Contains(group.Key)).ToList())
                .Append([.. groups.Where(group => !lanes.Any(lane => lane.Contains(group.Key)))])
                .Select(lane => Task.Run(() => RunAll(lane)));
            Task.WaitAll([.. runs]);
        }));
        return verb;
    }
}
