using System.Net;
using Hurlbat.Lab.Load;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Bench;

/// <summary>
/// What a guest receives, headers included, while twenty fighters brawl on the island: real server, real UDP, real time.
/// Once before the water comes, and once more while the first flood rises and those on the shore wade and drown.
/// </summary>
public static class NetBench
{
    private const string Room = "Longhouse";
    private const float Seconds = 25;

    public static void Measure(Report report)
    {
        using var server = new ServerProcess();
        using var host = new Peer(server.Address, report, seed: 1);
        using var guest = new Peer(server.Address, report, seed: 2);
        void RunUntil(Func<bool> done)
        {
            var deadline = UdpTransport.SteadyTime + 2 * Seconds;
            for (var due = UdpTransport.SteadyTime; !done(); due += OnlineRig.FrameTime)
            {
                if (due > deadline)
                    throw new TimeoutException("The match on the island doesn't get going.");
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, due - UdpTransport.SteadyTime)));
                // A frame that came late is not made up for with a burst of frames, which no player's game would step.
                due = Math.Max(due, UdpTransport.SteadyTime - OnlineRig.FrameTime);
                host.Step();
                guest.Step();
            }
        }

        RunUntil(() => host.App.Network.Lobby is not null && guest.App.Network.Lobby is not null);
        var lobby = host.App.RequireHub<MultiplayerMenu>();
        lobby.roomNameInput.Text = Room;
        lobby.Click_CreateRoom();
        // A guest's time in the search costs next to nothing, so it is cut short.
        host.App.Scenes.Loaded += () => host.App.RequireHub<OnlineGameLogic>().searchTime = 4;
        RunUntil(() => guest.App.Network.RoomList.Count > 0);
        guest.App.RequireHub<MultiplayerMenu>().Click_JoinRoom(Room);
        RunUntil(() => host.Match?.serverStarted == true);

        var (start, before) = (UdpTransport.SteadyTime, guest.BytesReceived);
        var census = new PopCensus();
        RunUntil(() =>
        {
            Watch(host, guest, census);
            return UdpTransport.SteadyTime > start + Seconds;
        });
        report.Figure("net.guest_kbytes_per_s", (guest.BytesReceived - before) / 1000.0 / (UdpTransport.SteadyTime - start));
        report.Figure("net.fighters", guest.Match!.playerList.Count(record => !record.isDead));
        foreach (var (kind, (windows, withPops)) in census.Counts)
        {
            report.Figure($"net.pop_share.{kind}", windows == 0 ? 0 : (double)withPops / windows);
            report.Figure($"net.copy_windows.{kind}", windows);
        }

        RunUntil(() => host.Match!.IsFloodRising);
        (start, before) = (UdpTransport.SteadyTime, guest.BytesReceived);
        RunUntil(() => UdpTransport.SteadyTime > start + Seconds);
        report.Figure("net.flood_guest_kbytes_per_s", (guest.BytesReceived - before) / 1000.0 / (UdpTransport.SteadyTime - start));
        report.Figure("net.flood_fighters", guest.Match!.playerList.Count(record => !record.isDead));
    }

    /// <summary>Sets the guest's copy of each of the master's fighters beside the fighter itself.</summary>
    private static void Watch(Peer host, Peer guest, PopCensus census)
    {
        if (guest.Match?.playerInfo?.character is not { } own || !own.Exists() || host.Match is not { } match)
            return;
        var vantage = own.Entity.Position;
        foreach (var record in match.playerList)
        {
            if (record.character is not { } fighter || !fighter.Exists() || fighter.Entity.Get<NetView>() is not { IsMine: true } view)
                continue;
            if (record.isDead || guest.App.Network.FindView(view.Id) is not { } copy)
                census.Skip(view.Id);
            else
                census.Note(view.Id, fighter.Entity.Position, copy.Entity.Position, vantage, UdpTransport.SteadyTime);
        }
    }

    /// <summary>A scripted player's game, which starts in the island's lobby.</summary>
    private sealed class Peer : IDisposable
    {
        private readonly UdpGame game;
        private readonly Brawler brawler;

        public Peer(IPEndPoint server, Report report, ulong seed)
        {
            game = new UdpGame(server, new AppOptions { Resources = Catalogue.Create(), Log = report.NewLog(), Seed = seed });
            var app = game.App;
            brawler = new Brawler(app, seed);
            StarterKit.HandOver(app);
            ToolKit.lobbyName = ToolKit.GameMode.SurvivalOnline;
            // Built before the line opens, which nothing keeps alive through a long first load here.
            Island.Plan.Build(app.Scenes.Root);
            app.Scenes.Load(SceneNames.Lobby);
        }

        public App App => game.App;
        public GameManager? Match => game.Match;
        public long BytesReceived => game.BytesReceived;

        public void Step()
        {
            // With shields that never run out, the fighting goes on and the field stays full.
            if (App.Network.IsMaster)
                Match?.playerList.ForEach(record => record.character!.hasShield = record.character.hasBackShield = true);
            brawler.Play();
            game.Step();
        }

        public void Dispose() => game.Dispose();
    }
}
