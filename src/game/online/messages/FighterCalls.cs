using Hurlbat.Protocol;
using static Hurlbat.Game.Online.GameFields;
using static Hurlbat.Platform.Network.Fields;
using From = Hurlbat.Platform.Network.CallSender;
using To = Hurlbat.Protocol.CallTarget;

namespace Hurlbat.Game.Online;

/// <summary>The remote calls on a fighter's view: what its owner does, and what the master decides about it.</summary>
/// <remarks>Throughout, <c>bu</c> is the fighter's ammunition afterwards and <c>mt</c> is the master's match clock.</remarks>
public static class FighterCalls
{
    // What the owner shows everyone. The two starts carry the owner's lead.
    public static readonly RemoteCall<ValueTuple> RollOnline = new(20, From.Owner, To.Others, Nothing);
    public static readonly RemoteCall<float> SwordAnim = new(21, From.Owner, To.Others, Lead);
    public static readonly RemoteCall<float> AttackAnim = new(22, From.Owner, To.Others, Lead);
    public static readonly RemoteCall<ValueTuple> RageOn = new(23, From.Owner, To.Others, Nothing);
    public static readonly RemoteCall<ValueTuple> RageOff = new(24, From.Owner, To.Others, Nothing);

    /// <summary>A respawn, or with <c>on</c> a revive in place.</summary>
    public static readonly RemoteCall<(Vector3 pos, Quaternion rot, bool on)> OnlineSpawn =
        new(25, From.Owner, To.Others, Of(Position, Rotation, Bool));

    /// <summary>Asks the master to resolve a sword blow around this point.</summary>
    public static readonly RemoteCall<Vector3> SwordOnline = new(26, From.JoinerWhoOwns, To.Master, Position);

    /// <summary>Asks the master to release a thrown axe.</summary>
    public static readonly RemoteCall<(int bu, bool fire, float moveSpeed, Vector3 pos, Quaternion rot)> EventOnline =
        new(27, From.JoinerWhoOwns, To.Master, Of(Bullets, Bool, MoveSpeed, Position, Rotation));

    /// <summary>The master times the way from the fighter's owner: it sends a number, which the owner sends straight back.</summary>
    public static readonly RemoteCall<int> TimeProbe = new(28, From.Master, To.Player, Int(0, GuestDelay.Numbers - 1));

    public static readonly RemoteCall<int> TimeEcho = new(29, From.JoinerWhoOwns, To.Master, Int(0, GuestDelay.Numbers - 1));

    // Blows and throws, as the master resolved them. A broken shield carries the fighter's count of blocks.
    public static readonly RemoteCall<ValueTuple> HitOnline = new(30, From.Master, To.Others, Nothing);
    public static readonly RemoteCall<int> ShieldOnline = new(31, From.Master, To.Others, Tally);
    public static readonly RemoteCall<int> BackShieldOnline = new(32, From.Master, To.Others, Tally);

    public static readonly RemoteCall<(float moveSpeed, Vector3 pos, Quaternion rot, int bu, bool fire)> AttackOnline =
        new(33, From.Master, To.Others, Of(MoveSpeed, Position, Rotation, Bullets, Bool));

    // Pickups.
    public static readonly RemoteCall<ValueTuple> PickFireOnline = new(40, From.Master, To.Others, Nothing);
    public static readonly RemoteCall<ValueTuple> PickSwordOnline = new(41, From.Master, To.Others, Nothing);
    public static readonly RemoteCall<ValueTuple> PickShieldOnline = new(42, From.Master, To.Others, Nothing);
    public static readonly RemoteCall<ValueTuple> PickBackOnline = new(43, From.Master, To.Others, Nothing);
    public static readonly RemoteCall<int> PickupOnline = new(44, From.Master, To.Others, Bullets);

    public static readonly RemoteCall<(int level, int energy, bool up, bool kill)> EnergyOnline =
        new(45, From.Master, To.Others, Of(Level, Tally, Bool, Bool));

    /// <summary>Death by a blow: the axe's model, the death animation, and the part the axe sticks in (0 for none).</summary>
    public static readonly RemoteCall<(int axeIndex, int anim, int part, bool fire, int score, int kills, int mt)> DamageOnline =
        new(50, From.Master, To.Others, Of(GameFields.WeaponModel, Int(1, 4), Int(0, 4), Bool, Score, Tally, MatchTime));

    /// <summary>The dragon killed this fighter; carries the match clock.</summary>
    public static readonly RemoteCall<int> LossBoss = new(51, From.Master, To.Others, MatchTime) { Lobby = Lobbies.Boss };

    public static readonly RemoteCall<(int score, int kills, int mt)> DrownOnline =
        new(52, From.Master, To.Others, Of(Score, Tally, MatchTime)) { Lobby = Lobbies.Survival };

    /// <summary>How many combatants are still alive.</summary>
    public static readonly RemoteCall<int> SurvivalOnline =
        new(53, From.Master, To.Others, Int(0, Limits.PlayersInRoom)) { Lobby = Lobbies.Survival };

    public static readonly RemoteCall<(int score, int axeKills, int swordKills, string winner, string loser)> WinOnline =
        new(54, From.Master, To.Others, Of(Score, Tally, Tally, Name, Name));

    /// <summary>The master's count of the fighter's time under water, while it runs out or comes back.</summary>
    public static readonly RemoteCall<float> BreathOnline = new(55, From.Master, To.Others, Breath) { Lobby = Lobbies.Survival };
}
