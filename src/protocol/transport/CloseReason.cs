namespace Hurlbat.Protocol;

/// <summary>Why a connection ended, or never began.</summary>
public enum CloseReason : byte
{
    Left,
    Unreachable,
    TimedOut,
    WrongVersion,
    ServerFull,
    ServerStopped,
    BadTraffic,
    Flooding,
    TooSlow,

    /// <summary>The server at that address proved a key other than the one that the game met there before.</summary>
    ServerKeyChanged,
}

/// <summary>Close reasons in words, for logs.</summary>
public static class CloseReasons
{
    public static string Describe(this CloseReason reason) => reason switch
    {
        CloseReason.Left => "the player left",
        CloseReason.Unreachable => "no server answers at that address",
        CloseReason.TimedOut => "the other end stopped answering",
        CloseReason.WrongVersion => "the game and the server are different versions",
        CloseReason.ServerFull => "the server is full",
        CloseReason.ServerStopped => "the server was shut down",
        CloseReason.Flooding => "too much was sent too quickly",
        CloseReason.TooSlow => "the connection could not keep up",
        CloseReason.ServerKeyChanged => "the server's key is not the one it had before, so nothing was signed for it",
        _ => "unreadable data was sent",
    };
}
