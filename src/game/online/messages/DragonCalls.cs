using static Hurlbat.Game.Online.GameFields;
using static Hurlbat.Platform.Network.Fields;
using From = Hurlbat.Platform.Network.CallSender;
using To = Hurlbat.Protocol.CallTarget;

namespace Hurlbat.Game.Online;

/// <summary>The remote calls on the dragon's view. All but the first end with the master's match clock.</summary>
public static class DragonCalls
{
    /// <summary>The view id of the fighter that the dragon is watching.</summary>
    public static readonly RemoteCall<int> LookOnline = new(60, From.Master, To.Others, AnyInt) { IsRestated = true };

    public static readonly RemoteCall<int> AttackOnline = new(61, From.Master, To.Others, MatchTime);

    /// <summary>A fireball leaves.</summary>
    public static readonly RemoteCall<(Vector3 pos, Quaternion rot, int mt)> EventOnline =
        new(62, From.Master, To.Others, Of(Position, Rotation, MatchTime));

    public static readonly RemoteCall<(bool hitR, float life, int mt)> HitOnline =
        new(63, From.Master, To.Others, Of(Bool, Life, MatchTime));

    public static readonly RemoteCall<int> KillOnline = new(64, From.Master, To.Others, MatchTime);
}
