using System.CommandLine;
using System.CommandLine.Invocation;
using Hurlbat.Protocol;

namespace Hurlbat.Desktop;

/// <summary>
/// Answers <c>--version</c> with the game's own version, the one that the menu shows and a server asks for, whichever
/// program happens to have started the game.
/// </summary>
internal sealed class VersionLine : SynchronousCommandLineAction
{
    public static void Answer(RootCommand command) => command.Options.OfType<VersionOption>().Single().Action = new VersionLine();

    public override int Invoke(ParseResult parseResult)
    {
        parseResult.InvocationConfiguration.Output.WriteLine(Versions.Game);
        return 0;
    }
}
