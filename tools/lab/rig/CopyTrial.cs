using Hurlbat.Protocol;

namespace Hurlbat.Lab.Rig;

/// <summary>
/// A master's bot on a <see cref="ZigzagRun"/>, watched on a guest whose own fighter stands still at the origin: near
/// it, far from it, or crossing the line beyond which the server sends the guest only a few poses a second. Or on an
/// <see cref="ApproachRun"/>: standing far off, then coming in across that line.
/// </summary>
public static class CopyTrial
{
    public enum Ground { Near, Far, Crossing, Approaching }

    /// <summary>Metres from the guest's fighter, inside and out, of the ring that the bot runs in.</summary>
    public static (float Inner, float Outer) Ring(Ground ground) => ground switch
    {
        Ground.Near => (3, Limits.NearDistance - 7),
        Ground.Far => (Limits.NearDistance + 15, Limits.NearDistance + 65),
        Ground.Approaching => (Limits.NearDistance - 13, Limits.NearDistance + 18),
        _ => (Limits.NearDistance - 10, Limits.NearDistance + 10),
    };

    /// <summary>Players whose objects are nothing but their poses.</summary>
    public static RigPlayer AddBarePlayer(this OnlineRig rig)
    {
        var resources = new Resources()
            .Add(NetTemplates.All.Select(template => new Template(template.Name, entity => entity.Add(new PoseSync()))))
            .Provide(new ContentSize(Cast.Characters.Count, Armoury.Designs));
        var player = rig.AddPlayer(new AppOptions { Resources = resources });
        player.App.Scenes.Load(new Template("Trial", scene => scene.Add(new NetView { isSceneView = true })));
        return player;
    }

    /// <summary>Runs the bot for that long after a few seconds to settle, and gives what its copy on the guest looked like.</summary>
    public static CopyWatch Watch(OnlineRig rig, RigPlayer host, RigPlayer guest, Ground ground, float seconds, ulong seed)
    {
        var (inner, outer) = Ring(ground);
        guest.Network.Instantiate(NetTemplates.Human, Vector3.Zero, Quaternion.Identity, Fighter(guest.Network.Identity));
        var bot = host.Network.Instantiate(
            NetTemplates.Bot, new Vector3((inner + outer) / 2, 0, 0), Quaternion.Identity, Fighter("1000"))!;
        Action<Entity, float> run = ground == Ground.Approaching
            ? new ApproachRun(Vector3.Zero, inner, outer, seed).Run
            : new ZigzagRun(Vector3.Zero, inner, outer, seed).Run;
        rig.Run(1);
        var copy = guest.Network.FindView(bot.Require<NetView>().Id)!.Entity;

        var watch = new CopyWatch(ZigzagRun.Pace);
        var wasNear = IsNear(bot.Position);
        var frames = (int)((seconds + Settling) / OnlineRig.FrameTime);
        for (var frame = 0; frame < frames; frame++)
        {
            run(bot, OnlineRig.FrameTime);
            rig.Step();
            if (frame * OnlineRig.FrameTime < Settling)
                continue;
            watch.Note(bot.Position, copy.Position, rig.Now, OnlineRig.FrameTime);
            if (IsNear(bot.Position) != wasNear)
                (wasNear, watch.Crossings) = (!wasNear, watch.Crossings + 1);
        }
        return watch;
    }

    /// <summary>Seconds in which a copy takes its pace from its first poses.</summary>
    private const float Settling = 3;

    private static bool IsNear(Vector3 position) => position.Length() <= Limits.NearDistance;

    private static FighterSpawnData Fighter(string uid) =>
        new("Runner", uid, "Model 6", 0, 0, 0, 0, 0, 0, 1000, 0, 0, 0, 0, 0, 0, false, false, false);
}
