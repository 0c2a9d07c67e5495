namespace Hurlbat.Platform.Storage;

/// <summary>The player's preferences: plain numbers that nobody gains by editing. A missing one reads as 0.</summary>
public sealed class SettingsStore
{
    private readonly Profile profile;

    internal SettingsStore(Profile profile) => this.profile = profile;

    public bool Has(string key) => profile.Read(Shelf.Settings, key) is not null;

    public int GetInt(string key) => ProgressStore.ParseInt(profile.Read(Shelf.Settings, key)?.Value);

    public void SetInt(string key, int value) =>
        profile.Write(Shelf.Settings, key, new Entry(ProgressStore.FormatInt(value), ""));
}
