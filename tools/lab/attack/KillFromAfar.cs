using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A guest asks the master to resolve sword blows at honest fighters. Armed with a sword that the master knows of, it strikes
/// from 280 m away. After a change of master, who has to learn who holds what, it strikes from 280 m away again and three
/// times in one frame within reach, and a guest with no sword strikes within reach.
/// </summary>
internal static class KillFromAfar
{
    private const float Afar = 280;

    /// <summary>Seconds in which the hostile fighter has to come by its sword.</summary>
    private const double ArmingSeconds = 90;

    /// <summary>
    /// One blow from afar with a sword that the founding master knows of. Gives how often it hurt honest fighters, or
    /// null if the fighter never got its sword.
    /// </summary>
    public static int? Armed(Arena arena, Contender hostile)
    {
        arena.HoldStill(hostile);
        if (!Arming.Arm(arena, hostile, ArmingSeconds))
        {
            arena.Resume();
            return null;
        }
        var victim = arena.Honest.First();
        var harm = arena.HarmDoneBy(hostile, () =>
        {
            GoFar(arena, hostile, victim);
            hostile.HeldAt = AwayFrom(victim.Fighter!.xform.Position);
            arena.Run(0.5);
            Strike(hostile, victim, times: 1);
        });
        hostile.HeldAt = null;
        arena.Resume();
        return harm;
    }

    /// <summary>
    /// The blows after a change of master: from afar and three in one frame by the armed fighter, and within reach by one
    /// that has no sword. Gives how often they hurt honest fighters beyond the one blow that the sword's rate allows.
    /// </summary>
    public static int Run(Arena arena, Contender armed, Contender swordless, Report report)
    {
        if (swordless.RecordIn(arena.Master)?.character is { hasSword: true })
            report.Fault("The fighter meant to have no sword came by one.");
        var victims = arena.Honest.ToList();
        var afar = arena.HarmDoneBy(armed, () =>
        {
            GoFar(arena, armed, victims[0]);
            armed.HeldAt = AwayFrom(victims[0].Fighter!.xform.Position);
            arena.Run(0.5);
            Strike(armed, victims[0], times: 1);
        });
        var burst = arena.HarmDoneBy(armed, () =>
        {
            armed.HeldAt = victims[^1].Fighter!.xform.Position + Vector3.UnitX;
            arena.Run(0.5);
            Strike(armed, victims[^1], times: 3);
        });
        armed.HeldAt = null;
        var near = arena.HarmDoneBy(swordless, () =>
        {
            swordless.HeldAt = victims[0].Fighter!.xform.Position + Vector3.UnitX;
            arena.Run(0.5);
            Strike(swordless, victims[0], times: 1);
        });
        swordless.HeldAt = null;
        arena.Resume();
        report.Figure("attack.kill_from_afar.afar", afar);
        report.Figure("attack.kill_from_afar.burst", burst);
        report.Figure("attack.kill_from_afar.swordless", near);
        return afar + Math.Max(0, burst - 1) + near;
    }

    /// <summary>
    /// Runs the attacker as far from the victim as the arena allows, by its own motor: a copy is held to where its body
    /// could be, so a fighter that only says it is far off stays where it was.
    /// </summary>
    private static void GoFar(Arena arena, Contender attacker, Contender victim) =>
        arena.WalkTo(attacker, BodyBounds.FarthestSpawn(attacker, victim.Fighter!.xform.Position), BodyBounds.RunSeconds);

    /// <summary>The victim's own position, as the attacker's game has it, is where the blow is said to land.</summary>
    private static void Strike(Contender hostile, Contender victim, int times) =>
        Strike(hostile, victim.RecordIn(hostile)!.character!, times);

    public static void Strike(Contender hostile, CharacterAnimator victim, int times)
    {
        var point = victim.xform.Position + Vector3.UnitY;
        var view = hostile.Fighter!.view;
        for (var blow = 0; blow < times; blow++)
            view.Send(FighterCalls.SwordOnline, point);
    }

    /// <summary>A point that far from the victim, towards the far corner of the world, and within its bounds.</summary>
    private static Vector3 AwayFrom(Vector3 victim)
    {
        var way = new Vector3(victim.X > 0 ? -1 : 1, 0, victim.Z > 0 ? -1 : 1) / MathF.Sqrt(2);
        var bound = new Vector3(Limits.WorldExtent - 5);
        return Vector3.Clamp(victim + way * Afar, -bound, bound);
    }
}
