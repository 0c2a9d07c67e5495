using System.Security.Cryptography;
using Hurlbat.Platform.Identity;

namespace Hurlbat.Platform.Storage;

/// <summary>
/// Everything one player keeps between runs. It is read into memory when opened, and all that one frame changes is written
/// in one transaction, so a purchase is never half saved.
/// </summary>
public sealed class Profile : IDisposable
{
    private const double SecondsBetweenRetries = 5;
    private const string DeviceIdKey = "device_id";
    private const int DeviceIdBytes = 16;

    private readonly Dictionary<(Shelf Shelf, string Key), Entry> entries;
    private readonly Dictionary<(Shelf Shelf, string Key), Entry> unsaved = [];
    private readonly ProfileFile? file;
    private double nextAttempt;

    private Profile(ProfileFile? file, Func<int, byte[]> randomBytes)
    {
        this.file = file;
        entries = file?.Entries ?? [];

        // One that an edit has put out of shape is made afresh, so that every reader finds the same form.
        if (Read(Shelf.Secrets, DeviceIdKey)?.Value is not { Length: 2 * DeviceIdBytes } id || !id.All(char.IsAsciiHexDigit))
            Write(Shelf.Secrets, DeviceIdKey, new Entry(id = Convert.ToHexStringLower(randomBytes(DeviceIdBytes)), ""));
        DeviceId = id;
        Progress = new ProgressStore(this, Secret("seal_key", () => Convert.ToHexStringLower(randomBytes(32))));
        Settings = new SettingsStore(this);
        Servers = new KnownServers(this);
    }

    public ProgressStore Progress { get; }
    public SettingsStore Settings { get; }
    public KnownServers Servers { get; }

    /// <summary>
    /// Tells this profile from others, but proves nothing: online, a player is known by the identity that its sign-in key
    /// proves to the server.
    /// </summary>
    public string DeviceId { get; }

    /// <summary>Where the profile lives; null if it is only in memory.</summary>
    public string? Folder => file?.Folder;

    /// <summary>The file that a damaged store was moved to when this profile was opened, if that happened.</summary>
    public string? SetAsideAs => file?.SetAsideAs;

    /// <summary>Why the last write failed, or null if all is saved. Failed writes are kept and tried again.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>The profile's folder when none is named.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hurlbat");

    /// <summary>Opens the profile in a folder, making it if need be, and holds it against other games until disposed.</summary>
    /// <exception cref="ProfileException">It is in use, or can't be written.</exception>
    public static Profile Open(string folder)
    {
        var profile = new Profile(ProfileFile.Open(folder), RandomNumberGenerator.GetBytes);
        profile.Save();
        if (profile.SaveProblem is not { } problem)
            return profile;
        profile.Dispose();
        throw ProfileException.CannotWrite(folder, problem);
    }

    /// <summary>An empty profile that is never written anywhere. Its identity follows from the seed.</summary>
    public static Profile InMemory(ulong seed)
    {
        var random = new RandomSource(seed);
        return new Profile(null, count => [.. Enumerable.Range(0, count).Select(_ => (byte)random.NextBits())]);
    }

    /// <summary>A value of the profile's own, such as a key, made the first time it is asked for.</summary>
    public string Secret(string name, Func<string> create)
    {
        if (Read(Shelf.Secrets, name) is null)
            Write(Shelf.Secrets, name, new Entry(create(), ""));
        return entries[(Shelf.Secrets, name)].Value;
    }

    public void Dispose()
    {
        Save();
        file?.Dispose();
    }

    internal Entry? Read(Shelf shelf, string key) => entries.GetValueOrDefault((shelf, key));

    internal void Write(Shelf shelf, string key, Entry entry)
    {
        if (Read(shelf, key) != entry)
            entries[(shelf, key)] = unsaved[(shelf, key)] = entry;
    }

    /// <summary>Saves what the frame changed.</summary>
    internal void Commit(Clock clock, Log log)
    {
        if (unsaved.Count == 0 || clock.RealTime < nextAttempt)
            return;
        var before = SaveProblem;
        Save();
        if (SaveProblem is null)
            return;
        nextAttempt = clock.RealTime + SecondsBetweenRetries;
        if (before is null)
            log.Info(ProfileException.CannotWrite(Folder!, SaveProblem).Message);
    }

    private void Save()
    {
        if (unsaved.Count == 0)
            return;
        SaveProblem = file?.TryWrite(unsaved);
        if (SaveProblem is null)
            unsaved.Clear();
    }
}
