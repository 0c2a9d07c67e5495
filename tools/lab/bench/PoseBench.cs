using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Bench;

/// <summary>
/// How a master's running bot looks on a guest, near the guest's fighter, far from it and crossing between, over two lines:
/// how fast its copy is ever drawn moving against its own pace, how often it pops, and how far it strays from its path.
/// In the rig, on a manual clock, so these figures do not depend on how busy the machine is.
/// </summary>
public static class PoseBench
{
    private const float Seconds = 120;

    /// <summary>Each way: a delay, up to that much more drawn for each packet, and the share of poses lost.</summary>
    private static readonly (string Name, double Delay, double Jitter, double Loss)[] Lines =
    [
        ("steady", 0.05, 0.1, 0),
        ("lossy", 0.1, 0.1, 0.05),
    ];

    public static void Measure(Report report)
    {
        foreach (var (line, delay, jitter, loss) in Lines)
        {
            foreach (var ground in Enum.GetValues<CopyTrial.Ground>())
            {
                using var rig = new OnlineRig(seed: 7);
                var host = rig.AddBarePlayer();
                rig.CreateRoom(host, Lobbies.Survival, "Trial");
                var guest = rig.AddBarePlayer();
                rig.JoinRoom(guest, Lobbies.Survival, "Trial");
                foreach (var player in new[] { host, guest })
                    (player.Line.Delay, player.Line.Jitter, player.Line.PoseLoss) = (delay, jitter, loss);

                var watch = CopyTrial.Watch(rig, host, guest, ground, Seconds, seed: 3);
                var name = $"poses.{ground.ToString().ToLowerInvariant()}.{line}";
                report.Figure($"{name}.fastest", watch.Fastest);
                report.Figure($"{name}.pop_share", watch.PopShare);
                report.Figure($"{name}.stray_m", watch.MeanStray);
                if (ground == CopyTrial.Ground.Crossing)
                    report.Figure($"{name}.crossings_per_min", watch.Crossings / (Seconds / 60));
            }
        }
    }
}
