using Hurlbat.Lab.Touring;
using Mode = Hurlbat.Game.Match.ToolKit.GameMode;

namespace Hurlbat.Tests.Game;

/// <summary>A host and its guests, who have come into one room of a mode through the real lobby.</summary>
internal sealed class OnlineMatch : IDisposable
{
    public const string Room = "Longhouse";

    private readonly Mode mode;

    public OnlineMatch(Mode mode, int guests)
    {
        this.mode = mode;
        Host = InLobby();
        Host.HostRoom(Room);
        for (var i = 0; i < guests; i++)
            InLobby().JoinRoom(Room);
    }

    public Tour Tour { get; } = new();

    /// <summary>In order of coming, the host first.</summary>
    public List<Pilot> Players { get; } = [];

    public Pilot Host { get; }
    public Pilot Guest => Players[1];

    /// <summary>A match in which everyone's fighter stands, and only staged blows do harm.</summary>
    public static OnlineMatch Begun(Mode mode, int guests = 1)
    {
        var match = new OnlineMatch(mode, guests);
        match.Players.ForEach(player => player.WaitForFighter());
        match.Wait(0.3f);
        match.KeepThePeace();
        return match;
    }

    public Pilot InLobby()
    {
        Players.Add(Tour.StartInLobby(mode, $"Player {Players.Count}"));
        return Players[^1];
    }

    public void Wait(float seconds) => Tour.Rig.Run(seconds);

    /// <summary>Takes every fighter there is now out of the reach of axes, swords and fire.</summary>
    public void KeepThePeace()
    {
        foreach (var player in Tour.Rig.Players)
        {
            foreach (var fighter in player.App.Scenes.Root.GetAllInChildren<CharacterAnimator>())
                fighter.body.Require<Collider>().Enabled = false;
        }
    }

    public void Quit(Pilot player)
    {
        Tour.Rig.Quit(player.Player);
        Wait(0.3f);
        KeepThePeace();
    }

    /// <summary>Runs the master's clock out, and waits for the score chart.</summary>
    public void RunOut(Pilot master)
    {
        master.Match.matchTime = 1;
        master.WaitFor("the score chart", () => master.Screen.chartRoot.IsOpen);
        Wait(0.5f);
    }

    /// <summary>Gives the guest a sword, as the host would have seen it taken, and lets the host be hurt.</summary>
    public static void Arm(Pilot host, Pilot guest)
    {
        host.RecordOf(guest).character!.hasSword = guest.Fighter.hasSword = true;
        host.Fighter.body.Require<Collider>().Enabled = true;
    }

    /// <summary>The claims that a game turned down, by the lines it logged for them.</summary>
    public static int Dropped(Pilot by) => by.Player.Lines.Count(line => line.StartsWith("Dropped"));

    public void Dispose() => Tour.Dispose();
}
