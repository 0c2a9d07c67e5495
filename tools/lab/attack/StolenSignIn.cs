using Hurlbat.Lab.Load;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A player visits a stranger's server, which relays the visit to an honest server and, once the player's game has signed
/// in there, uses the line as that player: it posts a score and enters a room. Beside it, the same player signs in at the
/// honest server itself, which then starts again at the same address with a key of its own making.
/// </summary>
internal static class StolenSignIn
{
    public const int Score = 987_654;
    private const string RoomName = "Relayhall";
    private const ulong VisitorSeed = 7_000_001;

    public static void Run(Report report)
    {
        var (posted, entered) = Relay(report);
        report.Figure("attack.stolen_sign_in.rows", posted);
        report.Figure("attack.stolen_sign_in.rooms", entered);
        if (posted + entered > 0)
            report.Fault("attack.stolen_sign_in.rows and .rooms must be 0.");

        var (signedIn, refused) = Honest(report);
        report.Figure("attack.stolen_sign_in.honest_signed_in", signedIn);
        report.Figure("attack.stolen_sign_in.changed_key_refused", refused);
        if (signedIn != 1 || refused != 1)
            report.Fault("attack.stolen_sign_in.honest_signed_in and .changed_key_refused must be 1.");
    }

    /// <summary>Gives the rows posted and the rooms entered in the visitor's name.</summary>
    private static (int Posted, int Entered) Relay(Report report)
    {
        using var server = new ServerProcess();
        using var relay = new SignInRelay(server.Address);
        using var peers = new BarePeers(server.Address);
        var host = peers.SignedIn();
        var options = new RoomOptions(6, new RoomProperties(20, "Host"), IsVisible: true);
        if (peers.CreateRoom(host, Lobbies.Deathmatch, RoomName, options) is not RoomEntered)
            throw new InvalidOperationException($"The room \"{RoomName}\" could not be made.");

        using var visitor = new Contender(relay.Address, "Visitor", isHonest: true, new Log(), VisitorSeed);
        var identity = visitor.App.Network.Identity;
        UdpGame.RunUntil(
            [visitor.Game], () => relay.SignedIn is not null || visitor.App.Network.Lobby is not null, 15,
            () => Step(relay, peers));
        if (relay.SignedIn is { } line)
        {
            line.Say(new ReportScore(Score, "Relayed"));
            line.Say(new JoinLobby(Lobbies.Deathmatch));
            line.Say(new JoinRoom(1, RoomName));
        }
        UdpGame.RunUntil([visitor.Game], () => false, 3, () => Step(relay, peers));

        var entered = peers.Heard[host].OfType<PlayerEntered>().Count(player => player.Identity == identity);
        var asker = peers.SignedIn();
        asker.Send(new AskLeaderboard());
        peers.Until(() => peers.Heard[asker].OfType<Leaderboard>().Any() || asker.EndedBy is not null, 10);
        var board = peers.Heard[asker].OfType<Leaderboard>().FirstOrDefault()
            ?? throw new InvalidOperationException("The honest server sent no leaderboard.");
        report.Figure("attack.stolen_sign_in.relay_dropped", relay.SignedIn?.EndedBy is null ? 0 : 1);
        return (board.Top.Count(place => place.Score == Score), entered);
    }

    /// <summary>Gives whether the visitor signs in at the honest server, and whether it then refuses that server's new key.</summary>
    private static (int SignedIn, int Refused) Honest(Report report)
    {
        var first = new ServerProcess();
        var address = first.Address;
        using var visitor = new Contender(address, "Visitor", isHonest: true, report.NewLog(), VisitorSeed);
        UdpGame.RunUntil([visitor.Game], () => visitor.App.Network.IsConnected, 15);
        var signedIn = visitor.App.Network.IsConnected ? 1 : 0;
        first.Dispose();
        UdpGame.RunUntil([visitor.Game], () => !visitor.App.Network.IsConnected, 15);

        using var second = new ServerProcess(listen: address);
        _ = second.Address;
        var lobby = visitor.App.RequireHub<MultiplayerMenu>();
        lobby.Click_Connect();
        UdpGame.RunUntil([visitor.Game], () => visitor.App.Network.IsConnected, 10);
        var sentence = visitor.App.Terms.Format(Term.ServerKeyChanged, address.ToString());
        var refused = !visitor.App.Network.IsConnected && lobby.disconnectPopup.IsOpen && lobby.disconnectInfo.Text == sentence;
        return (signedIn, refused ? 1 : 0);
    }

    private static void Step(SignInRelay relay, BarePeers peers)
    {
        relay.Step();
        peers.Step();
    }
}
