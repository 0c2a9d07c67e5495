/*
 * Checks that peers in no room are dropped after a time that depends on whether they have entered
 * a lobby. Three clients start together: one asks for nothing, one enters a lobby and then only
 * pings, and one keeps asking for lobbies.
 */
using System.Net;
using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Tests.Server;

public sealed class IdlePeerTests : IDisposable
{
    private readonly OnlineRig rig = new(server: new ServerOptions
    {
        SecondsToKeepAnIdleCaller = 10,
        SecondsToKeepAnIdleBrowser = 30,
    });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void APeerInNoRoomGoesOnceItHasAskedForNothingForLongerThanAnybodyBrowses()
    {
        var (caller, browser, asker) = (Bare("127.0.0.2"), Bare("127.0.0.3"), Bare("127.0.0.4"));
        browser.Send(new JoinLobby(Lobbies.Deathmatch));
        asker.Send(new JoinLobby(Lobbies.Deathmatch));
        rig.Run(12);
        Assert.Equal(CloseReason.TimedOut, caller.EndedBy);
        Assert.Equal([null, null], new[] { browser.EndedBy, asker.EndedBy });

        // By the end the browser has asked for nothing for 42 seconds, past its 30, while the
        // asker's last request, at second 25, is only 5 seconds old.
        for (var second = 0; second < 30; second++)
        {
            // Pings keep nobody; looking at another lobby is asking for something.
            browser.Send(new Ping(rig.Now));
            if (second % 5 == 0)
                asker.Send(new JoinLobby(second % 10 == 0 ? Lobbies.Deathmatch : Lobbies.Team));
            rig.Run(1);
        }

        Assert.Equal(CloseReason.TimedOut, browser.EndedBy);
        Assert.Null(asker.EndedBy);
    }

    private BareClient Bare(string from) => rig.AddBareClient(from: IPAddress.Parse(from));
}
