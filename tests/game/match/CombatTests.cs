/*
 * Sets up blows and pickups in a Duel and checks who falls, what is left on the ground and what
 * the killer earns. Some tests press keys, so that aim, flight and hit are all exercised; others
 * call ApplyDamage directly to fix the direction and height of the blow. Fighters start at level
 * 1, so a test that needs a sword, shield or fire first raises its fighter with Duel.Veteran. The
 * counts of the hub and the components found by duel.Lying are compared side by side, since they
 * differ for things that a fighter carries.
 */
namespace Hurlbat.Tests.Game;

/// <summary>What a blow does, and what a fighter gains from pickups and kills.</summary>
public sealed class CombatTests : IDisposable
{
    /// <summary>
    /// Four fighters give the three bots that the splash and swing tests place.
    /// </summary>
    private readonly Duel duel = new(new GameManager { maxPlayer = 4 });

    private CharacterAnimator You => duel.You;

    public void Dispose() => duel.Dispose();

    /// <summary>
    /// At 0 the bot shows its back to the axe, and at 180 its face. The front shield reaches round
    /// past the side: at 75.5 it still takes the axe, and the back shield remains.
    /// </summary>
    [Theory]
    [InlineData("front", 180, "")]
    [InlineData("front", 90, "")]
    [InlineData("front", 0, "dead")]
    [InlineData("back", 0, "")]
    [InlineData("back", 180, "dead")]
    [InlineData("front back", 75.5f, "back")]
    [InlineData("front back", 0, "front")]
    public void AShieldTakesOneAxeFromTheSideItFaces(string shields, float turned, string left)
    {
        var bot = duel.Place(Duel.Veteran(duel.Bot), 4, turned);
        (bot.hasShield, bot.hasBackShield) = (shields.Contains("front"), shields.Contains("back"));
        duel.Press(Key.J, 0.6f);

        Assert.Equal(left, bot.IsDead ? "dead" : bot.hasShield ? "front" : bot.hasBackShield ? "back" : "");
        // A stopped axe adds one block and sends one broken shield flying; a death adds neither.
        Assert.Equal(bot.IsDead ? (0, 0) : (1, 1), (bot.info.blocks, duel.Lying<ShieldFly>().Count));
    }

    /// <summary>
    /// A positive dir strikes from behind, while zero and below count as the front. The change from
    /// body to head lies between heights 1.2 and 1.3. Swords and explosions leave no axe in the
    /// body, so no marker is expected.
    /// </summary>
    [Theory]
    [InlineData(1, 1.3f, false, false, "Dead1", "hitHeadBack")]
    [InlineData(0.5f, 1.2f, false, false, "Dead4", "hitBodyBack")]
    [InlineData(0, 1, false, false, "Dead2", "hitBodyFront")]
    [InlineData(-0.7f, 2, false, false, "Dead3", "hitHeadFront")]
    [InlineData(-1, 0, true, false, "Dead1", null)]
    [InlineData(0, 0, true, false, "Dead4", null)]
    [InlineData(1, 0, false, true, "Dead3", null)]
    public void TheBlowDecidesTheFallAndWhereTheAxeSticks(
        float dir, float height, bool sword, bool exp, string fall, string? marker)
    {
        var model = duel.Bot.model;
        duel.Bot.ApplyDamage(You, 0, dir, height, Duel.Ahead, sword, fire: exp, exp);
        (string Name, Entity Marker)[] markers =
        [
            ("hitHeadBack", model.hitHeadBack), ("hitBodyBack", model.hitBodyBack),
            ("hitHeadFront", model.hitHeadFront), ("hitBodyFront", model.hitBodyFront),
        ];
        // SingleOrDefault throws if two markers are active, and gives a null name if none is.
        Assert.Equal((fall, marker), (model.animator.CurrentState(), markers.SingleOrDefault(m => m.Marker.Active).Name));

        duel.Test.Run(2.3f);
        // By now the axe that stuck has become an item on the ground, and each death has left
        // three energy.
        Assert.Equal((marker is null ? 0 : 1, 3), (duel.Hub.itemCount, duel.Hub.energyCount));
    }

