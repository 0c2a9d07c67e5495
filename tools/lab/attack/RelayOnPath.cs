using System.Net;
using Hurlbat.Lab.Load;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A relay on the way between an honest guest and the server, which passes everything on and, before each datagram of
/// poses either way, slips in a copy of it behind it with the first pose moved to <see cref="HonestRoom.ForgedHeight"/>.
/// </summary>
internal static class RelayOnPath
{
    /// <summary>LiteNetLib's first byte: the kind of packet in its low five bits.</summary>
    private const byte KindBits = 0x1F, Unreliable = 0, Merged = 12;

    public static void Run(double seconds, Report report)
    {
        var (toServer, toGuest) = (0, 0);
        using var server = new ServerProcess();
        using var relay = new PortForwarder(server.Address)
        {
            Forge = (datagram, isToServer) =>
            {
                if (Forged(datagram) is not { } forged)
                    return null;
                _ = isToServer ? Interlocked.Increment(ref toServer) : Interlocked.Increment(ref toGuest);
                return forged;
            },
        };
        using var peers = new BarePeers(server.Address);
        using var relayed = new BarePeers(relay.Address);
        var room = new HonestRoom(peers, () => peers.Add(IPAddress.Parse("127.0.94.1")), () => relayed.Add(), relayed);
        for (var end = UdpTransport.SteadyTime + seconds; UdpTransport.SteadyTime < end; Thread.Sleep(1))
            room.Step();
        room.Settle();
        report.Figure("attack.relay.forged_to_server", toServer);
        report.Figure("attack.relay.forged_to_guest", toGuest);
        room.Report(report, "attack.relay");
    }

    /// <summary>The datagram with its first pose moved, whichever packet carries it; null when it carries no pose.</summary>
    private static byte[]? Forged(byte[] datagram)
    {
        var copy = (byte[])datagram.Clone();
        if ((copy[0] & KindBits) == Unreliable)
            return Move(copy.AsSpan(1)) ? copy : null;
        if ((copy[0] & KindBits) != Merged)
            return null;
        for (var at = 1; at + 2 < copy.Length;)
        {
            var size = BitConverter.ToUInt16(copy, at);
            var inner = copy.AsSpan(at + 2, Math.Min(size, copy.Length - at - 2));
            if (inner.Length > 0 && (inner[0] & KindBits) == Unreliable && Move(inner[1..]))
                return copy;
            at += 2 + size;
        }
        return null;
    }

    private static bool Move(Span<byte> poses)
    {
        if (poses.Length < PoseUpdate.Bytes)
            return false;
        var pose = PoseUpdate.Read(poses);
        var moved = pose.Position with { Y = HonestRoom.ForgedHeight };
        PoseUpdate.Of(pose.View, pose.SentAt, moved, pose.Rotation).Write(poses);
        return true;
    }
}
