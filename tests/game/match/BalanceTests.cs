/*
 * Checks the plain calculations of ToolKit: fighter stats from a loadout, random bot loadouts,
 * name widths, clock text and the lists of bot names. The constructor replaces ToolKit's static
 * weapon tables with small ones of two rows, so the expected stats follow from the numbers written
 * here. Those tables outlast the test instance, and the constructor sets them again for each case.
 */
namespace Hurlbat.Tests.Game;

public sealed class BalanceTests : IDisposable
{
    private readonly TestApp test = new();

    public BalanceTests()
    {
        // Row 0 is given bonuses to show that it is never counted.
        WeaponData[] Table(WeaponData weapon) => [new() { moveSpeed = 9, swordImmunity = true }, weapon];
        ToolKit.axeData = Table(new() { axeRange = 0.2f, axeRangeAdd = 0.1f, axeRangeEvo = 0.5f, fireRequirdLevelEvo = -7 });
        ToolKit.swordData = Table(new() { axeRange = -0.1f, swordSpeed = 0.5f, fireImmunity = true, swordRequirdLevel = 1 });
        ToolKit.shieldData = Table(new() { rollSpeed = 0.5f, shieldRequirdLevel = -2, shieldRequirdLevelEvo = -3 });
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void DefaultWeaponsGiveTheBaseStatsAndSkillsAddToThem()
    {
        // Level 4 and evolved, yet the base stats are expected, because index 0 means the default
        // weapon.
        var plain = new WeaponChoice(0, 4, true);
        Assert.Equal(
            new FighterStats(4, 3, 1, 0.3f, 11, 1, 1, false, false, new RequiredLevels(4, 2, 5, 6)),
            ToolKit.PlayerParam(new Loadout(plain, plain, plain, 0, 4, 4, 0, 4)));

        var skilled = ToolKit.PlayerParam(new Loadout(plain, plain, plain, 3, 0, 0, 2, 0));
        Assert.Equal(0.64f, skilled.axeSpeed, 1e-4f);
        Assert.Equal(4.224f, skilled.moveSpeed, 1e-4f);
    }

    /// <summary>
    /// The ranges fit 11 × (1 + 0.2 - 0.1 + 0.1 × (level - 1)), with 0.5 more in the bracket when
    /// evolved: level 4 gives 11 × 1.9 = 20.9. The back shield's level goes 5 - 2 = 3, then 3 - 3 =
    /// 0, raised to 1, while fire goes 6 - 7 = -1 and stays there.
    /// </summary>
    [Theory]
    [InlineData(0, false, 11f, 3, 6)]
    [InlineData(1, false, 12.1f, 3, 6)]
    [InlineData(4, true, 20.9f, 1, -1)]
    public void WeaponsAddUpByLevelAndOnlyShieldLevelsHaveAFloor(int level, bool evolved, float range, int back, int fire)
    {
        var weapon = new WeaponChoice(1, level, evolved);
        var stats = ToolKit.PlayerParam(new Loadout(weapon, weapon, weapon, 0, 0, 0, 0, 0));
        Assert.Equal(range, stats.axeRange, 1e-3f);
        Assert.Equal((1.5f, 1.5f, false, true), (stats.rollSpeed, stats.swordSpeed, stats.swordImmunity, stats.fireImmunity));
        Assert.Equal(new RequiredLevels(5, 1, back, fire), stats.required);
    }

    [Theory]
    [InlineData(9, 0, 0, 0)]
    [InlineData(10, 0, 1, 0.2)]
    [InlineData(49, 0, 1, 0.2)]
    [InlineData(50, 1, 4, 0.1)]
    public void BotsGrowWithThePlayCount(int play, int lowestSkill, int highestSkill, double shareOfRareWeapons)
    {
        var draws = Enumerable.Range(0, 2000).Select(_ => ToolKit.SetupAI(play)).ToList();
        Assert.Equal((lowestSkill, highestSkill), (draws.Min(draw => draw.Skill1), draws.Max(draw => draw.Skill5)));
        // With 2000 draws, 0.03 is over three standard deviations even for a share of 0.2, so
        // chance seldom fails this.
        Assert.Equal(shareOfRareWeapons, draws.Count(draw => draw.Axe.Index >= 3) / 2000.0, 0.03);
        Assert.All(draws, draw => Assert.Equal(draw.Axe.Index >= 3, draw.Shield.Index >= 3));
    }

    /// <summary>
    /// Three Chinese characters take two units apiece, and "a?b" measures 4 although it has three
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("飞斧手", 6)]
    [InlineData("a?b", 4)]
    public void NamesAreMeasuredInDisplayUnits(string name, int length) => Assert.Equal(length, ToolKit.GetStringLength(name));

    [Theory]
    [InlineData(75, "01:15")]
    [InlineData(3725, "02:05")]
    public void TheClockDropsHours(int seconds, string shown) => Assert.Equal(shown, ToolKit.GetTime(seconds));

    /// <summary>
    /// A repeated name, or a Chinese one outside 2 to 7 characters, is not counted, so these totals
    /// change with the lists.
    /// </summary>
    [Fact]
    public void BotNamesAreAllDifferent() =>
        Assert.Equal((59, 54),
            (ToolKit.enNames.Distinct().Count(), ToolKit.cnNames.Distinct().Count(name => name.Length is >= 2 and <= 7)));
}
