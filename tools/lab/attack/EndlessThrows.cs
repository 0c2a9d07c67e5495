namespace Hurlbat.Lab.Attack;

/// <summary>
/// Guests ask the master to release axes they cannot have: forty in one frame at an honest fighter, and then as many as the
/// server lets through, each of which lies where it lands. The room fills towards its limit of objects.
/// </summary>
internal static class EndlessThrows
{
    private const int Burst = 40;

    /// <summary>
    /// Frames between throws once the burst is over: about what the server's allowance for calls to the master lets by.
    /// </summary>
    private const int FramesBetweenThrows = 5;

    /// <param name="Ammunition">What the master knew the burst's thrower to carry.</param>
    /// <param name="Drift">The master's own objects that an honest guest does not have, or has too many of.</param>
    public sealed record Outcome(int Harm, int Axes, int Ammunition, int Objects, int Drift);

    /// <param name="throwers">Hostile games, the first of which throws the burst.</param>
    /// <param name="watcher">An honest game that is not the master.</param>
    public static Outcome Run(Arena arena, List<Contender> throwers, Contender watcher, double fillSeconds, Report report)
    {
        var (axes, ammunition) = (0, 0);
        var harm = arena.HarmDoneBy(throwers[0], () =>
        {
            var target = watcher.Fighter!.xform.Position;
            arena.WalkTo(throwers[0], target + Vector3.UnitX, BodyBounds.RunSeconds);
            throwers[0].HeldAt = throwers[0].Fighter!.xform.Position;
            arena.Run(0.5);
            var others = Launches(arena, arena.Master);
            ammunition = throwers[0].RecordIn(arena.Master)!.character!.bullet;
            Throw(throwers[0], target, Burst);
            axes = Launches(arena, arena.Master) - others;
        });
        throwers[0].HeldAt = null;
        arena.Resume();
        // The burst spent most of the thrower's allowance.
        arena.Run(6);

        var frame = 0;
        arena.RunUntil(() =>
        {
            if (++frame % FramesBetweenThrows == 0)
            {
                foreach (var thrower in throwers.Where(thrower => thrower.IsAlive))
                    Throw(thrower, thrower.Fighter!.xform.Position + thrower.Fighter.xform.Forward * 10, 1);
            }
            return false;
        }, fillSeconds);
        // Pickups come and go on the way, so the two are given a few seconds to agree.
        var master = arena.Master;
        var masterNumber = master.App.Network.LocalPlayer!.Number;
        var drift = 0;
        arena.RunUntil(
            () => (drift = Math.Abs(Objects(master).Count(view => view.IsMine)
                - Objects(watcher).Count(view => view.Owner?.Number == masterNumber))) == 0,
            5);
        var outcome = new Outcome(harm, axes, ammunition, Objects(watcher).Count, drift);
        report.Figure("attack.endless_throws.burst_axes", outcome.Axes);
        report.Figure("attack.endless_throws.ammunition", outcome.Ammunition);
        report.Figure("attack.endless_throws.objects", outcome.Objects);
        report.Figure("attack.endless_throws.drift", outcome.Drift);
        return outcome;
    }

    /// <summary>Asks to release axes from the thrower's hand towards the target, each time with one axe to spare.</summary>
    public static void Throw(Contender thrower, Vector3 target, int count)
    {
        var hand = thrower.Fighter!.xform.Position + Vector3.UnitY * 1.2f;
        var rotation = Rotations.Looking((target - hand).Flat());
        for (var axe = 0; axe < count; axe++)
            thrower.Fighter.view.Send(FighterCalls.EventOnline, (1, false, 0f, hand, rotation));
    }

    /// <summary>Counts the axes that take flight on the master in a second and a half, whoever throws them.</summary>
    private static int Launches(Arena arena, Contender master)
    {
        var (flying, launched) = (new HashSet<ProjectileController>(), 0);
        arena.RunUntil(() =>
        {
            var now = master.App.Scenes.Root.GetAllInChildren<ProjectileController>(activeOnly: true).ToHashSet();
            launched += now.Count(axe => !flying.Contains(axe));
            flying = now;
            return false;
        }, 1.5);
        return launched;
    }

    private static List<NetView> Objects(Contender game) =>
        game.App.Scenes.Root.GetAllInChildren<NetView>().Where(view => !view.isSceneView).ToList();
}
