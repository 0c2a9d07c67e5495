using System.CommandLine;
using Hurlbat.Desktop;
using Hurlbat.Protocol;
using Hurlbat.Tests.Game;

namespace Hurlbat.Tests.Desktop;

public sealed class VersionTests
{
    /// <summary>
    /// A player told that the server runs another version can only compare builds by what the menu, the command line and
    /// the program's files say, so all of them must say what the game tells the server.
    /// </summary>
    [Fact]
    public void EveryPlaceThatShowsTheVersionShowsTheOneTheServerIsTold()
    {
        var output = new StringWriter();
        var exitCode = PlayCommand.Create(_ => 1).Parse(["--version"])
            .Invoke(new InvocationConfiguration { Output = output, Error = TextWriter.Null });

        Assert.Equal((0, Versions.Game), (exitCode, output.ToString().Trim()));
        foreach (var part in new[] { typeof(PlayCommand), typeof(MainMenu), typeof(App), typeof(Versions) })
            Assert.Equal(Versions.Game, part.Assembly.GetName().Version!.ToString(3));
        using var menu = new MenuGame();
        Assert.Equal($"v{Versions.Game}", menu.Hub.versionLabel.Text);
    }
}
