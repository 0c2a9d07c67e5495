/*
 * Sends remote calls on network objects and runs those that arrive. Send and Deliver both put a
 * call to the same Objection check, once for the local player and once for the stated sender, so a
 * rule changed there applies at both ends. A refusal is logged when sending and goes to Drop when
 * receiving.
 */
using Hurlbat.Protocol;

namespace Hurlbat.Platform.Network;

public sealed partial class RoomClient
{
    /// <summary>The most seconds of delay that are believed, since a sender states its own send time.</summary>
    private const double LongestDelay = 1;

    internal void Send<T>(NetView view, RemoteCall<T> call, T arguments, NetPlayer? receiver)
    {
        if (!InRoom || FindView(view.Id) != view || receiver is { IsLocal: true } or { IsPresent: false })
            return;
        // A named receiver replaces the call's own targets; without one, the Player flag is taken
        // out.
        var target = receiver is null ? call.Targets & ~CallTarget.Player : CallTarget.Player;
        if (call.Objection(view, LocalPlayer, target, Room) is { } objection)
            app.Log.Error($"Cannot send {call.Name}: {objection}");
        else if (!codec.TryEncode(call.Arguments, arguments, out var bytes))
            app.Log.Error($"Cannot send {call.Name}: {arguments} is out of range");
        else if (!call.IsRestated || view.IsWorthRestating(bytes, ServerTime))
            session!.Send(new Call(view.Id, call.Code, target, receiver?.Number ?? 0, TimeStamp.Of(ServerTime), bytes.ToArray()));
    }

    private void Deliver(Call call, NetPlayer sender)
    {
        // Calls often cross with the removal of their object.
        if (FindView(call.View) is not { } view)
            return;
        if (view.FindReceiver(call.Code) is not { } receiver)
        {
            Drop($"call {call.Code}", sender, $"\"{view.Entity.Name}\" takes no such call");
            return;
        }

        var sentAt = TimeStamp.ToTime(call.SentAt, ServerTime);
        // The view gets the call's details before its handler runs. A call stamped 5 s ago reports
        // a delay of 1, one stamped in the future 0, while sentAt is passed on unclamped.
        view.BeginCall(sender, sentAt, (float)Math.Clamp(ServerTime - sentAt, 0, LongestDelay));
        try
        {
            if (receiver.Call.Objection(view, sender, call.Target, Room!) is { } objection)
                Drop(receiver.Call.Name, sender, objection);
            else if (!receiver.TryInvoke(call.Arguments))
                Drop(receiver.Call.Name, sender, "its arguments are not valid");
        }
        catch (Exception e)
        {
            // An exception from a handler ends here, so it doesn't reach Deliver's caller.
            app.Log.Error($"{receiver.Call.Name} on \"{view.Entity.Name}\"", e);
        }
    }
}
