using System.Globalization;

namespace Hurlbat.Lab;

/// <summary>What one run of a verb found: figures on standard output as "name value", faults on standard error.</summary>
public sealed class Report
{
    private readonly Dictionary<string, double> figures = [];
    private int faults;

    /// <summary>Does a verb's work, and gives exit code 1 if it threw, logged an error or found a fault.</summary>
    public static int Run(Action<Report> verb)
    {
        var report = new Report();
        try
        {
            verb(report);
        }
        catch (Exception e)
        {
            report.Fault(e.ToString());
        }
        return report.faults == 0 ? 0 : 1;
    }

    public void Figure(string name, double value)
    {
        figures[name] = value;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
    }

    /// <summary>A figure given earlier in this run, if it was.</summary>
    public double? Given(string name) => figures.TryGetValue(name, out var value) ? value : null;

    public void Fault(string what)
    {
        Interlocked.Increment(ref faults);
        Console.Error.WriteLine(what);
    }

    /// <summary>A log for an app, whose every error is a fault of this run.</summary>
    public Log NewLog()
    {
        var log = new Log();
        log.Failed += Fault;
        return log;
    }
}
