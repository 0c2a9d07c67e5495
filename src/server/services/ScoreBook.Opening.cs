namespace Hurlbat.Server;

// What the board makes of the rows that it finds when it opens: older games, older rules and damaged files wrote some.
internal sealed partial class ScoreBook
{
    /// <summary>
    /// Reads the board into memory, with every name in the form that names take now, and gives up the rows below the
    /// players that it keeps: a board written with more, by a server that kept more or kept everybody, opens whole and
    /// then sheds its lowest.
    /// </summary>
    public void Load()
    {
        // First, so that whatever fails after it, no new best takes the turn of one that stands.
        using (var turns = Command("SELECT IFNULL(MAX(turn), 0) FROM scores WHERE typeof(turn) = 'integer'"))
            lastTurn = Convert.ToInt64(turns.ExecuteScalar());
        CarryOverNames();
        using (var sound = Command($"SELECT score, turn FROM scores WHERE {Sound("scores")} ORDER BY score DESC, turn"))
        {
            using var rows = sound.ExecuteReader();
            while (standings.Count < mostRows && rows.Read())
                standings.Add(new Standing(rows.GetInt32(0), rows.GetInt64(1)));
        }
        if (standings.Lowest is { } last && standings.Count == mostRows)
        {
            var below = $"{Ranked("scores")} AND (score < $score OR (score = $score AND turn > $turn))";
            using var givenUp = Command($"DELETE FROM scores WHERE {below}", ("$score", last.Score), ("$turn", last.Turn));
            if (givenUp.ExecuteNonQuery() > 0)
                Execute("VACUUM");
        }
    }

    /// <summary>
    /// What a row must hold to count at all: a damaged or hand-edited file may hold anything, and what the games would not
    /// take would cost whoever asks the connection.
    /// </summary>
    private static string Sound(string row) => $"{Ranked(row)} AND typeof({row}.name) = 'text' AND {IsPlayerName}({row}.name)";

    /// <summary>What a row must hold to have a place, whatever its name.</summary>
    private static string Ranked(string row) =>
        $"typeof({row}.score) = 'integer' AND {row}.score BETWEEN 0 AND {int.MaxValue} AND typeof({row}.turn) = 'integer'";

    /// <summary>
    /// Gives each name that an older game wrote, under a rule for names that has changed since, the form that names take
    /// now, once and for good, so that the player's best keeps its place and a lower score that comes later under the new
    /// form cannot replace it. A name that has no such form, or that reads as nothing now, gives way to the player's
    /// default name.
    /// </summary>
    private void CarryOverNames()
    {
        var renamed = new List<(string Player, string Name)>();
        using (var query = Command($"""
            SELECT player, name FROM scores
            WHERE {Ranked("scores")} AND typeof(player) = 'text' AND typeof(name) = 'text' AND NOT {IsPlayerName}(name)
            """))
        {
            using var rows = query.ExecuteReader();
            while (rows.Read())
            {
                var (player, normal) = (rows.GetString(0), TypedName.Normalise(rows.GetString(1)));
                if ((normal != "" && Limits.IsPlayerName(normal) ? normal : DefaultName.OfRow(player)) is { } name)
                    renamed.Add((player, name));
            }
        }
        if (renamed.Count == 0)
            return;
        using var transaction = database.BeginTransaction();
        foreach (var (player, name) in renamed)
            Execute("UPDATE scores SET name = $name WHERE player = $player", ("$player", player), ("$name", name));
        transaction.Commit();
    }
}
