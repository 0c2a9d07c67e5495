using System.Text.Json;

namespace Hurlbat.Server;

/// <summary>The remote settings: a JSON object of whole numbers in the data folder, read again whenever it changes.</summary>
internal sealed class SettingsFile(string? dataFolder)
{
    private readonly string? path = dataFolder is null ? null : Path.Combine(dataFolder, "settings.json");
    private Dictionary<string, int> settings = [];
    private DateTime readVersion;

    /// <summary>
    /// No file means no settings. A file that cannot be read leaves the last good ones in force, and says why for the log.
    /// </summary>
    public (Dictionary<string, int> Settings, string? Trouble) Read()
    {
        if (!File.Exists(path))
            return ([], null);
        try
        {
            var version = File.GetLastWriteTimeUtc(path);
            if (version == readVersion)
                return (settings, null);
            readVersion = version;
            var found = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(path));
            if (found is not { Count: <= Limits.Settings } || !found.Keys.All(Limits.IsName))
                throw new JsonException($"It may hold {Limits.Settings} keys of up to {Limits.NameLength} characters.");
            settings = found;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return (settings, $"Ignoring {path}: {e.Message}");
        }
        return (settings, null);
    }
}
