namespace Hurlbat.Protocol;

/// <summary>The key pair that stands for a profile on every server.</summary>
public static class PlayerKey
{
    /// <summary>Makes a new private key, as text for a profile to keep.</summary>
    public static string Create() => Convert.ToBase64String(CurveKey.Create().ToPkcs8());

    /// <summary>Characters in an identity: the hash of the public key, in hexadecimal.</summary>
    public const int IdentityLength = 64;

    /// <summary>The identity that a sign-in with this private key proves; null when the text is not a key.</summary>
    public static string? IdentityOf(string privateKey) => Read(privateKey) is { } key ? Identity(key.PublicKey) : null;

    /// <summary>Whether the text has the form of an identity. The empty text stands for a peer that has not signed in.</summary>
    public static bool IsIdentity(string? text) =>
        text is "" || (text?.Length == IdentityLength && text.All(char.IsAsciiHexDigitUpper));

    /// <summary>Signs what a connection's <see cref="Handshake"/> settled; null when the text is not a key.</summary>
    public static SignIn? Sign(string privateKey, byte[] statement) =>
        Read(privateKey) is { } key ? new SignIn(key.PublicKey, key.Sign(statement)) : null;

    /// <summary>The identity that a sign-in proves, or null when it proves nothing.</summary>
    public static string? Verify(SignIn signIn, byte[] statement) =>
        CurveKey.Verify(signIn.PublicKey, statement, signIn.Signature) ? Identity(signIn.PublicKey) : null;

    private static CurveKey? Read(string privateKey)
    {
        try
        {
            return CurveKey.FromPkcs8(Convert.FromBase64String(privateKey));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static string Identity(byte[] publicKey) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(publicKey));
}
