using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Load;

/// <summary>Gets into the honest room by the rules, misbehaves until it is thrown out, and comes back.</summary>
internal sealed class Intruder(IPEndPoint server, string room, int seed) : IDisposable
{
    /// <summary>Messages before each ping. Waiting for the answer makes sure that the server reads what is counted.</summary>
    private const int Volley = 25;

    private readonly Mischief mischief = new(seed, Lobbies.Survival, room);
    private readonly Random random = new(seed);
    /// <summary>Each comes back from a network of its own, whose budget for new connections it spends alone.</summary>
    private readonly IPAddress from = Source(seed);

    private RawPeer peer = new(UdpTransport.Connect(server, Source(seed)));
    private int pings;

    public int Sent { get; private set; }
    public int TimesThrownOut { get; private set; }

    public void Step()
    {
        peer.Poll();
        if (peer.EndedBy is not null)
        {
            peer.Dispose();
            peer = new RawPeer(UdpTransport.Connect(server, from));
            pings = 0;
            TimesThrownOut++;
        }
        if (peer.Nonce is not { } nonce || peer.Pongs < pings)
            return;

        if (pings == 0)
            Enter(nonce);
        else
            Misbehave();
        peer.SendBytes(RawPeer.Frame(new Ping(++pings)));
    }

    public void Dispose() => peer.Dispose();

    private static IPAddress Source(int seed) => new([127, 31, (byte)seed, 1]);

    private void Enter(byte[] nonce)
    {
        peer.SendBytes(RawPeer.Frame(new Hello(nonce, Versions.Wire, Versions.Game)));
        peer.SendBytes(RawPeer.Frame(new JoinLobby(Lobbies.Survival)));
        peer.SendBytes(RawPeer.Frame(new JoinRoom(1, room)));
    }

    private void Misbehave()
    {
        for (var i = 0; i < Volley; i++, Sent++)
        {
            if (random.Next(5) == 0)
                peer.SendBytes(mischief.Poses(peer.Number), Channel.Unreliable);
            else
                peer.SendBytes(RawPeer.Frame(mischief.Message(peer.Number, readable: true)));
        }

        // Half the volleys end with something unreadable.
        if (random.Next(2) == 0)
            return;
        Sent++;
        if (random.Next(4) == 0)
            peer.SendBytes(mischief.Noise(Limits.PacketBytes + 20), Channel.Unreliable);
        else
            peer.SendBytes(RawPeer.Frame(mischief.Message(peer.Number, readable: false)));
    }
}
