using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// One honest player's match among bots, as the server sees it: a master alone in its room that moves its fighter and its
/// bots fifteen times a second, on a thread of its own, while an attack goes on beside it.
/// </summary>
internal sealed class SoloMatch : IDisposable
{
    private const int Bots = 3;

    private readonly CancellationTokenSource stop = new();
    private readonly Thread thread;
    private BareClient? player;

    public SoloMatch(IPEndPoint server, IPAddress from, string room)
    {
        var ready = new ManualResetEventSlim();
        thread = new Thread(() => Play(server, from, room, ready)) { IsBackground = true };
        thread.Start();
        ready.Wait(TimeSpan.FromSeconds(30));
    }

    /// <summary>Still connected and still in its room.</summary>
    public bool KeepsGoing => player is { EndedBy: null, Number: > 0 };

    public void Dispose()
    {
        stop.Cancel();
        thread.Join();
    }

    private void Play(IPEndPoint server, IPAddress from, string room, ManualResetEventSlim ready)
    {
        using var peers = new BarePeers(server);
        player = peers.Add(from);
        peers.Until(() => player.IsReady || player.EndedBy is not null, 20);
        player.SignIn();
        var entered = peers.CreateRoom(player, Lobbies.Deathmatch, room, new RoomOptions(6, new RoomProperties(40, "Solo"), IsVisible: true));
        var views = Enumerable.Range(1, 1 + Bots).Select(i => ViewId.Of(player.Number, (ushort)i)).ToList();
        if (entered is RoomEntered)
            views.ForEach(view => player.Send(new SpawnObject(view, 1, 0, 0, 0, 0, [])));
        ready.Set();
        for (ushort tick = 0; !stop.IsCancellationRequested && player.EndedBy is null; tick++)
        {
            foreach (var view in views)
                player.Session.Send(new PoseUpdate(view, tick, (short)(tick % 100), 0, 0, (ushort)(view * 1000)));
            peers.Step();
            Thread.Sleep(1000 / 15);
        }
    }
}
