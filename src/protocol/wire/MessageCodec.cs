using MessagePack;

namespace Hurlbat.Protocol;

/// <summary>Turns messages into bytes, and bytes from anyone at all into valid messages.</summary>
public static class MessageCodec
{
    private static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData.WithMaximumObjectGraphDepth(8));

    public static byte[] Encode(Message message) => MessagePackSerializer.Serialize(message, Options);

    /// <summary>Null unless the bytes are exactly one valid message.</summary>
    public static Message? Decode(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            var message = MessagePackSerializer.Deserialize<Message?>(bytes, Options, out var length);
            return length == bytes.Length && message?.IsValid() == true ? message : null;
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }
}
