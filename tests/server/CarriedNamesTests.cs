/*
 * Checks that names stored under an older rule are brought into today's form when a board is
 * opened, without costing anybody a score or a place. Each test writes raw names through OldBoard,
 * opens the folder as a ScoreBook and reads places by identity. The first also closes the book and
 * looks at the file.
 */
using Hurlbat.Protocol;
using Hurlbat.Server;

namespace Hurlbat.Tests.Server;

/// <summary>A leaderboard written by the game before the rule for names last changed, opened by this one.</summary>
public sealed class CarriedNamesTests : IDisposable
{
    private static readonly string Ragnar = new('A', PlayerKey.IdentityLength), Sigrid = new('B', PlayerKey.IdentityLength);

    private readonly OldBoard board = new();

    public void Dispose() => board.Dispose();

    [Fact]
    public void ABestWrittenUnderAnOlderRuleForNamesKeepsItsPlaceAndIsNotReplacedByALowerScore()
    {
        // As a phone writes an emoji: with the variation selector that the rule now drops.
        board.Write((Ragnar, "\u2694\uFE0FRagnar", 5000), (Sigrid, "Sigrid", 300));
        using (var book = board.Open())
        {
            var read = book.Read(Ragnar);
            Assert.Equal([new(1, "\u2694Ragnar", 5000), new(2, "Sigrid", 300)], read.Top);
            Assert.Equal(new LeaderboardPlace(1, "\u2694Ragnar", 5000), read.Own);

            // A lower score comes in under the name's new form, and must change neither the place
            // nor the best of 5000.
            book.Record(Ragnar, "\u2694Ragnar", 100);
            Assert.Equal(new LeaderboardPlace(1, "\u2694Ragnar", 5000), book.Read(Ragnar).Own);
        }
        Assert.Equal([("\u2694Ragnar", 5000L), ("Sigrid", 300L)], board.Rows());
    }

    /// <summary>
    /// A null stands for the default name, made from the player's identity. Two no-break spaces
    /// become one plain space, a control character or zero-width space goes, and a full-width L
    /// becomes a plain one; a name of nothing but zero-width spaces gives way.
    /// </summary>
    [Theory]
    [InlineData("Old\u00A0\u00A0Crow\u200B", "Old Crow")]
    [InlineData("\u200B\u200B", null)]
    [InlineData("Bell\u0007", "Bell")]
    [InlineData("\uFF2Conghouse", "Longhouse")]
    [InlineData("\uFDFA\uFDFA\uFDFA\uFDFA", null)]
    public void ANameIsCarriedInTheFormThatNamesTakeNowOrGivesWayToTheDefaultName(string stored, string? carried)
    {
        board.Write((Ragnar, stored, 900));
        using var book = board.Open();

        Assert.Equal(new LeaderboardPlace(1, carried ?? DefaultName.Of(Ragnar), 900), book.Read(Ragnar).Own);
    }

    /// <summary>
    /// Rows belong to identities, not names: both end up as Longhouse, yet 800 stands first and 700
    /// second, and Ragnar still finds his own.
    /// </summary>
    [Fact]
    public void TwoPlayersWhoseNamesNowReadAlikeKeepARowEach()
    {
        board.Write((Ragnar, "Longhouse", 700), (Sigrid, "\uFF2Conghouse", 800));
        using var book = board.Open();

        Assert.Equal([new(1, "Longhouse", 800), new(2, "Longhouse", 700)], book.Read(Ragnar).Top);
        Assert.Equal(new LeaderboardPlace(2, "Longhouse", 700), book.Read(Ragnar).Own);
    }
}
