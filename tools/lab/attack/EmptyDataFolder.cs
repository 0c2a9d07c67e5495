using System.Diagnostics;

namespace Hurlbat.Lab.Attack;

/// <summary>The server started with an empty name for its data folder.</summary>
internal static class EmptyDataFolder
{
    /// <summary>Gives the exit code, and whether the server wrote a stack trace.</summary>
    public static (int ExitCode, bool HasStackTrace) Run(Report report)
    {
        var start = new ProcessStartInfo(Executable.Game, ["serve", "--listen", "127.0.0.1:0", "--data", ""])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var server = Process.Start(start)!;
        var (output, errors) = (server.StandardOutput.ReadToEndAsync(), server.StandardError.ReadToEndAsync());
        if (!server.WaitForExit(TimeSpan.FromSeconds(20)))
            server.Kill();
        server.WaitForExit();
        var hasStackTrace = $"{output.Result}{errors.Result}".Contains("   at ", StringComparison.Ordinal);
        report.Figure("attack.empty_data.exit_code", server.ExitCode);
        report.Figure("attack.empty_data.stack_trace", hasStackTrace ? 1 : 0);
        return (server.ExitCode, hasStackTrace);
    }
}
