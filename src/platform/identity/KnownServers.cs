using Hurlbat.Platform.Storage;
using Hurlbat.Protocol;

namespace Hurlbat.Platform.Identity;

/// <summary>
/// The key that each server proved the first time that this profile met it, or that the player gave with its address, by
/// the server's address. A server that later proves another key there is not the one met before, and nothing is signed
/// for it, until the player, warned, chooses to trust the new key.
/// </summary>
public sealed class KnownServers
{
    private readonly Profile profile;

    /// <summary>The key that each address last proved in place of the one kept, for as long as the game runs.</summary>
    private readonly Dictionary<string, string> refused = [];

    internal KnownServers(Profile profile) => this.profile = profile;

    /// <summary>Keeps the key of a server met for the first time, and tells whether the key is the one kept.</summary>
    public bool Recognise(string address, byte[] publicKey)
    {
        var fingerprint = Fingerprint.Of(publicKey);
        if (profile.Read(Shelf.Servers, address) is not { } known)
        {
            Pin(address, fingerprint);
            return true;
        }
        if (known.Value == fingerprint)
            return true;
        refused[address] = fingerprint;
        return false;
    }

    /// <summary>The test for the server at one address.</summary>
    public Func<byte[], bool> At(string address) => publicKey => Recognise(address, publicKey);

    /// <summary>Takes this key, and no other, at the address from now on, whatever was met there before.</summary>
    public void Pin(string address, string fingerprint)
    {
        profile.Write(Shelf.Servers, address, new Entry(fingerprint, ""));
        refused.Remove(address);
    }

    /// <summary>The fingerprint of the key that the server at the address proved in place of the kept one; null if none.</summary>
    public string? Refused(string address) => refused.GetValueOrDefault(address);

    /// <summary>Takes the key that was refused at the address, the one the player was shown, and no other.</summary>
    /// <returns>False when no key was refused there.</returns>
    public bool TrustRefused(string address)
    {
        if (Refused(address) is not { } fingerprint)
            return false;
        Pin(address, fingerprint);
        return true;
    }
}
