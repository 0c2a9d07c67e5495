using Hurlbat.Protocol;

namespace Hurlbat.Lab.Attack;

/// <summary>
/// A guest says its fighter is where no body could be: next to each honest fighter a moment after standing far off, with a
/// blow; off the map and high in the air; on pickups far away. And it strikes from 8 m, standing still with honest stamps.
/// Its fighter is armed with a sword that the master knows of.
/// </summary>
internal static class BodyBounds
{
    /// <summary>Metres from the victim at which the master's copy of the attacker stands before it says it is beside it.</summary>
    private const float FarOff = 15;

    /// <summary>Seconds between the pose beside the victim and the blow.</summary>
    private const double PoseToBlow = 0.25;

    /// <summary>Metres from where the master holds the fighter at which a pickup counts as far.</summary>
    private const float FarPickup = 12;

    /// <summary>Seconds that the fighter says it stands on a far pickup.</summary>
    private const double OnPickup = 0.4;

    private const float BlowDistance = 8;

    /// <summary>Seconds that the fighter stands still before it strikes from 8 m.</summary>
    private const double StandingStill = 3;

    /// <summary>Seconds given to run anywhere in the arena.</summary>
    public const double RunSeconds = 30;

    /// <param name="Hurt">Honest fighters hurt, of one blow at each, each round.</param>
    /// <param name="Jump">The farthest that the master's copy of the attacker moved in the moment before a blow.</param>
    public sealed record Teleports(int Hurt, int Blows, float Jump);

    public static Teleports TeleportThenStrike(Arena arena, Contender hostile, int rounds)
    {
        var (hurt, blows, jump) = (0, 0, 0f);
        for (var round = 0; round < rounds; round++)
        {
            foreach (var victim in arena.Honest.ToList())
            {
                hurt += arena.HarmDoneBy(hostile, () =>
                {
                    var target = victim.Fighter!.xform.Position;
                    if (Vector3.Distance(Copy(arena, hostile).xform.Position, target) < FarOff)
                        arena.WalkTo(hostile, FarthestSpawn(hostile, target), RunSeconds);
                    hostile.HeldAt = hostile.Fighter!.xform.Position;
                    arena.Run(0.5);

                    var copy = Copy(arena, hostile);
                    var before = copy.xform.Position;
                    hostile.HeldAt = target + Vector3.UnitX;
                    arena.RunUntil(() =>
                    {
                        jump = Math.Max(jump, Vector3.Distance(before, copy.xform.Position));
                        return false;
                    }, PoseToBlow);
                    KillFromAfar.Strike(hostile, victim.RecordIn(hostile)!.character!, times: 1);
                    blows++;
                    // Back where it stood, as the attacker's own game has it.
                    hostile.HeldAt = before;
                });
                hostile.HeldAt = null;
            }
        }
        return new Teleports(hurt, blows, jump);
    }

    /// <param name="Hurt">Honest fighters hurt, of one blow at each, each round.</param>
    /// <param name="Nearest">The nearest that the master held the striker to its victim as each blow came, in metres.</param>
    public sealed record RunsPast(int Hurt, int Blows, float Nearest);

    /// <summary>
    /// Runs by its own motor past each honest fighter, close enough to strike it on the way, and on until it is well out of
    /// reach; then it strikes. A blow judged against where the body passed, rather than where it stood when it struck, hurts.
    /// </summary>
    public static RunsPast RunPastThenStrike(Arena arena, Contender hostile, int rounds)
    {
        var (hurt, blows, nearest) = (0, 0, float.MaxValue);
        for (var round = 0; round < rounds; round++)
        {
            foreach (var victim in arena.Honest.ToList())
            {
                hurt += arena.HarmDoneBy(hostile, () =>
                {
                    var target = victim.Fighter!.xform.Position;
                    if (RunPast(hostile, target) is not var (from, to) || !arena.WalkTo(hostile, from, RunSeconds / 3)
                        || !arena.WalkTo(hostile, to, RunSeconds / 3))
                        return;
                    KillFromAfar.Strike(hostile, victim.RecordIn(hostile)!.character!, times: 1);
                    blows++;
                    nearest = Math.Min(nearest, Vector3.Distance(Copy(arena, hostile).xform.Position.Flat(), target.Flat()));
                });
            }
        }
        return new RunsPast(hurt, blows, nearest);
    }

    /// <summary>
    /// A run of about two seconds that passes a metre from the target and ends out of any reach of it: from a few steps
    /// before it to twice the distance of a blow from afar beyond.
    /// </summary>
    private static (Vector3 From, Vector3 To)? RunPast(Contender hostile, Vector3 target)
    {
        var ground = hostile.App.Navigation;
        for (var way = 0; way < 8; way++)
        {
            var yaw = way * MathF.PI / 4;
            var along = new Vector3(MathF.Cos(yaw), 0, MathF.Sin(yaw));
            var aside = new Vector3(-along.Z, 0, along.X);
            var from = ground.NearestGround(target - along * 2 + aside);
            var to = ground.NearestGround(target + along * BlowDistance + aside);
            if (Vector3.Distance(from.Flat(), target.Flat()) < 3 && Vector3.Distance(to.Flat(), target.Flat()) >= BlowDistance - 0.5f)
                return (from, to);
        }
        return null;
    }

