namespace Hurlbat.Content.Characters;

/// <summary>How low a covering comes at the brow, the temples, the ears and the back, measured from the head's centre.</summary>
public readonly record struct Hairline(float Brow, float Temple, float Ear, float Back)
{
    public static readonly Hairline Short = new(0.18f, -0.04f, -0.1f, -0.18f);
    public static readonly Hairline Bob = new(0.17f, -0.22f, -0.24f, -0.24f);
    public static readonly Hairline Long = new(0.17f, -0.2f, -0.28f, -0.34f);

    /// <summary>The height at one of the columns of a head's section, counted from the face.</summary>
    public float At(int column) => column switch { 0 => Brow, 1 => Temple, 2 => Ear, _ => Back };
}
