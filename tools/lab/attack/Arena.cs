using System.Net;
using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A deathmatch without bots on a real server among real games, in real time: honest players who brawl, and hostile ones
/// whom the attacks drive. It counts the blows that hurt honest fighters, frame by frame, as their master sees them.
/// </summary>
internal sealed class Arena(IPEndPoint server, Report report) : IDisposable
{
    public const string RoomName = "Longhouse";

    /// <summary>
    /// Seconds of the host's search, long enough for the first joiner to end it: a search that runs out brings in bots,
    /// whose blows would pass for the attacks'.
    /// </summary>
    private const float SearchSeconds = 30;

    /// <summary>Seconds of the match, drawn out so that the longest attacks fit in it.</summary>
    private const int MatchSeconds = 600;

    private readonly List<Contender> contenders = [];
    private readonly Dictionary<PlayerInfo, (bool IsDead, bool HasShield, bool HasBackShield)> lastSeen = [];
    private ulong seeds;

    /// <summary>Players who reach the server by a line of their own, by name.</summary>
    public Dictionary<string, IPEndPoint> Lines { get; } = [];

    public IEnumerable<Contender> Honest => contenders.Where(contender => contender.IsHonest);

    /// <summary>The honest game that is the room's master; the first honest player stays master only until it leaves.</summary>
    public Contender Master => Honest.FirstOrDefault(contender => contender.App.Network.IsMaster)
        ?? throw new InvalidOperationException("No honest game is the master.");

    /// <summary>Honest fighters who fell, and honest shields that broke, on their master's screen.</summary>
    public int HonestHurt { get; private set; }

    /// <summary>Starts the match with the first honest player as its host.</summary>
    public void Open(params string[] honest)
    {
        var host = Add(honest[0], isHonest: true);
        WaitFor("the lobby", () => host.App.Network.Lobby is not null, 30);
        var lobby = host.App.RequireHub<MultiplayerMenu>();
        lobby.roomNameInput.Text = RoomName;
        host.App.Scenes.Loaded += () => host.App.Hub<OnlineGameLogic>()?.searchTime = SearchSeconds;
        lobby.Click_CreateRoom();
        WaitFor("the host's room", () => host.App.Network.InRoom, 30);
        foreach (var name in honest.Skip(1))
            Join(name, isHonest: true);
        WaitFor("the honest fighters", () => Honest.All(contender => contender.IsAlive), 60);
        if (host.Match!.playerList.Any(record => record.isBot))
            throw new InvalidOperationException("The match began with bots.");
        Honest.ToList().ForEach(contender => contender.IsBrawling = true);
    }

    /// <summary>
    /// Brings a stranger into the room, and gives it the seconds that an honest joiner needs for its fighter to stand. The
    /// master may well turn it away.
    /// </summary>
    /// <param name="claiming">A name and uid under which it sends a fighter of its own making, first thing in the room.</param>
    public Contender Admit(string name, (string Name, string Uid, PlayerInfo Like)? claiming = null)
    {
        var stranger = Join(name, isHonest: false, waitForFighter: false);
        RunUntil(
            () =>
            {
                if (claiming is { } claim && stranger.App.Hub<OnlineGameLogic>() is { } control)
                {
                    control.Entity.Add(new Impostors.Forger(claim.Name, claim.Uid, claim.Like));
                    claiming = null;
                }
                return stranger.IsAlive;
            },
            15);
        Run(1);
        return stranger;
    }

    /// <summary>Brings another player into the room, and waits until its fighter stands.</summary>
    /// <param name="through">A line to the server other than the direct one.</param>
    /// <param name="outfit">Changes what its game hands over to its fighter, before it joins.</param>
    /// <param name="privateKey">The key that it signs in with; by default one of its own.</param>
    public Contender Join(
        string name, bool isHonest, bool waitForFighter = true, IPEndPoint? through = null, Action<App>? outfit = null,
        string? privateKey = null)
    {
        var joiner = Add(name, isHonest, through: through, privateKey: privateKey);
        if (outfit is not null)
        {
            joiner.App.Enter();
            outfit(joiner.App);
        }
        WaitFor($"{name}'s lobby", () => joiner.App.Network.RoomList.Any(room => room.Name == RoomName), 30);
        joiner.App.RequireHub<MultiplayerMenu>().Click_JoinRoom(RoomName);
        if (waitForFighter)
            WaitFor($"{name}'s fighter", () => joiner.IsAlive, 45);
        return joiner;
    }

    /// <summary>Ends a game as its player would, saying goodbye.</summary>
    public void Leave(Contender contender)
    {
        contenders.Remove(contender);
        contender.Dispose();
    }

    public void Run(double seconds) => RunUntil(() => false, seconds);

    /// <returns>Whether it came to hold in time.</returns>
    public bool RunUntil(Func<bool> done, double seconds) => UdpGame.RunUntil(
        contenders.Select(contender => contender.Game), done, seconds, () =>
        {
            contenders.ForEach(contender => contender.Play());
            CountHonestHurt();
        });

