namespace Hurlbat.Protocol;

/// <summary>A game's way to its server.</summary>
public interface IDialer
{
    /// <summary>Where the server is, for messages to the player.</summary>
    string Address { get; }

    /// <summary>Whether dialling is worth a try: a network is up, or the server is on this machine.</summary>
    bool IsReachable { get; }

    /// <summary>Starts to connect and returns at once; the transport reports how it went.</summary>
    ITransport Dial();
}
