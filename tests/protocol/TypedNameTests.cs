/*
 * Pins down how TypedName brings a typed name to one normal form and how it tells that two names
 * look the same. Normalise and IsNormal must agree with each other, and so must LookAlike and
 * Skeleton, so each theory checks both of a pair on the same rows. The last theory ties this to
 * Limits, which accepts names in normal form only.
 */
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
    [InlineData("Alpha1xx\uFE0F", "Alpha1xx")]
    [InlineData("Alpha1xx\U000E0100", "Alpha1xx")]
    [InlineData("Alpha\u17B41xx", "Alpha1xx")]
    [InlineData("Al\u034Fpha\u180Bxx", "Alphaxx")]
    [InlineData("Axe \U0001F600", "Axe \U0001F600")]
    [InlineData("长屋子", "长屋子")]
    [InlineData("Odd\u0378\uFFFE", "Odd")]
    [InlineData("\uFF2Conghouse", "Longhouse")]
    [InlineData("\uFF21\uFF4C\uFF44\uFF4F\uFF55\uFF53", "Aldous")]
    [InlineData("Viking\u3000\uFF13970", "Viking 3970")]
    [InlineData("\uFB01ne \u2460", "fine 1")]
    public void ANameIsComposedAndKeepsNoInvisibleCharactersAndOneSpaceBetweenWords(string typed, string normal)
    {
        Assert.Equal(normal, TypedName.Normalise(typed));
        Assert.True(TypedName.IsNormal(normal));
        // A typed name counts as normal exactly when normalising would leave it alone, as with the
        // row of the axe and its emoji.
        Assert.Equal(typed == normal, TypedName.IsNormal(typed));
    }

    [Theory]
    [InlineData("Alpha1xx", "\u0410lpha1xx", true)]
    [InlineData("Alpha1xx", "AIpha1xx", true)]
    [InlineData("Alpha1xx", "Alpha1x\u0445", true)]
    [InlineData("Alpha1xx", "Alpha1xx\uFE0F", true)]
    [InlineData("Warm Bear", "Warrn Bear", true)]
    [InlineData("Longhouse", "\uFF2Conghouse", true)]
    [InlineData("Longhouse", "Lo\uFF4Eghouse", true)]
    [InlineData("Aldous", "Al\uFF44o\uFF55s", true)]
    [InlineData("Viking 3970", "Viking \uFF13970", true)]
    [InlineData("Alpha1xx", "A\u04CFpha1xx", true)]
    [InlineData("Alpha1xx", "Aipha1xx", false)]
    [InlineData("Alpha1xx", "Alpha1xx", false)]
    [InlineData("Alpha1xx", "Alpha2xx", false)]
    [InlineData("长屋子", "长屋了", false)]
    [InlineData("维京战士", "维京战土", true)]
    [InlineData("维京战士", "维京勇士", false)]
    [InlineData("长屋子", "长屋子", false)]
    public void NamesAreToldApartByWhatTheyLookLike(string one, string other, bool lookAlike)
    {
        Assert.Equal(lookAlike, TypedName.LookAlike(one, other));
        // Skeletons also match for identical names, where LookAlike says false; hence the second
        // half of the condition.
        Assert.Equal(lookAlike || one == other, TypedName.Skeleton(one) == TypedName.Skeleton(other));
    }

    /// <summary>
    /// Attribute arguments are stored as UTF-8, which has no form for half a surrogate pair, so
    /// this string is built at run time instead of standing in a row.
    /// </summary>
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
        // Three of the rows become valid names, such as Longhouse without its leading space; the
        // row of zero-width spaces becomes empty, which is no name.
        Assert.True(Limits.IsName(TypedName.Normalise(name)) || TypedName.Normalise(name) == "");
    }
}
