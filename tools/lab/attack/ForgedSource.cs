using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Hurlbat.Lab.Load;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A stranger on the honest guest's own network, where sources are not checked, sends datagrams of poses that carry the
/// guest's address and port to the server, and the server's to the guest: the guest's fighter, and the master's bot,
/// moved to <see cref="HonestRoom.ForgedHeight"/> and stamped two seconds ahead. It does not know which of the four
/// connection numbers the line uses, so it sends each.
/// </summary>
internal static class ForgedSource
{
    private const string Server = "172.30.7.1", Stranger = "172.30.7.2", Guest = "172.30.7.3";
    private const double Interval = 1 / 15.0;

    /// <summary>Gives false, with a fault, when no namespace could be made here: the attack needs one.</summary>
    public static bool Run(double seconds, Report report)
    {
        using var space = NetworkNamespace.TryCreate([$"{Server}/24"], [$"{Stranger}/24", $"{Guest}/24"], out var why);
        if (space is null)
        {
            report.Fault($"attack.forged_source cannot run: no network namespace could be made here ({why}).");
            return false;
        }
        foreach (var setting in new[] { "all", "default", "lo" })
            space.Set($"net.ipv4.conf.{setting}.rp_filter=0");
        using var server = new ServerProcess(listen: $"{Server}:0");
        using var peers = new BarePeers(server.Address);
        var room = new HonestRoom(
            peers, () => peers.Add(IPAddress.Parse(Server)), () => space.Inside(() => peers.Add(IPAddress.Parse(Guest))));
        var guest = new IPEndPoint(IPAddress.Parse(Guest), peers.Port(room.Guest));
        using var raw = space.Inside(() => new Socket(AddressFamily.InterNetwork, SocketType.Raw, ProtocolType.Raw));

        var forged = 0;
        var next = 0.0;
        for (var end = UdpTransport.SteadyTime + seconds; UdpTransport.SteadyTime < end; Thread.Sleep(1))
        {
            if (UdpTransport.SteadyTime >= next)
            {
                next = UdpTransport.SteadyTime + Interval;
                var ahead = TimeStamp.Of(room.Guest.Session.ServerTime + 2);
                var place = new Vector3(0, HonestRoom.ForgedHeight, 0);
                for (var number = 0; number < 4; number++)
                {
                    Send(raw, guest, server.Address, number, PoseUpdate.Of(room.GuestFighter, ahead, place, Quaternion.Identity));
                    Send(raw, server.Address, guest, number, PoseUpdate.Of(room.Bot, ahead, place, Quaternion.Identity));
                }
                forged++;
            }
            room.Step();
        }
        room.Settle();
        report.Figure("attack.forged_source.rounds", forged);
        room.Report(report, "attack.forged_source");
        return true;
    }

    /// <summary>One unreliable datagram of one pose, with the header of a line's packet, from wherever it says.</summary>
    private static void Send(Socket raw, IPEndPoint from, IPEndPoint to, int connectionNumber, PoseUpdate pose)
    {
        const int IpBytes = 20, UdpBytes = 8;
        var packet = new byte[IpBytes + UdpBytes + 1 + PoseUpdate.Bytes];
        packet[0] = 0x45;
        BinaryPrimitives.WriteUInt16BigEndian(packet.AsSpan(2), (ushort)packet.Length);
        packet[8] = 64;
        packet[9] = (byte)ProtocolType.Udp;
        from.Address.GetAddressBytes().CopyTo(packet, 12);
        to.Address.GetAddressBytes().CopyTo(packet, 16);
        BinaryPrimitives.WriteUInt16BigEndian(packet.AsSpan(10), Checksum(packet.AsSpan(0, IpBytes)));
        var udp = packet.AsSpan(IpBytes);
        BinaryPrimitives.WriteUInt16BigEndian(udp, (ushort)from.Port);
        BinaryPrimitives.WriteUInt16BigEndian(udp[2..], (ushort)to.Port);
        BinaryPrimitives.WriteUInt16BigEndian(udp[4..], (ushort)udp.Length);
        udp[UdpBytes] = (byte)(connectionNumber << 5);
        pose.Write(udp[(UdpBytes + 1)..]);
        raw.SendTo(packet, new IPEndPoint(to.Address, 0));
    }

    private static ushort Checksum(ReadOnlySpan<byte> header)
    {
        var sum = 0u;
        for (var i = 0; i < header.Length; i += 2)
            sum += BinaryPrimitives.ReadUInt16BigEndian(header[i..]);
        while (sum > 0xFFFF)
            sum = (sum & 0xFFFF) + (sum >> 16);
        return (ushort)~sum;
    }
}
