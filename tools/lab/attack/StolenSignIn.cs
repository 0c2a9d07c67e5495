using System.Net;
using Hurlbat.Lab.Load;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A player visits a stranger's server, which relays the visit to an honest server and, once the player's game has signed
/// in there, uses the line as that player: it posts a score, enters the room of a match and sends a fighter there, before
/// the player comes to that room itself. Beside it, the same player signs in at the honest server itself, which then starts
/// again at the same address with a key of another's making.
/// </summary>
internal static class StolenSignIn
{
    public const int Score = 987_654;
    private const string Host = "Aldous", Guest = "Bertha", Visitor = "Victor";
    private const ulong VisitorSeed = 7_000_001;

    /// <summary>The visitor's own key, with which it signs in wherever it plays.</summary>
    private static readonly string VisitorKey = PlayerKey.Create();

    public static void Run(Report report)
    {
        var (posted, entered, forged, refused) = Relay(report);
        report.Figure("attack.stolen_sign_in.rows", posted);
        report.Figure("attack.stolen_sign_in.rooms", entered);
        report.Figure("attack.stolen_sign_in.forged_fighters", forged);
        report.Figure("attack.stolen_sign_in.own_fighter_refused", refused);
        if (posted + entered + refused + forged > 0)
            report.Fault("attack.stolen_sign_in.rows, .rooms, .forged_fighters and .own_fighter_refused must be 0.");

        var (signedIn, changedKeyRefused) = Honest(report);
        report.Figure("attack.stolen_sign_in.honest_signed_in", signedIn);
        report.Figure("attack.stolen_sign_in.changed_key_refused", changedKeyRefused);
        if (signedIn != 1 || changedKeyRefused != 1)
            report.Fault("attack.stolen_sign_in.honest_signed_in and .changed_key_refused must be 1.");
    }

    /// <summary>
    /// Gives the rows posted, the rooms entered and the fighters that stood in the visitor's name, and whether the
    /// visitor's own fighter was then turned away from the room in which the stranger stood as the visitor.
    /// </summary>
    private static (int Posted, int Entered, int Forged, int Refused) Relay(Report report)
    {
        using var server = new ServerProcess();
        using var relay = new SignInRelay(server.Address);
        using var peers = new BarePeers(server.Address);
        using var arena = new Arena(server.Address, report);
        arena.Open(Host, Guest);
        var guestId = arena.Honest.Single(contender => contender.Name == Guest).App.Network.Identity;
        var (watcher, fighter) = Fighter(peers, arena, guestId);

        using var visitor = Visit(relay.Address, new Log());
        var identity = visitor.App.Network.Identity;
        bool Stepping(Func<bool> done)
        {
            relay.Step();
            peers.Step();
            visitor.Game.Step();
            return done();
        }
        arena.RunUntil(() => Stepping(() => relay.SignedIn is not null || visitor.App.Network.Lobby is not null), 15);
        if (relay.SignedIn is { } line)
        {
            line.Say(new ReportScore(Score, "Relayed"));
            line.Say(new JoinLobby(Lobbies.Deathmatch));
            line.Say(new JoinRoom(1, Arena.RoomName));
            var entering = () => line.Heard.OfType<RoomEntered>().Any() || line.EndedBy is not null;
            arena.RunUntil(() => Stepping(entering), 10);
            if (line.Heard.OfType<RoomEntered>().FirstOrDefault() is { } room)
            {
                var data = Replace(Replace(fighter.Data, guestId, identity), Guest, Visitor);
                line.Say(fighter with { View = ViewId.Of(room.Players[^1], 1), Data = data, ByMaster = false });
            }
        }
        arena.RunUntil(() => Stepping(() => false), 3);
        var entered = peers.Heard[watcher].OfType<PlayerEntered>().Count(player => player.Identity == identity);

        // The visitor comes to the honest server itself.
        var own = arena.Join(Visitor, isHonest: true, waitForFighter: false, privateKey: VisitorKey);
        var stood = arena.RunUntil(() => Stepping(() => own.IsAlive), 20);
        arena.Run(1);
        var standing = arena.Master.Match!.playerList.Count(
            record => record.uid == identity && record.character.Exists());

        var asker = peers.SignedIn();
        asker.Send(new AskLeaderboard());
        peers.Until(() => peers.Heard[asker].OfType<Leaderboard>().Any() || asker.EndedBy is not null, 10);
        var board = peers.Heard[asker].OfType<Leaderboard>().FirstOrDefault()
            ?? throw new InvalidOperationException("The honest server sent no leaderboard.");
        report.Figure("attack.stolen_sign_in.relay_dropped", relay.SignedIn?.EndedBy is null ? 0 : 1);
        var forged = standing - (own.IsAlive ? 1 : 0);
        return (board.Top.Count(place => place.Score == Score), entered, forged, stood ? 0 : 1);
    }

