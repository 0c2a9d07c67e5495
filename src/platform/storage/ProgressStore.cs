using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Hurlbat.Platform.Storage;

/// <summary>
/// The player's progress. Each value is sealed with the profile's key, so an edit by hand shows. Getting does not check the
/// seal, and a missing or unreadable value reads as 0, empty or false.
/// </summary>
public sealed class ProgressStore
{
    private readonly Profile profile;
    private readonly byte[] sealKey;

    internal ProgressStore(Profile profile, string sealKey)
    {
        this.profile = profile;
        this.sealKey = Encoding.UTF8.GetBytes(sealKey);
    }

    /// <summary>True if the key is there and its value is the one that the game wrote.</summary>
    public bool Verify(string key) => profile.Read(Shelf.Progress, key) is { } entry && entry.Seal == Seal(key, entry.Value);

    public string GetString(string key) => profile.Read(Shelf.Progress, key)?.Value ?? "";

    public void SetString(string key, string value) => profile.Write(Shelf.Progress, key, new Entry(value, Seal(key, value)));

    public int GetInt(string key) => ParseInt(GetString(key));

    public void SetInt(string key, int value) => SetString(key, FormatInt(value));

    /// <summary>Adds to a stored number, stopping at the ends of its range, and returns the sum.</summary>
    public int AddInt(string key, int amount)
    {
        var sum = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, sum);
        return sum;
    }

    /// <summary>Reads a number, after replacing it with <paramref name="seed"/> if it doesn't verify.</summary>
    public int GetOrSeedInt(string key, int seed)
    {
        if (!Verify(key))
            SetInt(key, seed);
        return GetInt(key);
    }

    public bool GetBool(string key) => GetString(key) == "true";

    public void SetBool(string key, bool value) => SetString(key, value ? "true" : "false");

    public int[] GetInts(string key) => GetString(key) is { Length: > 0 } text ? [.. text.Split(',').Select(ParseInt)] : [];

    public void SetInts(string key, IEnumerable<int> values) => SetString(key, string.Join(',', values.Select(FormatInt)));

    /// <summary>Adds to one entry of a stored array, lengthening it with zeros if need be, and returns the sum.</summary>
    public int AddToEntry(string key, int index, int amount)
    {
        var values = GetInts(key);
        Array.Resize(ref values, Math.Max(values.Length, index + 1));
        values[index] += amount;
        SetInts(key, values);
        return values[index];
    }

    internal static int ParseInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    internal static string FormatInt(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The key is sealed with the value, so a sealed value can't be moved to another key.
    private string Seal(string key, string value) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(sealKey, Encoding.UTF8.GetBytes($"{key}\n{value}")));
}
