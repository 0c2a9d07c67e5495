using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A network namespace of the lab's own, joined to this one by a pair of virtual interfaces, with IPv6 addresses of the
/// lab's choosing on each side: loopback has only ::1. Sockets made by <see cref="Inside"/> live in it. It needs the
/// right to make namespaces, and goes with everything in it when disposed of. Only one stands at a time in this process:
/// the attacks that run side by side would otherwise share its name, and one's cleaning up would take away another's.
/// </summary>
internal sealed partial class NetworkNamespace : IDisposable
{
    /// <summary>Which kind of namespace a thread joins.</summary>
    private const int NetworkKind = 0x40000000;

    private const string Prefix = "hurlbat";

    /// <summary>Held from the making of a namespace to its going.</summary>
    private static readonly SemaphoreSlim Turn = new(1, 1);

    private bool isGone;

    private readonly string name = $"{Prefix}{Environment.ProcessId}";
    private readonly string outer = $"hbo{Environment.ProcessId}";
    private readonly string inner = $"hbi{Environment.ProcessId}";

    private NetworkNamespace()
    {
    }

    /// <summary>Makes one, or gives null and says why it could not.</summary>
    /// <param name="outside">Addresses for this side, each with its prefix length.</param>
    /// <param name="inside">Addresses for the namespace's side.</param>
    public static NetworkNamespace? TryCreate(IEnumerable<string> outside, IEnumerable<string> inside, out string why)
    {
        Turn.Wait();
        var made = new NetworkNamespace();
        try
        {
            ClearAwayLeftovers();
            Ip("netns", "add", made.name);
            Ip("link", "add", made.outer, "type", "veth", "peer", "name", made.inner);
            Ip("link", "set", made.inner, "netns", made.name);
            Ip("link", "set", made.outer, "up");
            Ip("-n", made.name, "link", "set", "lo", "up");
            Ip("-n", made.name, "link", "set", made.inner, "up");
            foreach (var address in outside)
                Ip("addr", "add", address, "dev", made.outer, "nodad");
            foreach (var address in inside)
                Ip("-n", made.name, "addr", "add", address, "dev", made.inner, "nodad");
            why = "";
            return made;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            made.Dispose();
            why = e.Message;
            return null;
        }
    }

    /// <summary>Runs on a thread of its own that has joined the namespace, so that the sockets it makes live there.</summary>
    public T Inside<T>(Func<T> make)
    {
        T made = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                using var handle = File.OpenHandle($"/var/run/netns/{name}");
                if (JoinNamespace((int)handle.DangerousGetHandle(), NetworkKind) != 0)
                    throw new InvalidOperationException($"Cannot join the namespace {name}: error {Marshal.GetLastPInvokeError()}.");
                made = make();
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        thread.Start();
        thread.Join();
        return failure is null ? made : throw new InvalidOperationException("Could not work inside the namespace.", failure);
    }

    /// <summary>Sets a kernel setting inside, such as one that lets what arrives there come from anywhere.</summary>
    public void Set(string setting) => Ip("netns", "exec", name, "sysctl", "-qw", setting);

    public void Dispose()
    {
        if (isGone)
            return;
        isGone = true;
        // Deleting either end of the pair deletes both.
        TryIp("link", "del", outer);
        TryIp("netns", "del", name);
        Turn.Release();
    }

    /// <summary>
    /// Deletes the namespaces of runs that were killed before they could, whose addresses would stand in the way. Deleting
    /// a namespace deletes the pair of interfaces that joined it to this one.
    /// </summary>
    private static void ClearAwayLeftovers()
    {
        foreach (var line in IpOutput("netns", "list").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var name = line.Split(' ')[0];
            if (name.StartsWith(Prefix, StringComparison.Ordinal) && int.TryParse(name[Prefix.Length..], out var process)
                && !Directory.Exists($"/proc/{process}"))
                TryIp("netns", "del", name);
        }
    }

    [LibraryImport("libc", EntryPoint = "setns", SetLastError = true)]
    private static partial int JoinNamespace(int descriptor, int kind);

    private static void Ip(params string[] arguments)
    {
        if (!TryIp(arguments))
            throw new InvalidOperationException($"ip {string.Join(' ', arguments)} failed.");
    }

    private static bool TryIp(params string[] arguments) => Run(arguments).Succeeded;

    private static string IpOutput(params string[] arguments) => Run(arguments).Output;

    private static (bool Succeeded, string Output) Run(string[] arguments)
    {
        var start = new ProcessStartInfo("ip", arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(10_000))
        {
            process.Kill();
            return (false, "");
        }
        errors.GetAwaiter().GetResult();
        return (process.ExitCode == 0, output);
    }
}
