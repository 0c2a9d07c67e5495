namespace Hurlbat.Tests.Game;

/// <summary>Where a fighter rises again: never beside an enemy that stands, where there is room.</summary>
public sealed class SpawnTests
{
    [Theory]
    [InlineData("you", "bot bot", 3, 2)]
    [InlineData("a bot", "you bot", 3, 2)]
    [InlineData("you", "bot dead", 3, -1)]
    [InlineData("you", "bot near", 2, 1)]
    public void AFighterRisesAtRandomAmongTheSpawnPointsClearOfLivingEnemies(string who, string standing, int count, int expected)
    {
        using var duel = new Duel();
        var points = ThreeApart(duel).Take(count).ToList();
        duel.Hub.spawnPoints = points;
        var rising = who == "you" ? duel.You : duel.Bots[1];
        var others = new[] { duel.You, duel.Bots[0], duel.Bots[1] }.Where(fighter => fighter != rising).ToArray();
        var roles = standing.Split(' ');
        for (var i = 0; i < 2; i++)
        {
            // Where no point is clear, the one whose nearest enemy is farthest: "near" is a few steps off its point.
            var at = points[i].Position + (roles[i] == "near" ? new Vector3(6, 0, 0) : Vector3.Zero);
            others[i].xform.SetPose(at, Quaternion.Identity);
            others[i].WarpPos();
            if (roles[i] == "dead")
                others[i].info.isDead = true;
        }

        var seen = new HashSet<int>();
        for (var draw = 0; draw < 30; draw++)
        {
            duel.Hub.MoveToSpawn(rising);
            var risen = rising.xform.Position.Flat();
            seen.Add(points.FindIndex(point => Vector3.Distance(point.Position.Flat(), risen) <= 3.5f));
        }

        // Where more than one point is clear, the draw is still at random among them.
        Assert.Equal(expected >= 0 ? [expected] : new[] { 1, 2 }, seen.Order());
    }

    /// <summary>Three spawn points of the ground, each well beyond a run from the others.</summary>
    private static List<Entity> ThreeApart(Duel duel)
    {
        var chosen = new List<Entity>();
        foreach (var point in duel.Hub.spawnPoints)
        {
            if (chosen.All(other => Vector3.Distance(other.Position.Flat(), point.Position.Flat()) > 30))
                chosen.Add(point);
            if (chosen.Count == 3)
                return chosen;
        }
        throw new InvalidOperationException("The ground has no three spawn points far enough apart.");
    }
}
