/*
 * Checks that a leaderboard bounded to three rows gives up its lowest, both when it is opened and
 * when a better score comes. The constructor writes five rows through OldBoard; each test opens
 * them as a book, asks it for places, closes it and reads the file again. xUnit builds a new
 * instance for each case, so no case sees another's scores.
 */
namespace Hurlbat.Tests.Server;

/// <summary>A leaderboard that keeps three players, on disk and in memory.</summary>
public sealed class BoardBoundTests : IDisposable
{
    private const int Kept = 3;

    private readonly OldBoard board = new();

    public BoardBoundTests() =>
        board.Write(Row("P1", 100), Row("P2", 300), Row("P3", 500), Row("P4", 300), Row("P5", 400));

    public void Dispose() => board.Dispose();

    [Fact]
    public void ABoardWrittenWithMoreRowsThanItKeepsOpensWholeAndThenGivesUpItsLowest()
    {
        using (var book = board.Open(Kept))
        {
            // P4 equals P2's score, but came later.
            Assert.Equal(["P3", "P5", "P2"], book.Read(Player("P1")).Top.Select(place => place.Name));
            Assert.Null(book.Read(Player("P4")).Own);
            Assert.Equal(Kept, book.Count);
        }
        Assert.Equal([("P3", 500L), ("P5", 400L), ("P2", 300L)], board.Rows());
    }

    /// <summary>
    /// New at 301 beats P2's 300 and pushes it out; at 300 it only ties, and the earlier score
    /// stays. P2 rises from 300 to 450, between 500 and 400, while 100 leaves P5's best of 400
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("New", 301, new[] { "P3", "P5", "New" })]
    [InlineData("New", 300, new[] { "P3", "P5", "P2" })]
    [InlineData("New", 100, new[] { "P3", "P5", "P2" })]
    [InlineData("P2", 450, new[] { "P3", "P2", "P5" })]
    [InlineData("P5", 100, new[] { "P3", "P5", "P2" })]
    public void AFullBoardTakesANewPlayerOnlyAboveItsLowestWhoThenGoes(string player, int score, string[] kept)
    {
        using (var book = board.Open(Kept))
        {
            book.Record(Player(player), player, score);
            Assert.Equal(kept, book.Read(Player(player)).Top.Select(place => place.Name));
            Assert.Equal(kept.Contains(player), book.Read(Player(player)).Own is not null);
        }
        Assert.Equal(kept, board.Rows().Select(row => row.Name));
    }

    /// <summary>
    /// Player makes the same 64 hex digits from a name each time, so a test can find a row again by
    /// name.
    /// </summary>
    private static (string, string, int) Row(string name, int score) => (Player(name), name, score);

    /// <summary>An identity of the player's own, as a sign-in proves it.</summary>
    private static string Player(string name) => Convert.ToHexString(System.Text.Encoding.ASCII.GetBytes(name.PadRight(32)));
}