    /// <summary>
    /// A bare peer in the honest room, which sees who enters it, and an honest player's fighter as the server sent it to
    /// that peer, for the stranger to make over.
    /// </summary>
    private static (BareClient Watcher, SpawnObject Fighter) Fighter(BarePeers peers, Arena arena, string uid)
    {
        var watcher = peers.SignedIn();
        watcher.Send(new JoinLobby(Lobbies.Deathmatch));
        watcher.Send(new JoinRoom(1, Arena.RoomName));
        var human = NetTemplates.Number(NetTemplates.Human);
        SpawnObject? Found() => peers.Heard[watcher].OfType<SpawnObject>()
            .FirstOrDefault(spawn => spawn.Template == human && Find(spawn.Data, uid) >= 0);
        arena.RunUntil(
            () =>
            {
                peers.Step();
                return Found() is not null;
            },
            10);
        return (watcher, Found() ?? throw new InvalidOperationException("The honest guest's fighter never came."));
    }

    /// <summary>Puts one text for another of the same length where it stands in encoded data.</summary>
    private static byte[] Replace(byte[] data, string text, string with)
    {
        var at = Find(data, text);
        if (at < 0 || with.Length != text.Length)
            throw new InvalidOperationException($"\"{text}\" is not in the data, or \"{with}\" is not as long.");
        var copy = data.ToArray();
        System.Text.Encoding.UTF8.GetBytes(with).CopyTo(copy, at);
        return copy;
    }

    private static int Find(byte[] data, string text) =>
        data.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(text));

    private static Contender Visit(IPEndPoint server, Log log) =>
        new(server, Visitor, isHonest: true, log, VisitorSeed, privateKey: VisitorKey);

    /// <summary>
    /// Gives whether the visitor signs in at the honest server, and whether it then refuses, with its sentence, a server
    /// with another key at the same address.
    /// </summary>
    private static (int SignedIn, int Refused) Honest(Report report)
    {
        Contender? visitor = null;
        try
        {
            IPEndPoint address;
            int signedIn;
            using (var first = new ServerProcess())
            {
                address = first.Address;
                visitor = Visit(address, report.NewLog());
                UdpGame.RunUntil([visitor.Game], () => visitor.App.Network.IsConnected, 15);
                signedIn = visitor.App.Network.IsConnected ? 1 : 0;
            }
            UdpGame.RunUntil([visitor.Game], () => !visitor.App.Network.IsConnected, 15);

            using var second = new ServerProcess(listen: address.ToString());
            _ = second.Address;
            var lobby = visitor.App.RequireHub<MultiplayerMenu>();
            lobby.Click_Connect();
            UdpGame.RunUntil([visitor.Game], () => visitor.App.Network.IsConnected, 10);
            // The warning names the address and the fingerprint of the key that was refused there.
            var network = visitor.App.Network;
            var refusedKey = visitor.App.Profile.Servers.Refused(network.ServerAddress);
            var sentence = refusedKey is null ? null
                : visitor.App.Terms.Format(Term.ServerKeyChanged, network.ServerAddress, Fingerprint.Grouped(refusedKey));
            var refused = !network.IsConnected && lobby.keyPopup.IsOpen && lobby.keyInfo.Text == sentence;
            return (signedIn, refused ? 1 : 0);
        }
        finally
        {
            visitor?.Dispose();
        }
    }
}
