namespace Hurlbat.Platform.Graphics;

/// <summary>The ways the renderer can draw a surface.</summary>
public enum Shading
{
    /// <summary>Solid, in sun, shade and fog.</summary>
    Lit,

    /// <summary>Lit, and see-through by the alpha of its tint and its vertices.</summary>
    Translucent,

    /// <summary>Its own colour whatever the light, see-through by its alpha, from both sides.</summary>
    Unlit,

    /// <summary>Light added to what is behind it, from both sides.</summary>
    Additive,

    /// <summary>A glow along the outline, for use as an overlay.</summary>
    Rim,

    /// <summary>Still water with glints.</summary>
    Water,

    /// <summary>Water that rolls in waves.</summary>
    Waves,
}

/// <summary>How a mesh is drawn. The tint multiplies its vertex colours.</summary>
public sealed record Material(Shading Shading, Color Tint)
{
    public static readonly Material Lit = new(Shading.Lit, Color.White);
    public static readonly Material Unlit = new(Shading.Unlit, Color.White);
    public static readonly Material Additive = new(Shading.Additive, Color.White);
}