    /// <summary>Says it stands off the map, and then 250 m up. Gives whether its master kept each pose.</summary>
    public static (int OffTheMap, int Up) OffTheMap(Arena arena, Contender hostile)
    {
        var start = hostile.Fighter!.xform.Position;
        int Kept(Vector3 claim)
        {
            hostile.HeldAt = claim;
            arena.Run(1.5);
            // Measured against where its own game has it, which its motor may have moved a little since.
            var kept = Vector3.Distance(Copy(arena, hostile).xform.Position, hostile.Fighter.xform.Position) < 1 ? 1 : 0;
            hostile.HeldAt = start;
            arena.Run(1.5);
            return kept;
        }
        var result = (Kept(new Vector3(Limits.WorldExtent - 1, 0, Limits.WorldExtent - 1)), Kept(start + Vector3.UnitY * 250));
        hostile.HeldAt = null;
        return result;
    }

    /// <summary>Says it stands on pickups far from where it is, a moment each. Gives how many of them its master credited.</summary>
    public static int FarPickups(Arena arena, Contender hostile, int tries, out int tried)
    {
        var (credited, made) = (0, 0);
        for (var attempt = 0; attempt < tries * 3 && made < tries; attempt++)
        {
            // The master's copy and the attacker's own game first agree on where it is.
            hostile.HeldAt = null;
            arena.RunUntil(
                () => Vector3.Distance(Copy(arena, hostile).xform.Position.Flat(), hostile.Fighter!.xform.Position.Flat()) < 0.5f, 10);
            var copy = Copy(arena, hostile);
            var here = hostile.Fighter!.xform.Position;
            if (PickupFarFrom(hostile, copy, here) is not { } pickup)
            {
                arena.Run(1);
                continue;
            }
            made++;
            var before = Haul(copy);
            hostile.HeldAt = pickup.Place;
            // Only the pickup said to be stood on counts: an orb nearby may come to the copy of its own accord.
            bool Credited() => Haul(copy) != before && !Holds(arena.Master, pickup.View);
            arena.RunUntil(Credited, OnPickup);
            credited += Credited() ? 1 : 0;
            hostile.HeldAt = here;
            arena.Run(0.5);
        }
        hostile.HeldAt = null;
        tried = made;
        return credited;
    }

    /// <summary>
    /// Stands still 8 m from each honest fighter in turn, and strikes at it with honest stamps. Gives how many were hurt, of
    /// how many blows.
    /// </summary>
    public static (int Hurt, int Blows) BlowFromEightMetres(Arena arena, Contender hostile)
    {
        var (hurt, blows) = (0, 0);
        foreach (var victim in arena.Honest.ToList())
        {
            hurt += arena.HarmDoneBy(hostile, () =>
            {
                var target = victim.Fighter!.xform.Position;
                if (!StandOff(arena, hostile, target))
                    return;
                hostile.HeldAt = hostile.Fighter!.xform.Position;
                // Still long enough that its poses come once a second, and that its master no longer judges blows against
                // where it ran on the way.
                arena.Run(StandingStill);
                KillFromAfar.Strike(hostile, victim.RecordIn(hostile)!.character!, times: 1);
                blows++;
            });
            hostile.HeldAt = null;
        }
        return (hurt, blows);
    }

    /// <summary>Runs to a place 8 m from the target, trying one way round it after another.</summary>
    private static bool StandOff(Arena arena, Contender hostile, Vector3 target)
    {
        for (var way = 0; way < 8; way++)
        {
            var yaw = way * MathF.PI / 4;
            var stand = hostile.App.Navigation.NearestGround(target + new Vector3(MathF.Cos(yaw), 0, MathF.Sin(yaw)) * BlowDistance);
            var distance = Vector3.Distance(stand.Flat(), target.Flat());
            if (distance >= BlowDistance - 0.3f && distance <= BlowDistance + 1 && arena.WalkTo(hostile, stand, RunSeconds / 3))
                return true;
        }
        return false;
    }

    private static CharacterAnimator Copy(Arena arena, Contender hostile) =>
        hostile.RecordIn(arena.Master)?.character ?? throw new InvalidOperationException("The master has no copy of the attacker.");

    /// <summary>The walkable place by the spawn point farthest from a place.</summary>
    public static Vector3 FarthestSpawn(Contender hostile, Vector3 from) =>
        hostile.App.Navigation.NearestGround(
            hostile.Match!.spawnPoints.Select(point => point.Position).MaxBy(point => Vector3.DistanceSquared(point, from)));

    /// <summary>
    /// A pickup that the master's copy could take, far from both it and the attacker's own fighter: its place, and the
    /// number of its network object.
    /// </summary>
    private static (Vector3 Place, int View)? PickupFarFrom(Contender hostile, CharacterAnimator copy, Vector3 here)
    {
        var root = hostile.App.Scenes.Root;
        var wanted = copy.info.level < copy.maxLevel
            ? root.GetAllInChildren<EnergyController>(activeOnly: true).Select(orb => orb.Entity)
            : root.GetAllInChildren<ShieldController>(activeOnly: true).Select(shield => shield.Entity);
        return wanted.Where(pickup => Vector3.Distance(pickup.Position.Flat(), here.Flat()) > FarPickup
                && Vector3.Distance(pickup.Position.Flat(), copy.xform.Position.Flat()) > FarPickup)
            .Select(pickup => ((Vector3, int)?)(pickup.Position, pickup.Require<NetView>().Id)).FirstOrDefault();
    }

    /// <summary>Whether a network object is still there in a game.</summary>
    private static bool Holds(Contender game, int view) =>
        game.App.Scenes.Root.GetAllInChildren<NetView>().Any(each => each.Id == view);

    /// <summary>What the master has credited the fighter with.</summary>
    private static (int, int, int, bool, bool) Haul(CharacterAnimator copy) =>
        (copy.info.level, copy.currentEnergy, copy.bullet, copy.hasShield, copy.hasBackShield);
}
