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
        File.WriteAllText(Path.Combine(folder, "a file"), "");
        var error = new StringWriter();
        var silently = new InvocationConfiguration { Output = TextWriter.Null, Error = error };

        var given = data.Length == 0 || data.Contains('\0') ? data : Path.Combine(folder, data);
        var exitCode = ServeCommand.Create().Parse(["--listen", "127.0.0.1:0", "--data", given]).Invoke(silently);

        Assert.Equal(1, exitCode);
        var line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.EndsWith(ending, line.TrimEnd());
    }
}
