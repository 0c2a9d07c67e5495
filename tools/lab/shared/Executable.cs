namespace Hurlbat.Lab;

/// <summary>The programs built side by side: the game's own and the lab.</summary>
public static class Executable
{
    public static string Game => Named("hurlbat");

    public static string Lab => Named("lab");

    private static string Named(string name) =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? $"{name}.exe" : name);
}
