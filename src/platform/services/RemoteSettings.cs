namespace Hurlbat.Platform.Services;

/// <summary>Whole numbers that the server's keeper can tune without a new release. They arrive with each sign-in.</summary>
public sealed class RemoteSettings
{
    private Dictionary<string, int> values = [];

    public event Action? Updated;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key, fallback);

    /// <summary>Replaces every value and raises <see cref="Updated"/>.</summary>
    public void Update(Dictionary<string, int> settings)
    {
        values = settings;
        Updated?.Invoke();
    }
}
