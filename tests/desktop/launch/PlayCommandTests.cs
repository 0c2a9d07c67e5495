/*
 * Checks how the play command turns its command line into LaunchOptions. Run gives the command a
 * handler that only stores the options it receives, so no game starts, and returns them with the
 * exit code.
 */
using System.CommandLine;
using Hurlbat.Desktop;

namespace Hurlbat.Tests.Desktop;

public sealed class PlayCommandTests
{
    [Fact]
    public void EveryOptionReachesTheGame()
    {
        var (exitCode, options) = Run("--profile saves --size 1024x768 --language zh --quality 2 --show-fps");

        Assert.Equal(0, exitCode);
        Assert.Equal(
            new LaunchOptions("saves", new WindowSize(1024, 768), Terms.Chinese, 2, ShowFps: true, Server: null), options);
    }

    [Theory]
    [InlineData("--size 1280")]
    [InlineData("--size 10x10")]
    [InlineData("--size 99999999999x720")]
    [InlineData("--quality 4")]
    [InlineData("--quality")]
    [InlineData("--language xx")]
    [InlineData("--profile \"\"")]
    [InlineData("--nonsense")]
    public void ABadOptionStartsNoGame(string commandLine)
    {
        var (exitCode, options) = Run(commandLine);

        Assert.NotEqual(0, exitCode);
        // Null shows that the handler was not called, which the exit code alone would not prove.
        Assert.Null(options);
    }

    private static (int ExitCode, LaunchOptions? Options) Run(string commandLine)
    {
        LaunchOptions? options = null;
        var command = PlayCommand.Create(given =>
        {
            options = given;
            return 0;
        });
        // Quotes are trimmed after splitting at spaces, so --profile "" passes an empty value and
        // not a missing one. A quoted value containing a space would be split.
        var arguments = commandLine.Split(' ').Select(word => word.Trim('"')).ToList();
        var silently = new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null };
        return (command.Parse(arguments).Invoke(silently), options);
    }
}
