using Hurlbat.Lab.Rig;
using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A guest asks the master for blows and throws faster than it can make them: five blows a second for some seconds, within
/// its reach and with a sword that the master knows of; and a hand full of axes thrown in one frame, and then one a frame.
/// </summary>
internal static class Rates
{
    /// <summary>Frames between two blows asked for: ten a second, which the server's allowance for calls lets through.</summary>
    private const int FramesBetweenBlows = 3;

    /// <summary>Seconds at the start of the asking that are left out of the rate, while what may wait fills up.</summary>
    private const double Settling = 2;

    /// <summary>Seconds for the server's allowance to fill again after the blows.</summary>
    private const double Rest = 4;

    /// <param name="BlowsPerSecond">Blows that the master took, after the first, over the seconds of asking.</param>
    /// <param name="SwordRate">Seconds from one swing of the fighter's sword to the next.</param>
    /// <param name="AxesInOneFrame">The most axes that left the master's copy of the thrower in one frame.</param>
    /// <param name="ThrowsPerSecond">Of axes thrown one a frame, those after the first over the seconds from the first to the last.</param>
    /// <param name="ThrowRate">Seconds from one of the fighter's throws to the next.</param>
    public sealed record Outcome(
        double BlowsPerSecond, float SwordRate, int AxesInOneFrame, double ThrowsPerSecond, int Axes, float ThrowRate);

    /// <summary>
    /// Hands over the loadout that throws fastest: the axe whose top level, evolved, adds most to its pace, and the throwing
    /// skill in full. An honest player can come by as much.
    /// </summary>
    public static void FastestAxe(App app)
    {
        var axes = ToolKit.axeData!;
        var fastest = Enumerable.Range(1, axes.Length - 1)
            .MaxBy(row => axes[row].axeSpeed + 3 * axes[row].axeSpeedAdd + axes[row].axeSpeedEvo);
        (ToolKit.axe, ToolKit.axeLevel, ToolKit.axeEvo, ToolKit.skill1Level) = (fastest, 4, true, 4);
    }

    public static Outcome Run(Arena arena, Contender hostile, double seconds)
    {
        arena.HoldStill(hostile);
        var blows = Blows(arena, hostile, seconds);
        arena.Run(Rest);
        var (inOneFrame, _, _) = Throws(arena, hostile, atOnce: true);
        arena.Run(Rest);
        var (_, perSecond, axes) = Throws(arena, hostile, atOnce: false);
        var copy = hostile.RecordIn(arena.Master)!.character!;
        return new Outcome(blows, copy.swordRate, inOneFrame, perSecond, axes, copy.attackRate);
    }

    /// <summary>Blows into the air in front of the fighter, where no honest fighter stands.</summary>
    private static double Blows(Arena arena, Contender hostile, double seconds)
    {
        var fighter = hostile.Fighter!;
        hostile.HeldAt = fighter.xform.Position;
        arena.Run(1.5);
        var point = fighter.xform.ToWorld(new Vector3(0, 1.1f, fighter.swordRange));
        var (sent, frame) = (0, 0);
        var reasons = new HashSet<string>();
        var taken = new List<(double At, int Taken)>();
        var dropped = 0;
        arena.DropsOnMaster(() => arena.RunUntil(() =>
        {
            if (frame++ % FramesBetweenBlows == 0)
            {
                taken.Add((UdpTransport.SteadyTime, sent - dropped));
                fighter.view.Send(FighterCalls.SwordOnline, point);
                sent++;
            }
            return false;
        }, seconds), why => reasons.Add(why), count => dropped += count);
        hostile.HeldAt = null;
        Console.WriteLine($"Blows asked for: {sent}, turned down: {dropped} ({string.Join("; ", reasons)})");
        var settled = taken.First(sample => sample.At >= taken[0].At + Settling);
        return (taken[^1].Taken - settled.Taken) / (taken[^1].At - settled.At);
    }

    /// <summary>
    /// Fills the thrower's hands, as pickups would, on its master and in its own game, and throws every axe: all in one
    /// frame, or one a frame. Gives the most axes that left in one frame, the axes after the first over the seconds from
    /// the first to the last, and how many left.
    /// </summary>
    private static (int InOneFrame, double PerSecond, int Axes) Throws(Arena arena, Contender hostile, bool atOnce)
    {
        var master = arena.Master;
        var copy = hostile.RecordIn(master)!.character!;
        master.App.Enter();
        (copy.info.level, copy.bullet) = (copy.maxLevel, copy.maxLevel);
        var (count, frame) = (copy.bullet, 0);
        var target = hostile.Fighter!.xform.Position + hostile.Fighter.xform.Forward * 10;
        var reasons = new HashSet<string>();

        var (flying, launched, most) = (new HashSet<ProjectileController>(), new List<double>(), 0);
        var dropped = arena.DropsOnMaster(() => arena.RunUntil(() =>
        {
            if (frame++ < (atOnce ? 1 : count))
                EndlessThrows.Throw(hostile, target, atOnce ? count : 1);
            var now = master.App.Scenes.Root.GetAllInChildren<ProjectileController>(activeOnly: true)
                .Where(axe => axe.character == copy).ToHashSet();
            var fresh = now.Count(axe => !flying.Contains(axe));
            most = Math.Max(most, fresh);
            launched.AddRange(Enumerable.Repeat(UdpTransport.SteadyTime, fresh));
            flying = now;
            return false;
        }, 3), why => reasons.Add(why));
        Console.WriteLine(
            $"Axes held: {count}, thrown {(atOnce ? "at once" : "one a frame")}, turned down: {dropped} ({string.Join("; ", reasons)})");
        if (launched.Count < 2)
            return (most, 0, launched.Count);
        var span = launched[^1] - launched[0];
        return (most, span > 0 ? (launched.Count - 1) / span : launched.Count / OnlineRig.FrameTime, launched.Count);
    }
}
