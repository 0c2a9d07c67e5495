namespace Hurlbat.Desktop;

/// <summary>Tells from the name that a driver gives itself whether it draws on the processor alone.</summary>
public static class SoftwareRenderers
{
    /// <summary>Parts of the names that drivers without a graphics chip give, in any case.</summary>
    private static readonly string[] Signs =
        ["llvmpipe", "softpipe", "software rasterizer", "software rasteriser", "swiftshader", "basic render driver", "gdi generic"];

    /// <returns>The name, if it is a software renderer's; otherwise null.</returns>
    public static string? Recognise(string rendererName) =>
        Array.Exists(Signs, sign => rendererName.Contains(sign, StringComparison.OrdinalIgnoreCase)) ? rendererName : null;
}
