namespace Hurlbat.Server;

/// <summary>The server's log, in which bad traffic gets only so many lines a second.</summary>
internal sealed class ServerLog(Action<string> write)
{
    private const int SparingLinesPerSecond = 30;

    private int sparingLines;
    private double nextSecond;

    public void Write(string line) => write(line);

    /// <summary>For lines that anybody can cause at will.</summary>
    public void WriteSparingly(string line)
    {
        if (++sparingLines <= SparingLinesPerSecond)
            write(line);
    }

    public void Advance(double now)
    {
        if (now < nextSecond)
            return;
        if (sparingLines > SparingLinesPerSecond)
            write($"... and {sparingLines - SparingLinesPerSecond} more refusals");
        sparingLines = 0;
        nextSecond = now + 1;
    }
}
