using System.Runtime.CompilerServices;
using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

/// <summary>Who may send a remote call.</summary>
public enum CallSender
{
    Master,

    /// <summary>Anyone but the master.</summary>
    Joiner,

    /// <summary>The owner of the view.</summary>
    Owner,

    /// <summary>The owner of the view, unless that is the master.</summary>
    JoinerWhoOwns,
}

/// <summary>One entry in the table of remote calls. Both ends hold every call to its entry.</summary>
public abstract class RemoteCall(byte code, CallSender sender, CallTarget targets, string name)
{
    /// <summary>What travels in place of the name; unique among all calls.</summary>
    public byte Code => code;

    public string Name => name;
    public CallTarget Targets => targets;

    /// <summary>The lobby whose rooms alone know this call; null for all of them.</summary>
    public string? Lobby { get; init; }

    /// <summary>The call repeats a state every frame, so it travels only when it changes, and now and then besides.</summary>
    public bool IsRestated { get; init; }

    internal string? Objection(NetView view, NetPlayer from, CallTarget target, Room room)
    {
        var maySend = sender switch
        {
            CallSender.Master => from.IsMaster,
            CallSender.Joiner => !from.IsMaster,
            CallSender.Owner => from == view.Owner,
            _ => from == view.Owner && !from.IsMaster,
        };
        if (!maySend)
            return $"its sender must be {sender}";
        if ((targets & target) == 0)
            return $"its target must be {targets}";
        return Lobby is null || Lobby == room.Lobby ? null : $"it belongs to {Lobby} rooms";
    }
}

/// <summary>A remote call whose arguments are a <typeparamref name="T"/>: one value, or a tuple of none or several.</summary>
public sealed class RemoteCall<T>(
    byte code, CallSender sender, CallTarget targets, Field<T> arguments, [CallerMemberName] string name = "")
    : RemoteCall(code, sender, targets, name)
{
    internal Field<T> Arguments => arguments;
}
