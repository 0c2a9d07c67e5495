namespace Hurlbat.Platform.Network;

/// <summary>Sends the remote calls that have no arguments.</summary>
public static class BareCalls
{
    public static void Send(this NetView view, RemoteCall<ValueTuple> call) => view.Send(call, default);

    public static void SendTo(this NetView view, NetPlayer player, RemoteCall<ValueTuple> call) =>
        view.SendTo(player, call, default);
}
