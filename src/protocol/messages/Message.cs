using MessagePack;

namespace Hurlbat.Protocol;

/// <summary>Anything that travels on the reliable, ordered channel between a game and the room server.</summary>
[Union(0, typeof(Challenge))]
[Union(1, typeof(Hello))]
[Union(2, typeof(Ping))]
[Union(3, typeof(Pong))]
[Union(4, typeof(Goodbye))]
[Union(5, typeof(KeyExchange))]
[Union(6, typeof(ServerProof))]
[Union(10, typeof(JoinLobby))]
[Union(11, typeof(RoomList))]
[Union(12, typeof(CreateRoom))]
[Union(13, typeof(JoinRoom))]
[Union(14, typeof(RoomEntered))]
[Union(15, typeof(RoomRefused))]
[Union(16, typeof(ShowRoomPage))]
[Union(20, typeof(LeaveRoom))]
[Union(21, typeof(RoomAccess))]
[Union(22, typeof(PlayerEntered))]
[Union(23, typeof(PlayerLeft))]
[Union(24, typeof(SpawnObject))]
[Union(25, typeof(RemoveObject))]
[Union(26, typeof(Call))]
[Union(27, typeof(SpawnRefused))]
[Union(30, typeof(SignIn))]
[Union(31, typeof(SignedIn))]
[Union(32, typeof(ReportScore))]
[Union(33, typeof(ScoreReported))]
[Union(34, typeof(AskLeaderboard))]
[Union(35, typeof(Leaderboard))]
public abstract record Message
{
    /// <summary>Whether every value is present and in range. Decoding alone lets nulls and NaN through.</summary>
    public virtual bool IsValid() => true;
}
