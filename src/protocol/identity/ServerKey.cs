namespace Hurlbat.Protocol;

/// <summary>
/// A server's lasting key pair, by which games tell it from any other server at the same address. Whoever holds the
/// private half can pass for the server, so it stays in the server's data folder.
/// </summary>
public sealed class ServerKey
{
    private readonly CurveKey key;

    private ServerKey(CurveKey key) => this.key = key;

    public byte[] PublicKey => key.PublicKey;

    public static ServerKey Create() => new(CurveKey.Create());

    /// <summary>Reads the private key that <see cref="ToText"/> wrote; null when the text is not one.</summary>
    public static ServerKey? FromText(string text)
    {
        try
        {
            return CurveKey.FromPkcs8(Convert.FromBase64String(text.Trim())) is { } key ? new ServerKey(key) : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public string ToText() => Convert.ToBase64String(key.ToPkcs8());

    public byte[] Sign(byte[] data) => key.Sign(data);
}
