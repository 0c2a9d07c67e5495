/*
 * Checks that a peer cut off for flooding is kept out by its address and by its key, and for
 * longer the second time. Come brings a client in and Flood gets it cut off; between them the test
 * runs the rig for measured waits. The flooder keeps one key throughout, while strangers get fresh
 * ones.
 */
using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Tests.Server;

public sealed class FloodCoolingTests : IDisposable
{
    private const float FirstWait = 5;

    private static readonly IPAddress Flooder = IPAddress.Parse("127.0.3.1");

    private readonly OnlineRig rig = new(server: new ServerOptions
    {
        SecondsOutAfterFlooding = FirstWait,
        MostSecondsOutAfterFlooding = 8 * FirstWait,
    });

    private readonly string key = PlayerKey.Create();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void APeerCutOffForFloodingWaitsLongerEachTimeFromItsMachineAndUnderItsKey()
    {
        Flood(Come(Flooder, key));
        // One client shares only the address and the next only the key, so each ground for refusal
        // is tested alone; the third shares neither and gets in.
        Assert.Equal(CloseReason.Flooding, Come(Flooder, PlayerKey.Create()).EndedBy);
        Assert.Equal(CloseReason.Flooding, Come(IPAddress.Parse("127.0.4.1"), key).EndedBy);
        Assert.Null(Come(IPAddress.Parse("127.0.4.2"), PlayerKey.Create()).EndedBy);

        rig.Run(FirstWait);
        Flood(Come(Flooder, key));
        rig.Run(FirstWait + 0.5f);
        // Still shut out after 5.5 seconds, when a second wait of only 5 would have ended.
        Assert.Equal(CloseReason.Flooding, Come(Flooder, PlayerKey.Create()).EndedBy);
        Assert.Equal(CloseReason.Flooding, Come(IPAddress.Parse("127.0.4.3"), key).EndedBy);

        rig.Run(FirstWait);
        Assert.Null(Come(Flooder, key).EndedBy);
    }

    /// <summary>A game from that address that signs in with that key, once it has had time to be sent away.</summary>
    private BareClient Come(IPAddress from, string privateKey)
    {
        var client = rig.AddBareClient(from: from);
        // A client turned away on arrival is returned as it is. Its key can be judged only once it
        // signs in, so the others do that and get half a second for the refusal to come.
        if (client.EndedBy is null)
        {
            client.SignIn(privateKey);
            client.Send(new JoinLobby(Lobbies.Deathmatch));
            rig.Run(0.5f);
        }
        return client;
    }

    private void Flood(BareClient flooder)
    {
        // The client must still be connected, or the reason checked below could come from an
        // earlier flood.
        Assert.Null(flooder.EndedBy);
        for (var i = 0; i < 100; i++)
            flooder.Send(new JoinLobby(Lobbies.Deathmatch));
        rig.Run(0.5f);
        Assert.Equal(CloseReason.Flooding, flooder.EndedBy);
    }
}
