namespace Hurlbat.Lab.Attack;

/// <summary>
/// Gets a hostile fighter a sword that its master knows of, the way an honest player would: it runs to one orb after another
/// until it has the level for a sword, and then to a sword.
/// </summary>
internal static class Arming
{
    /// <summary>Frames between two looks for the nearest pickup.</summary>
    private const int FramesBetweenLooks = 15;

    /// <summary>Gives whether the master came to believe that the fighter holds a sword in time.</summary>
    public static bool Arm(Arena arena, Contender hostile, double seconds)
    {
        var frame = 0;
        var armed = arena.RunUntil(
            () =>
            {
                if (hostile.RecordIn(arena.Master)?.character is not { } copy || !copy.Exists())
                    return false;
                if (copy.hasSword)
                    return true;
                if (frame++ % FramesBetweenLooks == 0 && hostile.IsAlive)
                    hostile.Heading = Nearest(hostile, copy.info.level < copy.swordRequirdLevel);
                return false;
            },
            seconds);
        hostile.Heading = null;
        return armed;
    }

    private static Vector3? Nearest(Contender hostile, bool wantsEnergy)
    {
        var root = hostile.App.Scenes.Root;
        var here = hostile.Fighter!.xform.Position;
        var pickups = wantsEnergy
            ? root.GetAllInChildren<EnergyController>(activeOnly: true).Select(orb => orb.Entity.Position)
            : root.GetAllInChildren<SwordController>(activeOnly: true).Select(sword => sword.Entity.Position);
        return pickups.OrderBy(place => Vector3.DistanceSquared(place, here)).Cast<Vector3?>().FirstOrDefault();
    }
}
