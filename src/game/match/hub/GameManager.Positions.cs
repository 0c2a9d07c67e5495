namespace Hurlbat.Game.Match;

// Where things appear.
public sealed partial class GameManager
{
    private const float SpawnScatter = 3;
    private const float WalkwaySearchRange = 100;

    public Vector3 GetRandomSpawnPos() => Around(spawnPoints);

    public Vector3 GetTeam1SpawnPos() => Around(team1SpawnPoints);

    public Vector3 GetTeam2SpawnPos() => Around(team2SpawnPoints);

    /// <summary>A spawn position on a team's own side, or anywhere outside team matches.</summary>
    public Vector3 GetSpawnPosFor(int tid) => !isTeam ? GetRandomSpawnPos() : tid == 0 ? GetTeam1SpawnPos() : GetTeam2SpawnPos();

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
        if (OnWalkway(GetSpawnPosFor(fighter.info.tid)) is { } position)
            fighter.xform.SetPose(position, App.Random.Yaw());
    }

    /// <summary>Where something let go in mid-air, or against a wall, comes to lie within a fighter's reach.</summary>
    private Vector3 Dropped(Vector3 position) => OnWalkway(position) ?? position;

    private Vector3 Around(IReadOnlyList<Entity> points) =>
        App.Random.Pick(points).Position + (App.Random.InCircle() * SpawnScatter).AtHeight(0);
}
