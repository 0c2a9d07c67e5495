using System.Security.Cryptography;

namespace Hurlbat.Platform.Storage;

/// <summary>
/// The key that each server proved the first time that this profile met it, by the server's address. A server that later
/// proves another key there is not the one met before, and nothing is signed for it.
/// </summary>
public sealed class KnownServers
{
    private readonly Profile profile;

    internal KnownServers(Profile profile) => this.profile = profile;

    /// <summary>Keeps the key of a server met for the first time, and tells whether the key is the one kept.</summary>
    public bool Recognise(string address, byte[] publicKey)
    {
        var fingerprint = Convert.ToHexString(SHA256.HashData(publicKey));
        if (profile.Read(Shelf.Servers, address) is { } known)
            return known.Value == fingerprint;
        profile.Write(Shelf.Servers, address, new Entry(fingerprint, ""));
        return true;
    }

    /// <summary>The test for the server at one address.</summary>
    public Func<byte[], bool> At(string address) => publicKey => Recognise(address, publicKey);
}
