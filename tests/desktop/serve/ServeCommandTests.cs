/*
 * Checks what the serve command says about options it cannot use: a bad --data folder shows only
 * when the command is invoked, a bad --exempt address already when it is parsed.
 */
using System.CommandLine;
using Hurlbat.Desktop.Serve;

namespace Hurlbat.Tests.Desktop;

public sealed class ServeCommandTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hurlbat-serve").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("", "--data takes the name of a folder.")]
    [InlineData("a file", "Choose another folder with --data.")]
    [InlineData("nul\0in the name", "Choose another folder with --data.")]
    public void AFolderThatCannotHoldTheLeaderboardIsOneSentence(string data, string ending)
    {
        // A file that already bears the name keeps a folder from being made there.
        File.WriteAllText(Path.Combine(folder, "a file"), "");
        var error = new StringWriter();
        var silently = new InvocationConfiguration { Output = TextWriter.Null, Error = error };

        // The empty name goes in as it is, since Path.Combine would turn it into the valid
        // temporary folder.
        var given = data.Length == 0 || data.Contains('\0') ? data : Path.Combine(folder, data);
        var exitCode = ServeCommand.Create().Parse(["--listen", "127.0.0.1:0", "--data", given]).Invoke(silently);

        Assert.Equal(1, exitCode);
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.EndsWith(ending, line.TrimEnd());
    }

    [Theory]
    [InlineData("127.0.0.1", null)]
    [InlineData("::1", null)]
    [InlineData("localhost", "--exempt takes an IP address, such as 127.0.0.1, not \"localhost\".")]
    [InlineData("12", "--exempt takes an IP address, such as 127.0.0.1, not \"12\".")]
    public void OnlyAnAddressNamedOutrightIsExempt(string given, string? error)
    {
        // "12" is a case of its own because IPAddress.Parse would accept it, as 0.0.0.12.
        var parsed = ServeCommand.Create().Parse(["--exempt", given]);

        // No error gives null, and more than one makes SingleOrDefault throw.
        Assert.Equal(error, parsed.Errors.SingleOrDefault()?.Message);
    }
}
