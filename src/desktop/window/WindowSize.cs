using System.Globalization;

namespace Hurlbat.Desktop;

/// <summary>The inside of a window, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Largest = 8192;

    public static readonly WindowSize Default = new(1280, 720);

    /// <summary>Reads "1280x720". Null if that isn't the form, or no window can have the size.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
        && int.TryParse(down, NumberStyles.None, CultureInfo.InvariantCulture, out var height)
        && width is >= GameWindow.LeastWidth and <= Largest
        && height is >= GameWindow.LeastHeight and <= Largest
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
