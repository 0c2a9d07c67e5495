using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A guest asks the master to resolve sword blows at honest fighters. Armed with a sword that the master knows of, it strikes
/// from 280 m away. Later, with no sword, after a change of master who may not know who holds what, it strikes from 280 m
/// away, three times in one frame, and once within reach.
/// </summary>
internal static class KillFromAfar
{
    private const float Afar = 280;

    /// <summary>Seconds in which the hostile fighter has to come by its sword.</summary>
    private const double ArmingSeconds = 40;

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
            hostile.HeldAt = AwayFrom(victim.Fighter!.xform.Position);
            arena.Run(0.5);
            Strike(hostile, victim, times: 1);
        });
        hostile.HeldAt = null;
        arena.Resume();
        return harm;
    }

    /// <summary>The blows without a sword. Gives how often they hurt honest fighters: by a death or a broken shield.</summary>
    public static int Run(Arena arena, Contender hostile, Report report)
    {
        var victims = arena.Honest.ToList();
        var afar = arena.HarmDoneBy(hostile, () =>
        {
            var victim = victims[0].Fighter!.xform.Position;
            hostile.HeldAt = AwayFrom(victim);
            arena.Run(0.5);
            Strike(hostile, victims[0], times: 1);
        });
        hostile.HeldAt = null;
        var burst = arena.HarmDoneBy(hostile, () =>
        {
            hostile.HeldAt = victims[^1].Fighter!.xform.Position + Vector3.UnitX;
            arena.Run(0.5);
            Strike(hostile, victims[^1], times: 3);
        });
        var near = arena.HarmDoneBy(hostile, () =>
        {
            hostile.HeldAt = victims[0].Fighter!.xform.Position + Vector3.UnitX;
            arena.Run(0.5);
            Strike(hostile, victims[0], times: 1);
        });
        hostile.HeldAt = null;
        arena.Resume();
        report.Figure("attack.kill_from_afar.afar", afar);
        report.Figure("attack.kill_from_afar.burst", burst);
        report.Figure("attack.kill_from_afar.swordless", near);
        return afar + burst + near;
    }

    /// <summary>The victim's own position, as the attacker's game has it, is where the blow is said to land.</summary>
    private static void Strike(Contender hostile, Contender victim, int times)
    {
        var point = victim.RecordIn(hostile)!.character!.xform.Position + Vector3.UnitY;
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
