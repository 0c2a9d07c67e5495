namespace Hurlbat.Protocol;

/// <summary>
/// An upright object's place and heading in four small numbers: to 8 mm inside the world, and to a 65,536th of a turn.
/// Any four such numbers are a finite place inside the world.
/// </summary>
public static class Upright
{
    private const float StepsPerMetre = 128;
    private const float StepsPerRadian = 65536 / MathF.Tau;

    public static (short X, short Y, short Z, ushort Heading) Steps(Vector3 position, Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var heading = (ushort)(int)MathF.Round(MathF.Atan2(forward.X, forward.Z) * StepsPerRadian);
        return (Steps(position.X), Steps(position.Y), Steps(position.Z), heading);
    }

    public static Vector3 Position(short x, short y, short z) =>
        Vector3.Clamp(new Vector3(x, y, z) / StepsPerMetre, new Vector3(-Limits.WorldExtent), new Vector3(Limits.WorldExtent));

    public static Quaternion Rotation(ushort heading) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading / StepsPerRadian);

    private static short Steps(float metres) =>
        (short)MathF.Round(Math.Clamp(metres, -Limits.WorldExtent, Limits.WorldExtent) * StepsPerMetre);
}
