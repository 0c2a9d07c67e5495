using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Tests.Desktop;

/// <summary>
/// A failure on a connection's own thread, planted where a platform without elliptic curves fails: while the sign-in key
/// is made. An exception that got off that thread would end the test run with it.
/// </summary>
public sealed class LineFailureTests : IDisposable
{
    private static readonly Action NoCurves = () => throw new CryptographicException("No elliptic curves in the key store");

    private readonly ConcurrentQueue<string> said = [];
    private readonly UdpDialer dialer;

    public LineFailureTests()
    {
        int port;
        using (var free = UdpTransport.Listen(new IPEndPoint(IPAddress.Loopback, 0)))
            port = free.Port;
        dialer = new UdpDialer(new ServerAddress("127.0.0.1", port), NoCurves, said.Enqueue);
    }

    public void Dispose() => dialer.Dispose();

    [Fact]
    public void TheConnectionEndsAsUnreachableWithOneSentence()
    {
        using var client = new BareClient(dialer.Dial());
        for (var deadline = UdpTransport.SteadyTime + 10; client.EndedBy is null; Thread.Sleep(1))
        {
            Assert.True(UdpTransport.SteadyTime < deadline, "The connection neither opened nor ended.");
            client.Step();
        }

        Assert.Equal(CloseReason.Unreachable, client.EndedBy);
        var sentence = Assert.Single(said);
        Assert.Contains("No elliptic curves in the key store", sentence);
        Assert.DoesNotContain('\n', sentence);
    }

    [Fact]
    public void TheGameGoesOnFromTheMenuToTheLobbyAndTellsThePlayerNoServerAnswers()
    {
        using var game = new TestApp(new AppOptions { Resources = Catalogue.Create(), Server = dialer });
        var app = game.App;
        app.Scenes.Load(SceneNames.Menu);
        // The menu signs in to the game services at once, and so dials.
        RunUntil(game, () => !said.IsEmpty);

        StarterKit.HandOver(app);
        ToolKit.lobbyName = ToolKit.GameMode.DM;
        app.Scenes.Load(SceneNames.Lobby);
        var lobby = app.RequireHub<MultiplayerMenu>();
        RunUntil(game, () => lobby.disconnectPopup.IsOpen);

        Assert.Equal(app.Terms.Format(Term.ServerUnreachable, app.Network.ServerAddress), lobby.disconnectInfo.Text);
        Assert.All(said, line => Assert.StartsWith("No line to 127.0.0.1:", line));
    }

    /// <summary>In real time as well as game time, since the failure happens on a thread of its own.</summary>
    private static void RunUntil(TestApp game, Func<bool> done)
    {
        for (var deadline = UdpTransport.SteadyTime + 10; !done(); Thread.Sleep(1))
        {
            Assert.True(UdpTransport.SteadyTime < deadline, "Nothing happened in 10 s.");
            game.Step();
        }
    }
}
