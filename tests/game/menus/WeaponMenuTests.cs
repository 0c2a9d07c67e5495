/*
 * Takes weapons through the menu: unlocking, upgrading, buying fragments, equipping, evolving and
 * carrying them into a match. The first tests press buttons by name and compare balances, stored
 * arrays and slots. The last two call the panel's text methods directly, one with hand-made data
 * and one with the real weapon tables. The helpers at the end turn a slot's look and a line of
 * text into values that can be compared.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Hurlbat.Lab.Rig;

namespace Hurlbat.Tests.Game;

public class WeaponMenuTests
{
    [Fact]
    public void AWeaponIsUnlockedUpgradedEquippedAndEvolvedAndGoesIntoTheMatch()
    {
        using var game = new MenuGame(Profiles.Rich);
        Assert.Equal("3", game.Hub.weaponMessageLabel.Text);
        game.Press("Weapons", "Raider's Axe");
        Assert.False(game.Test.CanPress("Equip"));

        game.Test.Press("Upgrade", times: 2);
        // The double press paid for one step: level 1, with 46,000 credits left. The next upgrade
        // takes another 4000 and brings the total to the 42,000 checked below.
        Assert.Equal((46_000, 1, 12), (game.Hub.Credits, game.Hub.axeData[1].level, game.Hub.axeData[1].piece));
        game.Press("More fragments");
        game.Test.Press("Buy fragments", times: 2);
        // The formula comes to 76, which leaves 2324 diamonds. A second purchase by the double
        // press would show here.
        Assert.Equal(2400 - 38 * 4 / 2, game.Hub.Diamonds);
        game.Press("Upgrade", "Equip", "Evolution", "Evolve");

        // After the reload the figures come from the store, so this also shows that the purchases
        // were saved.
        game.Revisit();
        Assert.Equal((42_000, 0, "2"), (game.Hub.Credits, game.Hub.axeData[1].piece, game.Hub.weaponMessageLabel.Text));
        game.Press("Play");
        game.Test.RunUntil(() => game.App.Scenes.Name == SceneNames.Arena);
        Assert.Equal(new WeaponChoice(1, 2, Evolved: true), ToolKit.HumanLoadout.Axe);
        // Single fails if no fighter or more than one is the local human, so the model checked is
        // certainly the player's own.
        Assert.Equal(
            2, game.Test.Root.GetAllInChildren<CharacterAnimator>().Single(fighter => fighter.IsLocalHuman).model.axeIndex);
    }

    [Fact]
    public void AnUnlockedSlotLooksLikeOneThatWasNeverLocked()
    {
        using var game = new MenuGame(Profiles.Rich);
        var slots = game.Hub.Weapons.axeSlots;
        game.Press("Weapons", "Raider's Axe");
        // Makes sure that Look can tell a locked slot from an open one; otherwise the equality
        // after the upgrade would prove nothing.
        Assert.NotEqual(Look(slots[2]), Look(slots[1]));

        game.Press("Upgrade");
        Assert.Equal(Look(slots[2]), Look(slots[1]));
    }

    [Fact]
    public void NothingIsSoldToAPlayerWhoCannotPay()
    {
        // The axe in row 1 has 30 fragments, so its upgrade fails for want of credits, while
        // Crescent has none and the purchase fails for want of diamonds.
        using var game = new MenuGame(app => app.Progress.SetInts("axe_piece", [0, 30]));
        game.Press("Weapons", "Raider's Axe", "Upgrade", "Crescent", "More fragments", "Buy fragments");

        Assert.Equal((100, 1000, true), (game.Hub.Diamonds, game.Hub.Credits, game.Hub.buyPiecePopup.IsOpen));
        // The two stored entries were filled up to Designs + 1 on loading, and the 30 fragments
        // are still there.
        Assert.Equal([0, 30, .. new int[Armoury.Designs - 1]], game.Progress.GetInts("axe_piece"));
        Assert.Equal((Prices.Red, Prices.Red), (game.Hub.Weapons.priceLabel.Color, game.Hub.Weapons.buyPiecePrice.Color));
    }

    [Fact]
    public void ASecondWeaponCanBeEvolvedEvenIfTheFirstWasLeftInMidShine()
    {
        using var game = new MenuGame(Profiles.Rich);
        game.Press("Weapons", "Raider's Axe", "Upgrade", "Evolution", "Evolve");
        // Leaves directly after the press, before the first evolution has had time to finish. The
        // next popup must not inherit a state that keeps its buttons locked.
        game.Back();
        game.Press("Hawk Axe", "Evolution");
        game.Test.Run(0.5f);
        Assert.True(game.Test.CanPress("Close"));
        game.Press("Evolve", "Close", "Cinder Cleaver", "Evolution");
        game.Test.Run(0.5f);

        Assert.False(game.Test.CanPress("Evolve"));
        // Rows 1 and 2 are evolved. Looking at a third weapon, for which Evolve cannot be pressed,
        // has changed nothing.
        Assert.Equal([0, 1, 1, .. new int[Armoury.Designs - 2]], game.Progress.GetInts("axe_evolve"));
    }

    [Fact]
    public void ASlotCanBeSelectedAgainAfterAVisitToAnotherTab()
    {
        using var game = new MenuGame();
        game.Press("Weapons", "Frostbite", "Swords", "Axes", "Frostbite");

        Assert.Equal("Frostbite", game.Hub.Weapons.GetData().name);
        // Searches every weapon slot under the root, so a mark left behind on another tab would be
        // found as well.
        Assert.Single(game.Test.Root.GetAllInChildren<WeaponSlot>(), slot => slot.selected.Active);
    }

    [Fact]
    public void DesignValuesArePutIntoWords()
    {
        using var game = new MenuGame();
        // A value is its base plus the addition for each level above the first, plus the
        // evolution's share once evolved: 0.1 + 2 * 0.05 + 0.01 gives +21.0%. At level 4 a speed
        // of -0.09 + 3 * 0.03 comes to zero and is left out. Drawbacks are put in red.
        var menu = game.Hub.Weapons;
        (Func<WeaponData, string> Words, WeaponData Weapon, string Text)[] cases =
        [
            (menu.SetPropText, new(), ""),
            (menu.SetPropText, new() { axeSize = 0.1f, axeSizeAdd = 0.05f, axeSizeEvo = 1 }, "Axe size +10.0%"),
            (menu.SetPropText, new() { level = 3, isEvolved = true, axeSize = 0.1f, axeSizeAdd = 0.05f, axeSizeEvo = 0.01f },
                "Axe size +21.0%"),
            (menu.SetPropText, new() { level = 4, moveSpeed = -0.09f, moveSpeedAdd = 0.03f }, ""),
            (menu.SetPropText, new() { moveSpeed = -0.05f, fireImmunity = true, shieldRequirdLevel = -2, fireRequirdLevel = 1 },
                "<color=red>Running speed -5.0%</color>, <color=yellow>Immune to fire</color>, Level for shields -2, "
                + "<color=red>Level for fire +1</color>"),
            (menu.SetUpgradeText, new() { level = 2, moveSpeedAdd = 0.1f, axeSpeedAdd = 0.03f }, "Throw rate +3.0%"),
            (menu.SetEvolveText, new() { moveSpeedEvo = 0.1f, axeRangeEvo = -0.1f, swordRequirdLevelEvo = 1 },
                "Running speed +10.0%"),
            (menu.SetEvolveText, new() { moveSpeedEvo = 0.1f, swordRequirdLevelEvo = -2, fireRequirdLevelEvo = -1 },
                "Level for fire -1"),
        ];

        // The upgrade and evolve rows set several changes at once, yet the text names a single
        // one, and it is always a gain.
        Assert.All(cases, row => Assert.Equal(row.Text, row.Words(row.Weapon)));
    }

    [Fact]
    public void TheNextLevelLineIsWhatTheUpgradeAddsToTheEffects()
    {
        using var game = new MenuGame();
        var menu = game.Hub.Weapons;
        Func<WeaponData[]>[] tables = [WeaponTables.Axes, WeaponTables.Swords, WeaponTables.Shields];
        // Counts the comparisons made, since the loops skip some cases and would pass without
        // checking anything if they skipped them all.
        var checkedLines = 0;
        foreach (var table in tables)
        {
            for (var row = 1; row < table().Length; row++)
            {
                // Stops one short of the highest level, because each level is compared with the
                // one after it.
                for (var level = 1; level < ToolKit.maxWeaponUpgradeLevel; level++)
                {
                    foreach (var evolved in (bool[])[false, true])
                    {
                        // The table is called twice to get two separate rows. With a single shared
                        // object, setting the next level would change the current one too.
                        var (now, next) = (table()[row], table()[row]);
                        (now.level, now.isEvolved, next.level, next.isEvolved) = (level, evolved, level + 1, evolved);
                        // Goes on only if the line holds exactly one percentage. A gain such as
                        // "Level for fire -1" has no percent sign, gives an empty array and is
                        // skipped.
                        if (Percentages(menu.SetUpgradeText(now)) is not [var (stat, gain)])
                            continue;
                        var (before, after) = (Percentages(menu.SetPropText(now)), Percentages(menu.SetPropText(next)));
                        // The texts are rounded to one decimal, so the sum is compared to one
                        // decimal as well.
                        Assert.Equal(Of(after, stat), Of(before, stat) + gain, precision: 1);
                        checkedLines++;
                    }
                }
            }
        }
        Assert.NotEqual(0, checkedLines);
    }

    /// <summary>
    /// Gives colour, grayness and, for labels, the shadow of each graphic in the slot's block, in
    /// tree order. Two slots look alike if these arrays have equal elements; graphics that are not
    /// labels give null for the shadow.
    /// </summary>
    private static (Color, bool, bool?)[] Look(WeaponSlot slot) =>
    [
        .. slot.block.GetAllInChildren<Graphic>().Select(graphic => (graphic.Color, graphic.Gray, (graphic as Label)?.Shadow)),
    ];

    /// <summary>The stats named in a line of the weapon panel, with their signed percentages.</summary>
    private static (string Stat, float Percent)[] Percentages(string text) =>
    [
        .. Regex.Matches(text, @"([\p{L}' ]+) ([+-][\d.]+)%")
            .Select(found => (found.Groups[1].Value.Trim(), float.Parse(found.Groups[2].Value, CultureInfo.InvariantCulture))),
    ];

    /// <summary>
    /// A stat that the line does not name counts as 0, because FirstOrDefault then returns an empty
    /// tuple. This is needed where an effect is zero at one level and so goes unmentioned.
    /// </summary>
    private static float Of((string Stat, float Percent)[] lines, string stat) =>
        lines.FirstOrDefault(line => line.Stat == stat).Percent;
}
