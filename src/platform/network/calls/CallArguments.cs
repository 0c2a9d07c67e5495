/*
 * Adapts between the single value a remote call carries, here a tuple, and separate parameters. On
 * wraps the receiver in a lambda that spreads the tuple over its parameters in item order, while
 * Send and SendTo pack their parameters into a tuple in that same order. All of them then hand
 * over to the view's own method of the same name, which takes one value. Nothing is checked or
 * encoded here, and no state is kept.
 */
namespace Hurlbat.Platform.Network;

/// <summary>Lets senders and receivers list a call's arguments one by one, as any method does.</summary>
public static class CallArguments
{
    /// <summary>
    /// The receiver takes nothing, so the lambda discards the empty tuple it is given.
    /// </summary>
    public static void On(this NetView view, RemoteCall<ValueTuple> call, Action receiver) => view.On(call, _ => receiver());

    /// <summary>
    /// ValueTuple has only one value, so default says all there is; passing it picks the view's own
    /// two-argument Send instead of this extension again.
    /// </summary>
    public static void Send(this NetView view, RemoteCall<ValueTuple> call) => view.Send(call, default);

    public static void SendTo(this NetView view, NetPlayer player, RemoteCall<ValueTuple> call) =>
        view.SendTo(player, call, default);

    public static void On<T1, T2>(this NetView view, RemoteCall<(T1, T2)> call, Action<T1, T2> receiver) =>
        view.On(call, all => receiver(all.Item1, all.Item2));

    /// <summary>
    /// Items match by position: with a RemoteCall&lt;(int, int)&gt;, Send(call, 3, 8) packs (3, 8),
    /// which On spreads as receiver(3, 8). Swapping two items of one type would still compile.
    /// </summary>
    public static void Send<T1, T2>(this NetView view, RemoteCall<(T1, T2)> call, T1 a, T2 b) =>
        view.Send(call, (a, b));

    public static void On<T1, T2, T3>(this NetView view, RemoteCall<(T1, T2, T3)> call, Action<T1, T2, T3> receiver) =>
        view.On(call, all => receiver(all.Item1, all.Item2, all.Item3));

    public static void Send<T1, T2, T3>(this NetView view, RemoteCall<(T1, T2, T3)> call, T1 a, T2 b, T3 c) =>
        view.Send(call, (a, b, c));

    public static void On<T1, T2, T3, T4>(
        this NetView view, RemoteCall<(T1, T2, T3, T4)> call, Action<T1, T2, T3, T4> receiver) =>
        view.On(call, all => receiver(all.Item1, all.Item2, all.Item3, all.Item4));

    public static void Send<T1, T2, T3, T4>(this NetView view, RemoteCall<(T1, T2, T3, T4)> call, T1 a, T2 b, T3 c, T4 d) =>
        view.Send(call, (a, b, c, d));

    /// <summary>
    /// The player only chooses the destination and does not become part of the tuple.
    /// </summary>
    public static void SendTo<T1, T2, T3, T4>(
        this NetView view, NetPlayer player, RemoteCall<(T1, T2, T3, T4)> call, T1 a, T2 b, T3 c, T4 d) =>
        view.SendTo(player, call, (a, b, c, d));

    public static void On<T1, T2, T3, T4, T5>(
        this NetView view, RemoteCall<(T1, T2, T3, T4, T5)> call, Action<T1, T2, T3, T4, T5> receiver) =>
        view.On(call, all => receiver(all.Item1, all.Item2, all.Item3, all.Item4, all.Item5));

    public static void Send<T1, T2, T3, T4, T5>(
        this NetView view, RemoteCall<(T1, T2, T3, T4, T5)> call, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        view.Send(call, (a, b, c, d, e));

    public static void SendTo<T1, T2, T3, T4, T5>(
        this NetView view, NetPlayer player, RemoteCall<(T1, T2, T3, T4, T5)> call, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        view.SendTo(player, call, (a, b, c, d, e));

    public static void On<T1, T2, T3, T4, T5, T6, T7>(
        this NetView view, RemoteCall<(T1, T2, T3, T4, T5, T6, T7)> call, Action<T1, T2, T3, T4, T5, T6, T7> receiver) =>
        view.On(call, all => receiver(all.Item1, all.Item2, all.Item3, all.Item4, all.Item5, all.Item6, all.Item7));

    public static void Send<T1, T2, T3, T4, T5, T6, T7>(
        this NetView view, RemoteCall<(T1, T2, T3, T4, T5, T6, T7)> call, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g) =>
        view.Send(call, (a, b, c, d, e, f, g));
}
