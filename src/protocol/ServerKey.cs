using System.Security.Cryptography;

namespace Hurlbat.Protocol;

/// <summary>
/// A server's lasting key pair, by which games tell it from any other server at the same address. Whoever holds the
/// private half can pass for the server, so it stays in the server's data folder.
/// </summary>
public sealed class ServerKey : IDisposable
{
    private readonly ECDsa key;

    private ServerKey(ECDsa key)
    {
        this.key = key;
        PublicKey = key.ExportSubjectPublicKeyInfo();
    }

    public byte[] PublicKey { get; }

    public static ServerKey Create() => new(ECDsa.Create(ECCurve.NamedCurves.nistP256));

    /// <summary>Reads the private key that <see cref="ToText"/> wrote; null when the text is not one.</summary>
    public static ServerKey? FromText(string text)
    {
        var key = ECDsa.Create();
        try
        {
            key.ImportPkcs8PrivateKey(Convert.FromBase64String(text.Trim()), out _);
            if (key.KeySize == 256)
                return new ServerKey(key);
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
        }
        key.Dispose();
        return null;
    }

    public string ToText() => Convert.ToBase64String(key.ExportPkcs8PrivateKey());

    public byte[] Sign(byte[] data) => key.SignData(data, HashAlgorithmName.SHA256);

    public void Dispose() => key.Dispose();
}
