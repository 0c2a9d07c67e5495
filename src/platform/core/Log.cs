namespace Hurlbat.Platform;

/// <summary>Plain status lines, and errors that the game survived.</summary>
public sealed class Log
{
    /// <summary>Raised for every line, errors included.</summary>
    public event Action<string>? Written;

    /// <summary>Raised for errors alone. Tests and the lab fail on it.</summary>
    public event Action<string>? Failed;

    public int ErrorCount { get; private set; }

    public void Info(string line) => Written?.Invoke(line);

    public void Error(string what, Exception? cause = null)
    {
        ErrorCount++;
        var line = cause is null ? $"Error: {what}" : $"Error: {what}: {cause}";
        Written?.Invoke(line);
        Failed?.Invoke(line);
    }
}
