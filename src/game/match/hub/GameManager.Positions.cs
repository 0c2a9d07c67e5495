namespace Hurlbat.Game.Match;

// Where things appear.
public sealed partial class GameManager
{
    private const float SpawnScatter = 3;
    private const float WalkwaySearchRange = 100;

    /// <summary>
    /// Metres round a spawn point within which a living enemy makes it no place to rise: about what an enemy runs in the
    /// first four seconds of the new life, with the scatter.
    /// </summary>
    private const float EnemyClearance = 20;

    public Vector3 GetRandomSpawnPos() => Around(spawnPoints);

    public Vector3 GetTeam1SpawnPos() => Around(team1SpawnPoints);

    public Vector3 GetTeam2SpawnPos() => Around(team2SpawnPoints);

    /// <summary>
    /// Where a fighter of a side rises: at random among the side's spawn points that no living enemy stands near, or at the
    /// one farthest from them where none is clear. Outside team matches everybody else is an enemy.
    /// </summary>
    /// <param name="rising">The fighter that rises, if it exists already; it is no enemy of itself.</param>
    public Vector3 GetSpawnPosFor(int tid, CharacterAnimator? rising = null)
    {
        IReadOnlyList<Entity> points = !isTeam ? spawnPoints : tid == 0 ? team1SpawnPoints : team2SpawnPoints;
        var enemies = playerList
            .Where(record => record.character is { } other && other != rising && other.Exists() && other.Entity.Active
                && !record.isDead && (!isTeam || record.tid != tid))
            .Select(record => record.character!.xform.Position.Flat())
            .ToList();
        if (points.Count == 0 || enemies.Count == 0)
            return Around(points);
        float Nearest(Entity point) => enemies.Min(enemy => Vector3.Distance(point.Position.Flat(), enemy));
        var clear = points.Where(point => Nearest(point) > EnemyClearance).ToList();
        return Around(clear.Count > 0 ? clear : [points.MaxBy(Nearest)!]);
    }

    /// <summary>The nearest place that a fighter can walk to, or null if none is near.</summary>
    public Vector3? OnWalkway(Vector3 position) => App.Navigation.Sample(position, WalkwaySearchRange);

    /// <summary>
    /// Where a fighter of a side may rise, as near as can be to where its owner says it rose: within the scatter of one of the
    /// side's spawn points, on the walkway.
    /// </summary>
    public Vector3 SpawnPosNear(int tid, Vector3 claimed)
    {
        IReadOnlyList<Entity> points = !isTeam ? spawnPoints : tid == 0 ? team1SpawnPoints : team2SpawnPoints;
        if (points.Count == 0)
            return claimed;
        var nearest = points.MinBy(point => (point.Position - claimed).Flat().LengthSquared())!.Position;
        var off = (claimed - nearest).Flat();
        var inside = off.Length() <= SpawnScatter ? claimed : nearest + off.Normalized() * SpawnScatter;
        return OnWalkway(inside) ?? inside;
    }

    /// <summary>
    /// Where a fighter may come into the match, as near as can be to where its owner says: on the island anywhere on the
    /// walkway, since each player picks a place; elsewhere as a respawn.
    /// </summary>
    public Vector3 StartPosNear(int tid, Vector3 claimed) =>
        isSurvival ? OnWalkway(claimed) ?? claimed : SpawnPosNear(tid, claimed);

    /// <summary>Puts a fighter at a fresh spawn position, facing any way. With nowhere to stand it stays where it fell.</summary>
    public void MoveToSpawn(CharacterAnimator fighter)
    {
        if (OnWalkway(GetSpawnPosFor(fighter.info.tid, fighter)) is { } position)
            fighter.xform.SetPose(position, App.Random.Yaw());
    }

    /// <summary>Where something let go in mid-air, or against a wall, comes to lie within a fighter's reach.</summary>
    private Vector3 Dropped(Vector3 position) => OnWalkway(position) ?? position;

    private Vector3 Around(IReadOnlyList<Entity> points) =>
        App.Random.Pick(points).Position + (App.Random.InCircle() * SpawnScatter).AtHeight(0);
}
