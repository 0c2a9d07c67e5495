using System.Security.Cryptography;

namespace Hurlbat.Protocol;

/// <summary>The key pair that stands for a profile on every server.</summary>
public static class PlayerKey
{
    /// <summary>Makes a new private key, as text for a profile to keep.</summary>
    public static string Create()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return Convert.ToBase64String(key.ExportPkcs8PrivateKey());
    }

    /// <summary>Characters in an identity: the hash of the public key, in hexadecimal.</summary>
    public const int IdentityLength = 64;

    /// <summary>The identity that a sign-in with this private key proves; null when the text is not a key.</summary>
    public static string? IdentityOf(string privateKey)
    {
        using var key = ECDsa.Create();
        try
        {
            key.ImportPkcs8PrivateKey(Convert.FromBase64String(privateKey), out _);
            return Identity(key);
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Whether the text has the form of an identity. The empty text stands for a peer that has not signed in.</summary>
    public static bool IsIdentity(string? text) =>
        text is "" || (text?.Length == IdentityLength && text.All(char.IsAsciiHexDigitUpper));

    /// <summary>Signs what a connection's <see cref="Handshake"/> settled; null when the text is not a key.</summary>
    public static SignIn? Sign(string privateKey, byte[] statement)
    {
        using var key = ECDsa.Create();
        try
        {
            key.ImportPkcs8PrivateKey(Convert.FromBase64String(privateKey), out _);
            return new SignIn(key.ExportSubjectPublicKeyInfo(), key.SignData(statement, HashAlgorithmName.SHA256));
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            return null;
        }
    }

    /// <summary>The identity that a sign-in proves, or null when it proves nothing.</summary>
    public static string? Verify(SignIn signIn, byte[] statement)
    {
        using var key = ECDsa.Create();
        try
        {
            key.ImportSubjectPublicKeyInfo(signIn.PublicKey, out _);
            return key.VerifyData(statement, signIn.Signature, HashAlgorithmName.SHA256)
                ? Identity(key)
                : null;
        }
        catch (Exception error) when (error is CryptographicException or NotSupportedException)
        {
            return null;
        }
    }

    private static string Identity(ECDsa key) => Convert.ToHexString(SHA256.HashData(key.ExportSubjectPublicKeyInfo()));
}
