using static System.Buffers.Binary.BinaryPrimitives;

namespace Hurlbat.Protocol;

/// <summary>
/// Where an upright object stood at one moment, to 8 mm. The unreliable channel carries nothing but runs of these,
/// and every run of bytes of the right length is a finite pose inside the world.
/// </summary>
public readonly record struct PoseUpdate(int View, ushort SentAt, short X, short Y, short Z, ushort Heading)
{
    public const int Bytes = 14;

    public Vector3 Position => Upright.Position(X, Y, Z);

    public Quaternion Rotation => Upright.Rotation(Heading);

    public static PoseUpdate Of(int view, ushort sentAt, Vector3 position, Quaternion rotation)
    {
        var (x, y, z, heading) = Upright.Steps(position, rotation);
        return new PoseUpdate(view, sentAt, x, y, z, heading);
    }

    public static PoseUpdate Read(ReadOnlySpan<byte> bytes) => new(
        ReadInt32LittleEndian(bytes),
        ReadUInt16LittleEndian(bytes[4..]),
        ReadInt16LittleEndian(bytes[6..]),
        ReadInt16LittleEndian(bytes[8..]),
        ReadInt16LittleEndian(bytes[10..]),
        ReadUInt16LittleEndian(bytes[12..]));

    public void Write(Span<byte> bytes)
    {
        WriteInt32LittleEndian(bytes, View);
        WriteUInt16LittleEndian(bytes[4..], SentAt);
        WriteInt16LittleEndian(bytes[6..], X);
        WriteInt16LittleEndian(bytes[8..], Y);
        WriteInt16LittleEndian(bytes[10..], Z);
        WriteUInt16LittleEndian(bytes[12..], Heading);
    }

    public bool IsSamePose(PoseUpdate other) => this with { SentAt = other.SentAt } == other;
}
