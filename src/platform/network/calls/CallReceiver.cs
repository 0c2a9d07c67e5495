namespace Hurlbat.Platform.Network;

/// <summary>The method that takes one remote call on one view.</summary>
internal abstract class CallReceiver(RemoteCall call)
{
    public RemoteCall Call => call;

    /// <summary>Runs the method, unless the bytes are anything but valid arguments.</summary>
    public abstract bool TryInvoke(byte[] arguments);
}

internal sealed class CallReceiver<T>(RemoteCall<T> call, Action<T> method) : CallReceiver(call)
{
    private readonly Field<T> field = call.Arguments;

    public override bool TryInvoke(byte[] arguments)
    {
        if (!FieldCodec.TryDecode(field, arguments, out var value))
            return false;
        method(value);
        return true;
    }
}
