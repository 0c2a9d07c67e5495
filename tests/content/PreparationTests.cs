/*
 * Checks which plans come first for a given last match, where null, empty and the menu give the
 * same start as a deathmatch.
 */
namespace Hurlbat.Tests.Content;

public sealed class PreparationTests
{
    [Theory]
    [InlineData(null, "Glade", "Ruins")]
    [InlineData("", "Glade", "Ruins")]
    [InlineData(SceneNames.Battleground, "Ruins", "Glade")]
    [InlineData(SceneNames.IslandSurvival, "Island", "Glade")]
    [InlineData(SceneNames.Deathmatch, "Glade", "Ruins")]
    [InlineData(SceneNames.Menu, "Glade", "Ruins")]
    public void TheLastMatchsPlaceComesFirstAndANewPlayersOrderAfter(string? lastMatch, string first, string second)
    {
        var order = Preparation.Order(lastMatch);

        Assert.Equal([first, second], order.Take(2).Select(plan => plan.Name));
        // Distinct keeps first occurrences in order, so this fails if any plan is listed twice.
        Assert.Equal(order.Distinct(), order);
        Assert.Contains(Ruins.Plan, order);
        Assert.DoesNotContain(Fort.Plan, order);
    }
}
