/*
 * Checks that the separately kept lists of characters, weapon designs and models agree in size,
 * and that model names are matched exactly.
 */
namespace Hurlbat.Tests.Content;

public sealed class ContentSizeTests
{
    [Fact]
    public void EveryCharacterOfTheCastHasARosterLineAndEveryDesignAModelPairAndATableRowOfEachKind()
    {
        Assert.Equal(Cast.Characters.Count, Roster.Create().Length);
        Assert.Equal(Cast.Characters.Count, Cast.Templates.Count);
        // Each table holds one row more than there are designs, so a new design needs a row in all
        // three.
        Assert.All(
            [WeaponTables.Axes(), WeaponTables.Swords(), WeaponTables.Shields()],
            table => Assert.Equal(1 + Armoury.Designs, table.Length));
        Assert.All(
            Enumerable.Range(0, WeaponKind.Count),
            kind => Assert.NotNull(Armoury.Model(kind, Armoury.Variants - 1)));
        Assert.Equal(new ContentSize(Cast.Characters.Count, Armoury.Designs), Catalogue.Create().Get<ContentSize>());
    }

    [Fact]
    public void TheGameTakesEveryModelOfTheCastByNameAndNothingElse()
    {
        using var test = TestApp.WithContent();
        var last = Cast.Characters.Count - 1;
        Assert.All(Enumerable.Range(0, last + 1), number => Assert.True(ResourcePaths.IsModel(ResourcePaths.Model(number))));
        // Near misses: one past the last number, a minus sign, a leading zero, a trailing space,
        // no number, a small letter.
        Assert.All(
            [$"Model {last + 1}", "Model -1", "Model 01", "Model 1 ", "Model", "model 1", "Dragon"],
            name => Assert.False(ResourcePaths.IsModel(name), name));
    }
}