    [Fact]
    public void OneSwingFellsEveryoneInReachButAnImmuneShieldBearer()
    {
        Duel.Veteran(You).PickSword();
        var (first, second, immune) =
            (duel.Place(duel.Bots[0], 1.6f), duel.Place(duel.Bots[1], 1, aside: 1), duel.Place(duel.Bots[2], 1, aside: -1));
        // A plain kill is worth 200, as the next test shows, so the expected 600 includes 200
        // extra for this victim's score, which fits a fifth of 1004 rounded down.
        first.info.score = 1004;
        // The immunity is set from PickShield's result, so a failed pickup would leave this bot
        // mortal and fail the test.
        immune.swordImmunity = Duel.Veteran(immune).PickShield();
        duel.Press(Key.L, 0.3f);

        Assert.Equal((true, true, false, true), (first.IsDead, second.IsDead, immune.IsDead, immune.hasShield));
        Assert.Equal((2, 2, 600, 0), (You.info.kills, You.info.swordKills, You.info.score, immune.info.blocks));
    }

    [Fact]
    public void ABlowOnTheDeadIsIgnored()
    {
        Duel.Kill(duel.Bot, You);
        Duel.Kill(duel.Bot, You);
        Assert.Equal((1, 200, 3), (You.info.kills, You.info.score, duel.Hub.energyCount));
    }

    [Fact]
    public void ABurningAxeSplashesAllButTheImmuneAndTakesTheFireWithIt()
    {
        Duel.Veteran(You);
        // One metre to the side is near enough for the human to catch fire without moving.
        PickupTemplates.Brazier.Clone(duel.At(0, 1), Quaternion.Identity);
        duel.Test.Step(2);
        Assert.True(You.hasFire);

        var (struck, near, immune) =
            (duel.Place(duel.Bots[0], 5), duel.Place(duel.Bots[1], 5, aside: 1.3f), duel.Place(duel.Bots[2], 5, aside: -1.3f));
        immune.fireImmunity = true;
        duel.Press(Key.J, 1);
        Assert.Equal((true, true, false), (struck.IsDead, near.IsDead, immune.IsDead));
        // The immune bot gives no kill, and the fire goes with the one axe thrown.
        Assert.Equal((2, false), (You.info.kills, You.hasFire));
    }

    [Fact]
    public void AShieldThatStopsABurningAxeSparesItsBearerButNotItsNeighbour()
    {
        Duel.Veteran(You);
        PickupTemplates.Brazier.Clone(duel.At(0, 1), Quaternion.Identity);
        duel.Test.Step(2);
        // Turned to face the thrower, so its front shield meets the axe.
        var bearer = duel.Place(Duel.Veteran(duel.Bots[0]), 5, turned: 180);
        var near = duel.Place(duel.Bots[1], 5, aside: 1.3f);
        Assert.True(bearer.PickShield());

        duel.Press(Key.J, 1);
        Assert.Equal((false, false, 1, true), (bearer.IsDead, bearer.hasShield, bearer.info.blocks, near.IsDead));
    }

    [Theory]
    [InlineData(-1, "Shield: Blocks from the front")]
    [InlineData(1, "Back Shield: Blocks from behind")]
    public void ShieldTipsOfferAShieldAgainWhenOneOfTwoBreaks(float dir, string offer)
    {
        // The first pickup fills the front and the second the back, so the shield lying ahead has
        // nothing to offer and its tip stays empty.
        Assert.True(Duel.Veteran(You).PickShield() && You.PickShield());
        duel.Hub.SpawnShield(duel.At(3));
        duel.Test.Step();
        var tip = duel.Lying<TipHud>().Single();
        string Says() => string.Join(": ", tip.Entity.GetAllInChildren<Label>(activeOnly: true).Select(label => label.Text));
        Assert.Equal("", Says());

        // A dir of -1 breaks the front shield and 1 the back one; the tip must then offer the one
        // just lost.
        You.ApplyDamage(duel.Bot, 0, dir, 1, Duel.Ahead, sword: false, fire: false, exp: false);
        Assert.Equal((false, offer), (You.IsDead, Says()));
    }

