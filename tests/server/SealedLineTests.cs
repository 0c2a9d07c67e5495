/*
 * Runs bare clients and full players against a server on the rig and checks what survives on a
 * signed-in line. Where a test must interfere, it slips a Tap between the client and its line: the
 * client's packets pass through the Tap already sealed, where they can be altered, recorded or
 * repeated. The test can also write to the Tap's Connection directly, which goes round the client
 * and its seal. Bad reliable packets are expected to end the connection, while forged or repeated
 * datagrams are expected to vanish without ending it.
 */
using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Server;

/// <summary>
/// Once a game has signed in, only what it sealed speaks on its line: whoever passed its handshake on cannot add, change
/// or repeat a word.
/// </summary>
public sealed class SealedLineTests : IDisposable
{
    private readonly OnlineRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("sealed", true)]
    [InlineData("unsealed", false)]
    [InlineData("altered", false)]
    [InlineData("repeated", false)]
    [InlineData("behind the sign-in", false)]
    public void OnlyTheGamesOwnSealedPacketsAreTakenAfterItsSignIn(string packet, bool isTaken)
    {
        Tap? tapped = null;
        var client = rig.AddBareClient(through: line => tapped = new Tap(line));
        // The rig has called the delegate by the time AddBareClient returns, so the Tap is set
        // here.
        var tap = tapped!;
        var answers = new List<Message>();
        client.MessageReceived += answers.Add;
        rig.RunUntil(() => client.IsReady);
        // Alter is spent on the next reliable packet, so it is set only once the client is ready;
        // set sooner, the handshake could use it up. An unsealed report then rides in the same
        // packet, right behind the client's own bytes.
        if (packet == "behind the sign-in")
            tap.Alter = sent => [.. sent, .. RawPeer.Frame(new ReportScore(1, "Relay"))];
        client.SignIn(PlayerKey.Create());
        // The case that hides a report behind the sign-in may end the connection without an
        // answer, so either outcome stops the wait.
        rig.RunUntil(() => answers.OfType<SignedIn>().Any() || client.EndedBy is not null);

        var report = RawPeer.Frame(new ReportScore(700, "Relay"));
        switch (packet)
        {
            // Goes straight to the inner connection, so nothing seals the frame.
            case "unsealed":
                tap.Connection!.Send(report, Channel.Reliable);
                break;
            case "altered":
                tap.Alter = sent =>
                {
                    // Flips one bit of the byte just ahead of the last PacketSeal.ReliableBytes
                    // bytes, leaving those as they were, so that they no longer fit what stands
                    // before them.
                    sent[^(PacketSeal.ReliableBytes + 1)] ^= 1;
                    return sent;
                };
                client.Send(new ReportScore(700, "Relay"));
                break;
            case "repeated":
                client.Send(new Ping(1));
                // The step makes the ping go out, so that LastSent holds that very packet, seal
                // and all, before it is sent again.
                client.Step();
                tap.Connection!.Send(tap.LastSent!, Channel.Reliable);
                // An honest report follows the repeat, so a missing answer shows that the line was
                // cut and not merely that the copy was ignored.
                client.Send(new ReportScore(700, "Relay"));
                break;
            default:
                client.Send(new ReportScore(700, "Relay"));
                break;
        }
        rig.Run(0.5f);

        Assert.Equal(isTaken, answers.Contains(new ScoreReported(Success: true)));
        // Dropping the bad packet would not be enough: the server has to end the connection as
        // well.
        Assert.Equal(isTaken ? null : CloseReason.BadTraffic, client.EndedBy);
    }

    [Fact]
    public void HonestGamesOnSlowUnevenLinesStaySignedInAndAreHeard()
    {
        var players = Enumerable.Range(0, 6).Select(_ => rig.AddPlayer()).ToList();
        // Set before anyone enters a lobby, so that entering it already runs over the slow lines.
        foreach (var player in players)
            (player.Line.Delay, player.Line.Jitter, player.Line.PoseLoss) = (0.15, 0.02, 0.05);
        players.ForEach(player => rig.EnterLobby(player, Lobbies.Deathmatch));
        var reported = 0;
        for (var round = 0; round < 5; round++)
        {
            // Round 0 reports a score of zero, which must succeed like the others: six players
            // over five rounds make 30 successes.
            foreach (var player in players)
                player.App.GameServices.ReportScore(100 * round, success => reported += success ? 1 : 0);
            rig.Run(0.5f);
        }
        // Leaves time for the answers to the last round to come back over the delayed lines.
        rig.Run(2);

        Assert.Equal(5 * players.Count, reported);
        Assert.All(players, player => Assert.True(player.Network.IsConnected && player.App.GameServices.IsSignedIn));
    }

    [Fact]
    public void OnALossyLineThatReordersEachPoseIsHeardOnceAndNothingForgedIsHeard()
    {
        // Poses leave every two steps, about 0.067 seconds apart at the rig's thirty steps a
        // second, so a jitter of 0.15 lets a later pose overtake an earlier one.
        static void Slow(MemoryLine line) => (line.Delay, line.Jitter, line.PoseLoss) = (0.1, 0.15, 0.1);
        Tap? tapped = null;
        var master = rig.AddBareClient(through: line => tapped = new Tap(line), shape: Slow);
        master.SignIn(PlayerKey.Create());
        master.Send(new JoinLobby(Lobbies.Team));
        master.Send(new CreateRoom(1, "Sealed", new RoomOptions(6, new RoomProperties(0, "Host"), IsVisible: true)));
        rig.RunUntil(() => master.Number > 0);
        var guest = rig.AddBareClient(shape: Slow);
        guest.SignIn(PlayerKey.Create());
        guest.Send(new JoinLobby(Lobbies.Team));
        guest.Send(new JoinRoom(1, "Sealed"));
        rig.RunUntil(() => guest.Number > 0);
        var bot = ViewId.Of(master.Number, 1);
        master.Send(SpawnObject.At(bot, NetTemplates.Number(NetTemplates.Bot), Vector3.Zero, Quaternion.Identity, []));
        // Lets the spawn reach the guest before it starts to listen and the poses begin.
        rig.Run(1);
        var heard = new List<float>();
        guest.PoseReceived += pose => heard.Add(pose.Position.Z);

        var tap = tapped!;
        // Turned on only now, so that sign-in and room setup run without repeats. Each pose leaves
        // twice, and a copy that got through would show up as a duplicate height in the list.
        tap.RepeatsDatagrams = true;
        const int Poses = 60;
        for (var pose = 1; pose <= Poses; pose++)
        {
            master.Session.Send(PoseUpdate.Of(bot, TimeStamp.Of(rig.Now), new Vector3(0, 0, pose), Quaternion.Identity));
            // Stamped ahead, as a stranger would, to crowd the master's own poses out.
            var bytes = new byte[PoseUpdate.Bytes];
            // The real poses carry heights 1 to 60, so -99 can only come from a forgery. It is
            // sent on the inner connection, past the seal and the doubling.
            PoseUpdate.Of(bot, TimeStamp.Of(rig.Now + 1), new Vector3(0, 0, -99), Quaternion.Identity).Write(bytes);
            tap.Connection!.Send(bytes, Channel.Unreliable);
            rig.Step(2);
        }
        rig.Run(1);

        Assert.DoesNotContain(-99, heard);
        Assert.Equal(heard.Distinct().Count(), heard.Count);
        // Loss may take some poses, but at least 42 of the 60 must arrive; if the forged stamps, a
        // second ahead, made real poses look old, far fewer would.
        Assert.InRange(heard.Count, Poses * 0.7, Poses);
        // At least one pose must come after a later one, which proves that the line did reorder
        // and that latecomers are still passed on.
        Assert.Contains(heard.Zip(heard.Skip(1)), pair => pair.Second < pair.First);
        // Unlike a bad reliable packet, a forged or repeated datagram must not cost anyone the
        // connection.
        Assert.Equal([null, null], new[] { master.EndedBy, guest.EndedBy });
    }

    /// <summary>A game's transport that lets the test see, change and add to what goes out on the line.</summary>
    private sealed class Tap(ITransport inner) : ITransport, ITransportHandler
    {
        /// <summary>
        /// Taken from each Poll, so the callbacks below rely on the inner transport calling them
        /// only once polling has begun.
        /// </summary>
        private ITransportHandler? handler;

        /// <summary>
        /// The inner connection, not the wrapper that the game holds, so what a test sends here is
        /// neither altered, recorded nor doubled.
        /// </summary>
        public IConnection? Connection { get; private set; }
        /// <summary>
        /// The last reliable packet as it went on the line, after any alteration; datagrams are not
        /// kept.
        /// </summary>
        public byte[]? LastSent { get; private set; }

        /// <summary>Sends every datagram of the game's twice, as a line or a stranger might.</summary>
        public bool RepeatsDatagrams { get; set; }

        /// <summary>Changes the next reliable packet that the game sends, once.</summary>
        public Func<byte[], byte[]>? Alter { get; set; }

        public double Now => inner.Now;

        /// <summary>
        /// Puts the Tap in the handler's place, so that it sees the connection open and can wrap it
        /// before the game gets it.
        /// </summary>
        public void Poll(ITransportHandler polling)
        {
            handler = polling;
            inner.Poll(this);
        }

        public void Flush() => inner.Flush();

        public void Dispose() => inner.Dispose();

        void ITransportHandler.Opened(IConnection connection)
        {
            Connection = connection;
            handler!.Opened(new Tapped(this, connection));
        }

        /// <summary>
        /// Incoming packets pass unchanged; only what the game sends is tapped.
        /// </summary>
        void ITransportHandler.Received(IConnection connection, ReadOnlySpan<byte> packet, Channel channel, double arrivedAt) =>
            handler!.Received(connection, packet, channel, arrivedAt);

        void ITransportHandler.Closed(IConnection? connection, CloseReason reason) => handler!.Closed(connection, reason);

        private sealed class Tapped(Tap tap, IConnection inner) : IConnection
        {
            public IPEndPoint Remote => inner.Remote;
            public int Backlog => inner.Backlog;

            public void Send(ReadOnlySpan<byte> packet, Channel channel)
            {
                // A span cannot be kept past the call, and Alter may write into the bytes, so both
                // work on a copy.
                var sent = packet.ToArray();
                // Alter is cleared in the same assignment that uses it, so one change touches one
                // packet and later ones go out as they are.
                if (channel == Channel.Reliable)
                {
                    (sent, tap.Alter) = (tap.Alter?.Invoke(sent) ?? sent, null);
                    tap.LastSent = sent;
                }
                inner.Send(sent, channel);
                if (channel == Channel.Unreliable && tap.RepeatsDatagrams)
                    inner.Send(sent, channel);
            }

            public void Close(CloseReason reason) => inner.Close(reason);
        }
    }
}
