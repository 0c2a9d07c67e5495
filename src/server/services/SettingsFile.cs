using System.Text.Json;

namespace Hurlbat.Server;

/// <summary>The remote settings: a JSON object of whole numbers in the data folder, read again whenever it changes.</summary>
internal sealed class SettingsFile(string? dataFolder)
{
    private readonly string? path = dataFolder is null ? null : Path.Combine(dataFolder, "settings.json");
    private static readonly string Shape = $"It may hold {Limits.Settings} keys of up to {Limits.NameLength} characters.";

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
            if (found is not { Count: <= Limits.Settings })
                throw new JsonException(Shape);
            settings = InTypedForm(found);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return (settings, $"Ignoring {path}: {e.Message}");
        }
        return (settings, null);
    }

    /// <summary>
    /// Keys in the form that names take now, which is how the games ask for them, whatever rule for names the file was
    /// written under.
    /// </summary>
    private static Dictionary<string, int> InTypedForm(Dictionary<string, int> found)
    {
        var settings = new Dictionary<string, int>();
        foreach (var (key, value) in found)
        {
            var name = TypedName.Normalise(key);
            if (!Limits.IsName(name))
                throw new JsonException(Shape);
            if (!settings.TryAdd(name, value))
                throw new JsonException($"Two keys read as \"{name}\"; keep one of them.");
        }
        return settings;
    }
}
