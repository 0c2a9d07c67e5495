namespace Hurlbat.Desktop.Rendering;

/// <summary>The names by which surface.glsl is told what to be.</summary>
internal static class Surfaces
{
    public const string Lit = "LIT";

    /// <summary>Lit, and dissolving where it comes close to the eye or stands before the middle of the picture.</summary>
    public const string Dissolving = "DISSOLVING";

    /// <summary>Depth alone, as seen from the sun.</summary>
    public const string Caster = "CASTER";

    public static string Of(Shading shading) => shading switch
    {
        Shading.Unlit => "UNLIT",
        Shading.Additive => "ADDITIVE",
        Shading.Rim => "RIM",
        Shading.Water => "WATER",
        Shading.Waves => "WAVES",
        Shading.Translucent => "TRANSLUCENT",
        _ => Lit,
    };
}
