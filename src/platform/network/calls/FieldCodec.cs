/*
 * Encodes through one reused buffer and decodes straight from the caller's array, turning the
 * exceptions that fields throw for bad data into false. Encoding also answers false above
 * Limits.ArgumentBytes, and decoding when bytes are left over.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Hurlbat.Protocol;
using MessagePack;

namespace Hurlbat.Platform.Network;

/// <summary>Turns a <see cref="Field{T}"/>'s values into bytes and back, answering false for what does not fit.</summary>
internal sealed class FieldCodec
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    /// <summary>The bytes hold until the next call.</summary>
    public bool TryEncode<T>(Field<T> field, T value, out ReadOnlySpan<byte> bytes)
    {
        bytes = default;
        // Also discards what a failed attempt left half written.
        buffer.ResetWrittenCount();
        var writer = new MessagePackWriter(buffer);
        try
        {
            field.Write(ref writer, value);
        }
        catch (InvalidDataException)
        {
            return false;
        }
        // The writer holds bytes back until it is flushed; without this WrittenSpan would miss
        // them.
        writer.Flush();
        bytes = buffer.WrittenSpan;
        return bytes.Length <= Limits.ArgumentBytes;
    }

    public static bool TryDecode<T>(Field<T> field, byte[] bytes, [MaybeNullWhen(false)] out T value)
    {
        var reader = new MessagePackReader(bytes);
        try
        {
            value = field.Read(ref reader);
            // A valid value followed by even one more byte is refused.
            return reader.End;
        }
        catch (Exception e)
            when (e is InvalidDataException or MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            value = default;
            return false;
        }
    }
}
