namespace Hurlbat.Lab;

/// <summary>The game's own program, which is built beside the lab.</summary>
public static class Executable
{
    public static string Game => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "hurlbat.exe" : "hurlbat");
}
