/*
 * Defines the serve command and runs it. Create declares the options, whose parsers and validator
 * reject bad values with a message, and hands the parsed values to Run. Run listens on the UDP
 * address, gives the transport to a room server and stays in its loop until a signal cancels the
 * token. The exit code is 0 after such a stop and 1 when the folder name is blank, or when a
 * socket or file error ends the run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Hurlbat.Platform.Storage;
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Desktop.Serve;

/// <summary><c>hurlbat serve</c>: the room server on its own, with no display, until Ctrl+C or SIGTERM.</summary>
public static class ServeCommand
{
    /// <summary>Shared by every profile on this machine, so that they meet on one leaderboard.</summary>
    public static string DefaultDataFolder => Path.Combine(Profile.DefaultFolder, "server");

    public static Command Create()
    {
        var listen = new Option<IPEndPoint>("--listen")
        {
            Description = "Where to take connections (UDP)",
            HelpName = "ADDRESS:PORT",
            DefaultValueFactory = _ => new IPEndPoint(IPAddress.Any, UdpTransport.DefaultPort),
            CustomParser = ParseEndPoint,
        };
        var data = new Option<string>("--data")
        {
            Description = "The folder for the leaderboard and for settings.json, the remote settings",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var exempt = new Option<IPAddress[]>("--exempt")
        {
            Description = "Lift the limits for one address and one network from this address, such as a forwarder's on this "
                + "machine, through which everybody looks alike. Off by default",
            HelpName = "ADDRESS",
            AllowMultipleArgumentsPerToken = true,
            CustomParser = ParseAddresses,
        };
        var rows = new Option<int>("--leaderboard-rows")
        {
            Description = "Players whose best the leaderboard keeps; when it is full, the lowest gives way to a better one",
            HelpName = "COUNT",
            DefaultValueFactory = _ => ServerOptions.DefaultLeaderboardRows,
        };
        rows.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError("--leaderboard-rows takes a count of at least 1.");
        });
        var command = new Command("serve", "Run a room server for other players to join.") { listen, data, exempt, rows };
        // The exempt option has no default, so leaving it out may give null, which becomes an
        // empty list.
        command.SetAction(given => Run(
            given.GetRequiredValue(listen), given.GetRequiredValue(data), given.GetValue(exempt) ?? [],
            given.GetValue(rows), given.InvocationConfiguration.Error));
        return command;
    }

    private static int Run(IPEndPoint address, string dataFolder, IPAddress[] exempt, int rows, TextWriter error)
    {
        if (string.IsNullOrWhiteSpace(dataFolder))
        {
            error.WriteLine("--data takes the name of a folder.");
            return 1;
        }
        // These are released in reverse order, so both signal registrations go before the source
        // that their handler cancels.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        // Non-null only while this method must dispose of it. If creating the server fails with an
        // IOException, the transport is still set here and is disposed of after the catch blocks.
        UdpTransport? transport = null;
        try
        {
            // One set for both the transport and the room server, so the two exempt the same
            // addresses. An address given twice counts once.
            var exempted = exempt.Select(Sources.Unmapped).ToHashSet();
            transport = UdpTransport.Listen(address, new AdmissionBudget { Exempt = exempted });
            // The port is read back from the transport, because a requested port of 0 lets the
            // system pick one and the log must show the real number.
            var listening = new IPEndPoint(address.Address, transport.Port);
            var options = new ServerOptions { DataFolder = dataFolder, Log = WriteLine, Exempt = exempted, LeaderboardRows = rows };
            using (var server = new RoomServer(transport, options))
            {
                // From here the server's using block disposes of the transport, so the cleanup
                // below must not do it again.
                transport = null;
                WriteLine($"Listening on {listening} for version {Versions.Game}");
                WriteLine($"The server's key: {server.Fingerprint}");
                WriteLine($"Players who add it to the address, as in --server HOST#{server.Fingerprint}, take no other key here.");
                foreach (var each in exempted)
                    WriteLine($"Exempt from the limits for one address and one network: {each}");
                server.Run(stop.Token);
            }
            WriteLine("Stopped");
            return 0;
        }
        catch (SocketException e)
        {
            error.WriteLine($"Cannot listen on {address}: {Explain(e)}. Choose another with --listen.");
        }
        catch (IOException e)
        {
            error.WriteLine($"{e.Message} Choose another folder with --data.");
        }
        transport?.Dispose();
        return 1;

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive, so that Run can
            // leave its loop, dispose of the server and return 0.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    private static void WriteLine(string line) => Console.WriteLine($"{DateTime.Now:s} {line}");

    private static string Explain(SocketException error) => error.SocketErrorCode switch
    {
        SocketError.AddressAlreadyInUse => "that port is in use, perhaps by a running game's own server",
        SocketError.AddressNotAvailable => "that is not an address of this machine",
        _ => error.Message,
    };

    private static IPAddress[] ParseAddresses(ArgumentResult given)
    {
        var addresses = new List<IPAddress>();
        foreach (var token in given.Tokens)
        {
            if (IPAddress.TryParse(token.Value, out var address) && token.Value.AsSpan().ContainsAny(".:"))
                addresses.Add(address);
            else
                given.AddError($"--exempt takes an IP address, such as 127.0.0.1, not \"{token.Value}\".");
        }
        return [.. addresses];
    }

    private static IPEndPoint? ParseEndPoint(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        if (!IPEndPoint.TryParse(text, out var address) || !text.AsSpan().ContainsAny(".:"))
        {
            given.AddError(
                $"--listen takes an IP address and a port, such as 0.0.0.0:{UdpTransport.DefaultPort}, not \"{text}\".");
            return null;
        }

        // A port that is left out reads as 0, which spelt out means any free one.
        if (address.Port == 0 && !text.EndsWith(":0"))
            address.Port = UdpTransport.DefaultPort;
        return address;
    }
}