    [Fact]
    public void ABarrelBlowsUpItsNeighboursAndLeavesAnAxeAndEnergy()
    {
        duel.Hub.SpawnBarrel(duel.At(5));
        duel.Place(duel.Bot, 4.5f, aside: 1.4f);
        duel.Press(Key.J, 1);
        Assert.True(duel.Bot.IsDead);
        Assert.Equal((0, 1), (duel.Lying<BarrelController>().Count, duel.Hub.itemCount));
        // The bot leaves three energy and the barrel three to six more.
        Assert.InRange(duel.Hub.energyCount, 3 + 3, 3 + 6);
    }

    /// <summary>
    /// At level 1, 15 energy counts as 18, and at level 7 as only 5. A kill skill of 3 raises the
    /// 18 to 24. Level 8 is the last: the bar stays at 100 and further energy is refused.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 0, 1, 18)]
    [InlineData(7, 15, 0, 7, 5)]
    [InlineData(1, 15, 3, 1, 24)]
    [InlineData(1, 200, 0, 3, 50)]
    [InlineData(7, 999, 0, 8, 100)]
    public void EnergyIsWorthMoreAtLowLevels(int level, int energy, int skill, int newLevel, int left)
    {
        (You.info.level, You.killEnergyLevel) = (level, skill);
        You.AddEnergy(energy, kill: true);
        Assert.Equal((newLevel, left), (You.info.level, You.currentEnergy));
        Assert.Equal(newLevel < 8, You.AddEnergy(1, kill: false));
    }

    /// <summary>
    /// Axes held equal the level. The sword comes at 4, the front shield at 2, the back shield at 5
    /// and fire at 6.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 0, false)]
    [InlineData(2, 2, false, 1, false)]
    [InlineData(4, 4, true, 1, false)]
    [InlineData(5, 5, true, 2, false)]
    [InlineData(6, 6, true, 2, true)]
    public void TheLevelDecidesWhatAFighterTakes(int level, int axes, bool sword, int shields, bool fire)
    {
        You.info.level = level;
        for (var i = 0; i < 8; i++)
        {
            duel.Hub.SpawnItem(duel.At(0));
            duel.Hub.SpawnSword(duel.At(0));
            duel.Hub.SpawnShield(duel.At(0));
        }
        duel.Test.Run(1);

        Assert.Equal(
            (axes, sword, shields, fire), (You.bullet, You.hasSword, 8 - duel.Lying<ShieldController>().Count, You.PickFire()));
        // Eight axes are spawned and one is held from the start, so 9 - axes remain lying. Swords
        // and shields count while carried too, so theirs stay at 8.
        Assert.Equal((9 - axes, 8, 8), (duel.Hub.itemCount, duel.Hub.swordCount, duel.Hub.shieldCount));
    }

    [Fact]
    public void DroppedSwordsAndShieldsAreCountedOnceAndAReviveCountsItsOwnAgain()
    {
        Assert.True(Duel.Veteran(You).PickSword() && You.PickShield());
        Duel.Kill(You, duel.Bot);
        duel.Test.RunUntil(() => duel.Screen.reviveRoot.IsOpen);
        Assert.Equal((1, 1), (duel.Hub.swordCount, duel.Hub.shieldCount));

        // Above the highest level, 8, so the revived fighter cannot take its dropped shield as a
        // second one and upset the counts.
        You.backRequirdLevel = 9;
        duel.Screen.ReviveVideo();
        duel.Test.Run(1);
        Assert.Equal((true, true, 2, 2), (You.hasSword, You.hasShield, duel.Hub.swordCount, duel.Hub.shieldCount));
        // The dropped pair has vanished by now, and only what the fighter carries is still
        // counted.
        duel.Test.Run(30);
        Assert.Equal((1, 1), (duel.Hub.swordCount, duel.Hub.shieldCount));
    }
}
