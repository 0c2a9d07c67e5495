namespace Hurlbat.Platform.Graphics;

/// <summary>The sun, sky and haze of a place. The defaults are a clear summer morning.</summary>
public sealed record Atmosphere
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.55f, -0.78f, 0.3f));

    public Color SunColor { get; init; } = Color.Hex(0xFFF0D2);

    /// <summary>The light that reaches shaded surfaces from above, and from below.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x8FA9D6);
    public Color GroundLight { get; init; } = Color.Hex(0x7D7058);

    public Color Zenith { get; init; } = Color.Hex(0x4AA3F0);

    /// <summary>The colour of the sky at the horizon, which distant things fade into.</summary>
    public Color Haze { get; init; } = Color.Hex(0xCDEEFA);

    /// <summary>Metres from the camera at which the haze begins, and at which it hides everything.</summary>
    public float FogStart { get; init; } = 30;
    public float FogEnd { get; init; } = 85;
}
