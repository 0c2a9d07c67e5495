/*
 * Speaks to the server through a RawPeer, which sends bytes as given, to check both sides of the
 * time allowed for finishing a message: a peer that stalls is dropped, and one that is merely slow
 * is heard. The rig does not drive the peer, so each test polls it to see what has arrived.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Tests.Server;

public sealed class UnfinishedMessageTests : IDisposable
{
    private readonly OnlineRig rig = new(server: new ServerOptions { SecondsToFinishAMessage = 3 });

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(new byte[] { 9 })]
    [InlineData(new byte[] { 40, 0 })]
    [InlineData(new byte[] { 40, 0, 1, 2, 3 })]
    public void APeerThatNeverFinishesAMessageIsLetGoWithinSeconds(byte[] beginning)
    {
        var peer = Admitted();
        peer.SendBytes(beginning);
        // A whole ping behind the broken beginning must not win more time: with three seconds
        // allowed, the peer is still there after 2.5 and gone after 4.
        peer.SendBytes(RawPeer.Frame(new Ping(0)));
        rig.Run(2.5f);
        peer.Poll();
        Assert.Null(peer.EndedBy);

        rig.Run(1.5f);
        peer.Poll();

        Assert.Equal(CloseReason.BadTraffic, peer.EndedBy);
        Assert.Equal(0, rig.Server!.PeerCount);
    }

    [Fact]
    public void AMessageThatTakesSeveralPacketsIsReadOnceItIsWhole()
    {
        var peer = Admitted();
        var ping = RawPeer.Frame(new Ping(0));
        // The chunk size gives at most three parts; nine bytes would go as 4, 4 and 1. Half a
        // second apart, they stay within the three seconds.
        foreach (var part in ping.Chunk(ping.Length / 3 + 1))
        {
            peer.SendBytes(part);
            rig.Run(0.5f);
            peer.Poll();
        }

        Assert.Equal(1, peer.Pongs);
        Assert.Null(peer.EndedBy);
    }

    private RawPeer Admitted()
    {
        var peer = new RawPeer(rig.AddLine().Dial());
        // The Hello has to carry the server's nonce, so it cannot be framed before that arrives.
        rig.RunUntil(() =>
        {
            peer.Poll();
            return peer.Nonce is not null;
        });
        peer.SendBytes(RawPeer.Frame(new Hello(peer.Nonce!, Versions.Wire, Versions.Game)));
        rig.Run(0.2f);
        return peer;
    }
}
