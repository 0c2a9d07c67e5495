/*
 * Wraps a library peer, whose Tag leads the transport back to this object when packets or a
 * disconnection come in.
 */
using System.Net;
using LiteNetLib;

namespace Hurlbat.Protocol;

/// <summary>One connection on a <see cref="UdpTransport"/>.</summary>
internal sealed class UdpConnection(LiteNetPeer peer) : IConnection
{
    public IPEndPoint Remote { get; } = new(peer.Address, peer.Port);

    public int Backlog => peer.GetPacketsCountInReliableQueue(ordered: true);

    public bool IsClosed { get; private set; }

    public void Send(ReadOnlySpan<byte> packet, Channel channel) =>
        peer.Send(packet, channel == Channel.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

    public void Close(CloseReason reason)
    {
        // Set first, so that the transport does not report this closure back to its own side.
        IsClosed = true;
        peer.NetManager.DisconnectPeer(peer, [(byte)reason]);
    }
}
