/*
 * Checks when reported scores are written, how many requests are answered, and that a locked
 * database does not hold up the server. The first two tests work through the rig of the shared
 * server on disk, with SignedIn and Ask bringing in clients and collecting their answers. The last
 * sets up a server and client over real UDP on the same data folder, and steps both itself.
 */
using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;
using Microsoft.Data.Sqlite;

namespace Hurlbat.Tests.Server;

public sealed class LeaderboardRulesTests : IDisposable
{
    private readonly ServerOnDisk server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void ScoresThatComeWithinAMinuteOfTheLastWaitAndTheBestOfThemIsWrittenInItsTurn()
    {
        var ada = server.Rig.AddPlayer();
        // All three reports succeed, though only the first is on the board at once. The later two
        // wait together, and what is written in the end joins the best score, 900, with the last
        // name, Ada C.
        Assert.True(server.Report(ada, 300, "Ada") && server.Report(ada, 900, "Ada B") && server.Report(ada, 500, "Ada C"));
        Assert.Equal(new LeaderboardPlace(1, "Ada", 300), server.Fetch(ada)?.Own);

        server.Rig.Run((float)new ServerOptions().SecondsBetweenScores + 1);

        Assert.Equal(new LeaderboardPlace(1, "Ada C", 900), server.Fetch(ada)?.Own);
    }

    /// <summary>
    /// A single player gets 5 of 7 answers. Seven players asking 5 times each, 35 in all, get 30
    /// between them, as do 31 players with one report each, so there the network's limit decides.
    /// The IPv6 rows hold the same for addresses that differ only in their last part.
    /// </summary>
    [Theory]
    [InlineData("ask", 1, 7, 5, "127.0.7.", "127.0.8.1")]
    [InlineData("ask", 7, 5, 30, "127.0.7.", "127.0.8.1")]
    [InlineData("report", 31, 1, 30, "127.0.7.", "127.0.8.1")]
    [InlineData("ask", 7, 5, 30, "fd00:7::", "fd00:8::1")]
    [InlineData("report", 31, 1, 30, "fd00:7::", "fd00:8::1")]
    public void OnePlayerAndOneNetworkAreAnsweredOnlySoOftenAndAnotherNetworkStillIs(
        string request, int players, int each, int answered, string network, string elsewhere)
    {
        var crowd = Enumerable.Range(1, players).Select(i => SignedIn(IPAddress.Parse($"{network}{i}"))).ToList();
        var outsider = SignedIn(IPAddress.Parse(elsewhere));

        var heard = crowd.Select(client => Ask(client, request, each)).ToList();
        var outsiderHeard = Ask(outsider, request, 1);

        Assert.Equal(answered, heard.Sum(answers => answers.Count(IsGood)));
        // Every request is answered, in the order asked: the refusals come after what was granted.
        Assert.All(heard, answers => Assert.Equal(answers.OrderByDescending(IsGood), answers));
        Assert.All(heard, answers => Assert.Equal(each, answers.Count));
        Assert.True(IsGood(Assert.Single(outsiderHeard)));
    }

    [Fact]
    public void AWriteThatWaitsForItsFileHoldsUpNothingElse()
    {
        // Port 0 lets the system pick a free port, which the dialer then reads from the transport.
        using var transport = UdpTransport.Listen(new IPEndPoint(IPAddress.Loopback, 0));
        using var dialer = new UdpDialer(new ServerAddress("localhost", transport.Port));
        using var relay = new RoomServer(transport, new ServerOptions { DataFolder = server.Folder });
        var player = new BareClient(dialer.Dial());
        var heard = new List<Message>();
        player.MessageReceived += heard.Add;
        Until(() => player.IsReady);
        player.SignIn(PlayerKey.Create());
        Until(() => heard.Any(message => message is SignedIn));

        using var other = new SqliteConnection($"Data Source={Path.Combine(server.Folder, "leaderboard.db")};Pooling=False");
        other.Open();
        // The uncommitted insert holds SQLite's write lock, so the player's score cannot be
        // written until the commit.
        using (var hold = other.BeginTransaction())
        {
            using (var write = other.CreateCommand())
            {
                write.CommandText = "INSERT INTO scores VALUES ('someone', 'Someone', 1, 1000)";
                write.ExecuteNonQuery();
            }
            player.Send(new ReportScore(400, "Ada"));
            // Sent after the score but answered before it: the room list shows that the server
            // went on while the write was waiting.
            player.Send(new JoinLobby(Lobbies.Deathmatch));
            Until(() => heard.Any(message => message is RoomList));
            Assert.DoesNotContain(heard, message => message is ScoreReported);
            hold.Commit();
        }
        Until(() => heard.Any(message => message is ScoreReported));
        player.Dispose();

        // Steps server and player in turn on the test's own thread. A server step that waited for
        // the file would stop this thread from ever reaching the commit. The limit is ten seconds
        // of real time.
        void Until(Func<bool> done)
        {
            var deadline = UdpTransport.SteadyTime + 10;
            while (!done() && UdpTransport.SteadyTime < deadline)
            {
                relay.Step();
                player.Step();
                Thread.Sleep(1);
            }
            Assert.True(done());
        }
    }

    /// <summary>
    /// Any Leaderboard counts as granted, so a refused request for the board has to come back as a
    /// ScoreReported without success for the sums to hold.
    /// </summary>
    private static bool IsGood(Message answer) => answer is Leaderboard or ScoreReported { Success: true };

    private BareClient SignedIn(IPAddress from)
    {
        var client = server.Rig.AddBareClient(from: from);
        var signedIn = false;
        client.MessageReceived += message => signedIn |= message is SignedIn;
        server.Rig.RunUntil(() => client.IsReady);
        // A fresh key makes each client a player of its own, so members of a crowd share nothing
        // but their network.
        client.SignIn(PlayerKey.Create());
        server.Rig.RunUntil(() => signedIn);
        return client;
    }

    private List<Message> Ask(BareClient client, string request, int times)
    {
        var answers = new List<Message>();
        client.MessageReceived += message =>
        {
            if (message is Leaderboard or ScoreReported)
                answers.Add(message);
        };
        // All requests go out before the rig runs again, so they arrive as a burst.
        for (var i = 0; i < times; i++)
            client.Send(request == "ask" ? new AskLeaderboard() : new ReportScore(100 + i, "Rival"));
        server.Rig.RunUntil(() => answers.Count == times);
        return answers;
    }
}
