namespace Hurlbat.Protocol;

/// <summary>A view's id holds its owner's number, so a creator picks ids without asking and nobody can claim another's.</summary>
public static class ViewId
{
    /// <summary>The view that belongs to the scene; no player has the number 0.</summary>
    public const int Scene = 0;

    public static int Of(ushort owner, ushort serial) => owner << 16 | serial;

    public static ushort Owner(int view) => (ushort)(view >>> 16);
}
