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
        Assert.Equal((46_000, 1, 12), (game.Hub.Credits, game.Hub.axeData[1].level, game.Hub.axeData[1].piece));
        game.Press("More fragments");
        game.Test.Press("Buy fragments", times: 2);
        Assert.Equal(2400 - 38 * 4 / 2, game.Hub.Diamonds);
        game.Press("Upgrade", "Equip", "Evolution", "Evolve");

        game.Revisit();
        Assert.Equal((42_000, 0, "2"), (game.Hub.Credits, game.Hub.axeData[1].piece, game.Hub.weaponMessageLabel.Text));
        game.Press("Play");
        game.Test.RunUntil(() => game.App.Scenes.Name == SceneNames.Arena);
        Assert.Equal(new WeaponChoice(1, 2, Evolved: true), ToolKit.HumanLoadout.Axe);
        Assert.Equal(
            2, game.Test.Root.GetAllInChildren<CharacterAnimator>().Single(fighter => fighter.IsLocalHuman).model.axeIndex);
    }

    [Fact]
    public void NothingIsSoldToAPlayerWhoCannotPay()
    {
        using var game = new MenuGame(app => app.Progress.SetInts("axe_piece", [0, 30]));
        game.Press("Weapons", "Raider's Axe", "Upgrade", "Crescent", "More fragments", "Buy fragments");

        Assert.Equal((100, 1000, true), (game.Hub.Diamonds, game.Hub.Credits, game.Hub.buyPiecePopup.IsOpen));
        Assert.Equal([0, 30, .. new int[Armoury.Designs - 1]], game.Progress.GetInts("axe_piece"));
        Assert.Equal((Prices.Red, Prices.Red), (game.Hub.Weapons.priceLabel.Color, game.Hub.Weapons.buyPiecePrice.Color));
    }

    [Fact]
    public void ASecondWeaponCanBeEvolvedEvenIfTheFirstWasLeftInMidShine()
    {
        using var game = new MenuGame(Profiles.Rich);
        game.Press("Weapons", "Raider's Axe", "Upgrade", "Evolution", "Evolve");
        game.Back();
        game.Press("Hawk Axe", "Evolution");
        game.Test.Run(0.5f);
        Assert.True(game.Test.CanPress("Close"));
        game.Press("Evolve", "Close", "Cinder Cleaver", "Evolution");
        game.Test.Run(0.5f);

        Assert.False(game.Test.CanPress("Evolve"));
        Assert.Equal([0, 1, 1, .. new int[Armoury.Designs - 2]], game.Progress.GetInts("axe_evolve"));
    }

    [Fact]
    public void ASlotCanBeSelectedAgainAfterAVisitToAnotherTab()
    {
        using var game = new MenuGame();
        game.Press("Weapons", "Frostbite", "Swords", "Axes", "Frostbite");

        Assert.Equal("Frostbite", game.Hub.Weapons.GetData().name);
        Assert.Single(game.Test.Root.GetAllInChildren<WeaponSlot>(), slot => slot.selected.Active);
    }

    [Fact]
    public void DesignValuesArePutIntoWords()
    {
        using var game = new MenuGame();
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
            (menu.SetUpgradeText, new() { level = 2, moveSpeedAdd = 0.1f, axeSpeedAdd = 0.03f }, "Throw rate +6.0%"),
            (menu.SetEvolveText, new() { moveSpeedEvo = 0.1f, axeRangeEvo = -0.1f, swordRequirdLevelEvo = 1 },
                "Running speed +10.0%"),
            (menu.SetEvolveText, new() { moveSpeedEvo = 0.1f, swordRequirdLevelEvo = -2, fireRequirdLevelEvo = -1 },
                "Level for fire -1"),
        ];

        Assert.All(cases, row => Assert.Equal(row.Text, row.Words(row.Weapon)));
    }
}
