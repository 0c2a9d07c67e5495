using Hurlbat.Protocol;

namespace Hurlbat.Tests.Protocol;

public sealed class TypedNameTests
{
    [Theory]
    [InlineData("Alpha1\u200Bxx", "Alpha1xx")]
    [InlineData("\u200B\u200B\u200B", "")]
    [InlineData("\u2060Alpha1xx\uFEFF", "Alpha1xx")]
    [InlineData("Al\u202Eph\u202Ca", "Alpha")]
    [InlineData("  Old   Crow ", "Old Crow")]
    [InlineData("Old\u00A0Crow", "Old Crow")]
    [InlineData("Old\u3000\u2003Crow", "Old Crow")]
    [InlineData("Old\tCrow\n", "Old Crow")]
    [InlineData("Old\u2028Crow", "Old Crow")]
    [InlineData("Crow\u0007\u0085", "Crow")]
    [InlineData("Cafe\u0301", "Café")]
    [InlineData("\u3164\u115F\u2800", "")]
    [InlineData("Axe \U0001F600", "Axe \U0001F600")]
    [InlineData("长屋子", "长屋子")]
    [InlineData("Odd\u0378\uFFFE", "Odd")]
    public void ANameIsComposedAndKeepsNoInvisibleCharactersAndOneSpaceBetweenWords(string typed, string normal)
    {
        Assert.Equal(normal, TypedName.Normalise(typed));
        Assert.True(TypedName.IsNormal(normal));
        Assert.Equal(typed == normal, TypedName.IsNormal(typed));
    }

    [Fact]
    public void HalvesOfABrokenPairAreDropped() =>
        Assert.Equal("AB", TypedName.Normalise(new string(['A', '\uD800', 'B', '\uDC00'])));

    [Theory]
    [InlineData("Alpha1\u200Bxx")]
    [InlineData("\u200B\u200B\u200B")]
    [InlineData(" Longhouse")]
    [InlineData("Cafe\u0301")]
    public void NoMessageCarriesANameInAnyOtherForm(string name)
    {
        Assert.False(Limits.IsName(name));
        Assert.False(Limits.IsPlayerName(name));
        Assert.True(Limits.IsName(TypedName.Normalise(name)) || TypedName.Normalise(name) == "");
    }
}
