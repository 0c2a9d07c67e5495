using System.Security.Cryptography;

namespace Hurlbat.Protocol;

/// <summary>
/// A server's key in a form that people can compare and pass on: the hash of its public key, in hexadecimal. The server
/// prints it when it starts, and a game given it beside the address takes no other key there.
/// </summary>
public static class Fingerprint
{
    public const int Length = 64;

    public static string Of(byte[] publicKey) => Convert.ToHexString(SHA256.HashData(publicKey));

    /// <summary>Reads one as it may have been copied: in either case, in groups with spaces, dashes or colons between.</summary>
    /// <returns>The fingerprint as <see cref="Of"/> gives it; null when the text is no fingerprint.</returns>
    public static string? Parse(string text)
    {
        var digits = new string([.. text.Where(c => c is not (' ' or '-' or ':'))]).ToUpperInvariant();
        return digits.Length == Length && digits.All(char.IsAsciiHexDigit) ? digits : null;
    }

    /// <summary>In groups of four, so that it can be read out and wraps in a window.</summary>
    public static string Grouped(string fingerprint) => string.Join(' ', fingerprint.Chunk(4).Select(group => new string(group)));
}
