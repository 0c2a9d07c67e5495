/*
 * Starts servers one after another on a temporary folder and compares the keys they prove to a
 * client, to check that a key is made once, kept, and never replaced when its file is damaged.
 */
using Hurlbat.Lab.Rig;
using Hurlbat.Server;

namespace Hurlbat.Tests.Server;

public sealed class ServerKeyTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hurlbat-key").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AServerMakesItsKeyOnTheFirstStartAndProvesTheSameOneEverAfter()
    {
        var first = KeyProved();
        Assert.Equal(first, KeyProved());
        // Options without this folder must give another key, so the match above comes from the
        // stored file and not from a key that all servers share.
        Assert.NotEqual(first, KeyProved(new ServerOptions()));
        // Unix file modes cannot be read on Windows. Elsewhere only the owner may read or write
        // the key.
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(Path.Combine(folder, "server_key"));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a key")]
    [InlineData("MIGHAgEAMBMGByqGSM49AgEGCCqGSM49AwEHBG0wawIBAQQg")]
    public void ADamagedKeyStopsTheServerRatherThanMakingAnother(string text)
    {
        var path = Path.Combine(folder, "server_key");
        File.WriteAllText(path, text);
        var error = Assert.Throws<IOException>(() => KeyProved());
        Assert.Contains(path, error.Message);
        // The damaged file must be left as it was, so that an operator can still inspect or
        // restore it.
        Assert.Equal(text, File.ReadAllText(path));
    }

    /// <summary>The key that a server on the folder proves to a game.</summary>
    private string KeyProved(ServerOptions? options = null)
    {
        // The rig is disposed on return, so each call is a fresh start and only the folder carries
        // over.
        using var rig = new OnlineRig(server: options ?? new ServerOptions { DataFolder = folder });
        var client = rig.AddBareClient();
        rig.RunUntil(() => client.IsReady);
        return Convert.ToHexString(client.Session.ServerKey!);
    }
}
