using Hurlbat.Platform.Storage;

namespace Hurlbat.Tests;

internal static class Tampering
{
    /// <summary>Changes a stored value as someone editing the file would: without a matching seal.</summary>
    public static void Tamper(this Profile profile, string key, string value) =>
        profile.Write(Shelf.Progress, key, new Entry(value, profile.Read(Shelf.Progress, key)?.Seal ?? ""));
}
