using static System.Buffers.Binary.BinaryPrimitives;

namespace Hurlbat.Protocol;

/// <summary>
/// Where an upright object stood at one moment, to 8 mm. The unreliable channel carries nothing but runs of these,
/// and every run of bytes of the right length is a finite pose inside the world.
/// </summary>
public readonly record struct PoseUpdate(int View, ushort SentAt, short X, short Y, short Z, ushort Heading)
{
    public const int Bytes = 14;

    private const float StepsPerMetre = 128;
    private const float StepsPerRadian = 65536 / MathF.Tau;

    public Vector3 Position =>
        Vector3.Clamp(new Vector3(X, Y, Z) / StepsPerMetre, new Vector3(-Limits.WorldExtent), new Vector3(Limits.WorldExtent));

    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, Heading / StepsPerRadian);

    public static PoseUpdate Of(int view, ushort sentAt, Vector3 position, Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var heading = (ushort)(int)MathF.Round(MathF.Atan2(forward.X, forward.Z) * StepsPerRadian);
        return new PoseUpdate(view, sentAt, Steps(position.X), Steps(position.Y), Steps(position.Z), heading);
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

    private static short Steps(float metres) =>
        (short)MathF.Round(Math.Clamp(metres, -Limits.WorldExtent, Limits.WorldExtent) * StepsPerMetre);
}
