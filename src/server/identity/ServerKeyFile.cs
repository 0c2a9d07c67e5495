namespace Hurlbat.Server;

/// <summary>
/// The server's lasting key, in its data folder: made on the first start and the same ever after, for games remember it
/// by the server's address and refuse a server whose key has changed.
/// </summary>
internal static class ServerKeyFile
{
    public const string Name = "server_key";

    /// <summary>The folder's key, made if there is none; a server without a folder has a new key every time it starts.</summary>
    /// <exception cref="IOException">The key cannot be read or written, or the file holds no key.</exception>
    public static ServerKey Open(string? dataFolder)
    {
        if (dataFolder is null)
            return ServerKey.Create();
        var path = Path.Combine(dataFolder, Name);
        try
        {
            if (File.Exists(path))
            {
                return ServerKey.FromText(File.ReadAllText(path)) ?? throw new IOException(
                    $"{path} holds no key. Put the server's own key back; a new one, made by removing the file, "
                    + "makes every game that has been here before refuse the server.");
            }
            var key = ServerKey.Create();
            Write(path, key.ToText());
            return key;
        }
        catch (Exception e) when (e is UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException($"Cannot use the server's key at {path}: {e.Message}", e);
        }
    }

    /// <summary>Only its owner may read it, and it is whole or not there at all.</summary>
    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var unfinished = $"{path}.new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new StreamWriter(unfinished, options))
            file.Write(text);
        File.Move(unfinished, path);
    }
}
