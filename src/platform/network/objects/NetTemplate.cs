namespace Hurlbat.Platform.Network;

/// <summary>Who may create objects of a template.</summary>
public enum Creator
{
    Master,

    /// <summary>
    /// Any player, but one at a time each: the object that stands for its player. Where it is decides which other objects'
    /// poses reach that player at full rate.
    /// </summary>
    EachPlayerOnce,
}

/// <summary>Permission to create a resource as a network object, without spawn data.</summary>
public class NetTemplate(string name, Creator creator)
{
    public string Name => name;
    public Creator Creator => creator;

    /// <summary>Null when the data does not suit this template.</summary>
    internal virtual byte[]? Encode(FieldCodec codec, object? data) => data is null ? [] : null;

    internal virtual bool TryDecode(byte[] bytes, out object? data)
    {
        data = null;
        return bytes.Length == 0;
    }
}

/// <summary>Permission to create a resource as a network object that carries a <typeparamref name="TData"/>.</summary>
public sealed class NetTemplate<TData>(string name, Creator creator, Field<TData> spawnData) : NetTemplate(name, creator)
{
    internal override byte[]? Encode(FieldCodec codec, object? data) =>
        data is TData value && codec.TryEncode(spawnData, value, out var bytes) ? bytes.ToArray() : null;

    internal override bool TryDecode(byte[] bytes, out object? data)
    {
        var isValid = FieldCodec.TryDecode(spawnData, bytes, out var value);
        data = value;
        return isValid;
    }
}
