namespace Hurlbat.Content.Effects;

/// <summary>The materials that the game lays over a mesh, or swaps in, while something is going on.</summary>
public static class Materials
{
    /// <summary>Over a raging fighter and a burning axe.</summary>
    public static readonly Material Rage = new(Shading.Rim, Color.Hex(0xFF3410));

    /// <summary>Over a chest that is ready to be opened.</summary>
    public static readonly Material ChestRim = new(Shading.Rim, new Color(1, 0.8f, 0.4f));

    /// <summary>Over an explosive barrel, which gives it a colour and a pulse of its own.</summary>
    public static readonly Material BarrelRim = new(Shading.Rim, Color.White);

    /// <summary>In place of a prop's own while it stands between the camera and the player.</summary>
    public static readonly Material CameraFade = new(Shading.Translucent, Color.White.WithAlpha(0.3f));
}