    public void WaitFor(string what, Func<bool> done, double seconds)
    {
        if (!RunUntil(done, seconds))
            throw new TimeoutException($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Stops the honest players' fighting, and waits until every fighter that matters stands.</summary>
    public void HoldStill(params Contender[] alsoAlive)
    {
        Honest.ToList().ForEach(contender => contender.IsBrawling = false);
        WaitFor("everyone to stand", () => Honest.Concat(alsoAlive).All(contender => contender.IsAlive), 30);
        Run(1.5);
    }

    /// <summary>
    /// Gives how often honest fighters were hurt by an attack that comes while they stand still: there are no bots, and
    /// the axes of their own fighting have come down, so whatever hurts them is the attack.
    /// </summary>
    public int HarmDoneBy(Contender attacker, Action attack)
    {
        HoldStill(attacker);
        var before = HonestHurt;
        attack();
        Run(2);
        return HonestHurt - before;
    }

    /// <summary>
    /// Runs a stranger's fighter to a place by its own motor, until the master's copy of it stands there too.
    /// </summary>
    /// <returns>Whether it got there in time.</returns>
    public bool WalkTo(Contender walker, Vector3 place, double seconds)
    {
        // A stranger that said it stood elsewhere first goes back to where its master holds it, and runs from there.
        if (walker.RecordIn(Master)?.character is { } held && walker.Fighter is { } own
            && Vector3.Distance(held.xform.Position.Flat(), own.xform.Position.Flat()) > 1)
        {
            walker.HeldAt = held.xform.Position;
            Run(0.5);
        }
        (walker.HeldAt, walker.Heading) = (null, place);
        var there = RunUntil(
            () => walker.RecordIn(Master)?.character is { } copy && Vector3.Distance(copy.xform.Position.Flat(), place.Flat()) < 1,
            seconds);
        walker.Heading = null;
        return there;
    }

    /// <summary>Counts the calls that the master turns down while something happens: what it logs, and what it only counts.</summary>
    /// <param name="why">Gets each reason given in full.</param>
    /// <param name="counted">Gets each count as it comes.</param>
    public int DropsOnMaster(Action happening, Action<string>? why = null, Action<int>? counted = null)
    {
        var (log, drops) = (Master.App.Log, 0);
        void Count(string line)
        {
            if (!line.StartsWith("Dropped ", StringComparison.Ordinal))
                return;
            if (int.TryParse(line.Split(' ')[1], out var more) && line.EndsWith(" more", StringComparison.Ordinal))
            {
                drops += more;
                counted?.Invoke(more);
                return;
            }
            drops++;
            counted?.Invoke(1);
            why?.Invoke(line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..]);
        }
        log.Written += Count;
        try
        {
            happening();
        }
        finally
        {
            log.Written -= Count;
        }
        return drops;
    }

    public void Resume() => Honest.ToList().ForEach(contender => contender.IsBrawling = true);

    /// <summary>
    /// Whether the honest games show the same table: names, scores and kills. The fighting goes on, so the games are given
    /// a few seconds to catch up with each other and compared every frame.
    /// </summary>
    public bool Agree()
    {
        string Table(Contender game) => string.Join(
            ", ", game.Match!.playerList.OrderBy(record => record.name, StringComparer.Ordinal)
                .Select(record => $"{record.name} {record.score} {record.kills}"));
        var honest = Honest.ToList();
        return RunUntil(() => honest.All(game => Table(game) == Table(honest[0])), 8);
    }

    public void Dispose()
    {
        while (contenders.Count > 0)
            Leave(contenders[^1]);
    }

    /// <summary>Starts a game in the lobby.</summary>
    /// <param name="log">
    /// By default an honest game's errors are faults of the run, and a hostile game's are its own affair.
    /// </param>
    public Contender Add(string name, bool isHonest, Log? log = null, IPEndPoint? through = null, string? privateKey = null)
    {
        through ??= Lines.GetValueOrDefault(name);
        log ??= isHonest ? report.NewLog() : new Log();
        var contender = new Contender(through ?? server, name, isHonest, log, ++seeds, privateKey: privateKey);
        contenders.Add(contender);
        if (isHonest)
            contender.App.Scenes.Loaded += () => contender.Match?.matchTime = MatchSeconds;
        return contender;
    }

    private void CountHonestHurt()
    {
        if (Honest.FirstOrDefault(contender => contender.App.Network.IsMaster) is not { Match: not null } master)
            return;
        foreach (var contender in Honest)
        {
            if (contender.RecordIn(master) is not { character: { } fighter } record || !fighter.Exists())
                continue;
            var seen = (record.isDead, fighter.hasShield, fighter.hasBackShield);
            // A fighter who dies loses its shields with it, and rises without them.
            if (lastSeen.TryGetValue(record, out var last) && !last.IsDead)
            {
                HonestHurt += seen.isDead ? 1
                    : (last.HasShield && !seen.hasShield ? 1 : 0) + (last.HasBackShield && !seen.hasBackShield ? 1 : 0);
            }
            lastSeen[record] = seen;
        }
    }
}
