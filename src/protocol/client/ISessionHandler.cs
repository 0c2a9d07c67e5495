namespace Hurlbat.Protocol;

/// <summary>Whoever holds a <see cref="ServerSession"/>.</summary>
public interface ISessionHandler
{
    /// <summary>The server has let the game in and proved its key: <see cref="ServerSession.SignIn"/> may follow.</summary>
    void Admitted();

    void Received(Message message);

    void Received(PoseUpdate pose);

    /// <summary>The session failed or was ended by the server. Disposing of a session raises nothing.</summary>
    void Ended(CloseReason reason);
}
