using System.CommandLine;
using System.Diagnostics;
using Hurlbat.Desktop;
using Hurlbat.Platform.Services;
using Hurlbat.Platform.Storage;
using SkiaSharp;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// The game's own share code, saving pictures as the desktop does: twice within one second, and in a process that is killed
/// while it writes. A picture is large and hard to compress, so that its writing takes long enough to be caught.
/// </summary>
internal static class SharedPictures
{
    private const int Side = 2500;
    private const int MostShares = 200;

    /// <summary>Seconds that the killer waits to catch a picture half written, before it kills anyway.</summary>
    private const double Watch = 8;

    /// <summary>The hidden verb that the doomed process runs: it shares pictures until it is killed.</summary>
    public static Command CreateVictimVerb()
    {
        var folder = new Argument<string>("profile");
        var command = new Command("share") { folder };
        command.Hidden = true;
        command.SetAction(given => Report.Run(report =>
        {
            using var profile = Profile.Open(given.GetValue(folder)!);
            using var sharer = new Sharer(profile, report.NewLog());
            for (var share = 0; share < MostShares; share++)
                sharer.ShareOnce();
        }));
        return command;
    }

    /// <summary>Gives the pictures that two shares in one second left, of two.</summary>
    public static int ShareTwice(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("hurlbat-share-");
        try
        {
            int kept;
            using (var profile = Profile.Open(folder.FullName))
            using (var sharer = new Sharer(profile, report.NewLog()))
            {
                // Both within one second of the clock.
                while (DateTime.Now.Millisecond > 200)
                    Thread.Sleep(10);
                kept = new[] { sharer.ShareOnce(), sharer.ShareOnce() }.Distinct().Count(File.Exists);
            }
            return kept;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Gives how many of the kills left a picture that is not whole.</summary>
    public static int Kill(int kills)
    {
        var expected = PictureBytes();
        var broken = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            var folder = Directory.CreateTempSubdirectory("hurlbat-share-");
            try
            {
                KillWhileWriting(folder.FullName, expected);
                broken += Pictures(folder.FullName).Any(picture => new FileInfo(picture).Length != expected) ? 1 : 0;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
        return broken;
    }

    private static IEnumerable<string> Pictures(string folder) => Directory.EnumerateFiles(folder, "hurlbat-*.png");

    /// <summary>Kills the moment that a picture is there but short; if none ever is, kills at the end of the watch.</summary>
    private static void KillWhileWriting(string folder, long expected)
    {
        using var victim = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["share", folder])
        {
            RedirectStandardOutput = true,
        })!;
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed.TotalSeconds < Watch && !victim.HasExited)
        {
            if (Pictures(folder).Any(picture => new FileInfo(picture).Length is > 0 and var length && length < expected))
                break;
            Thread.SpinWait(1000);
        }
        victim.Kill();
        victim.WaitForExit();
    }

    private static long PictureBytes()
    {
        var path = Path.Combine(Path.GetTempPath(), $"hurlbat-expected-{Environment.ProcessId}.png");
        using var picture = Picture();
        Png.Save(picture, path);
        var length = new FileInfo(path).Length;
        File.Delete(path);
        return length;
    }

    /// <summary>The same noise every time, which no encoder can squeeze.</summary>
    private static SKBitmap Picture()
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[Side * Side * 4];
        new Random(1).NextBytes(pixels);
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    /// <summary>A game with a share button and a desktop that saves what the game asks for, as the window does.</summary>
    private sealed class Sharer : IDisposable
    {
        private readonly App app;
        private readonly ScreenshotShare share;
        private readonly SKBitmap picture = Picture();
        private string? saved;

        public Sharer(Profile profile, Log log)
        {
            app = new App(new AppOptions
            {
                Resources = Catalogue.Create(),
                Log = log,
                Profile = profile,
                Device = new Device { LocalTime = () => DateTime.Now },
            });
            var root = app.Scenes.Root;
            share = root.AddChild("Share").Add(new ScreenshotShare { Layout = root.AddChild("Stamp") });
            share.Layout.Active = false;
            share.Finished += path => saved = path;
            app.Step(0);
        }

        /// <summary>Gives the path that the game said it saved to.</summary>
        public string ShareOnce()
        {
            saved = null;
            share.Share();
            while (app.Host.Screenshots.TryDequeue(out var request))
            {
                Png.Save(picture, request.Path);
                request.Done(true);
            }
            app.Step(0);
            return saved ?? throw new InvalidOperationException("The share did not finish.");
        }

        public void Dispose()
        {
            picture.Dispose();
            app.Dispose();
        }
    }
}
