/*
 * Follows chest stars from a finished match to the opened chest, with MatchScreen supplying the
 * interface and the stored progress. Ending a match adds its stars and refreshes ChestMenu;
 * opening a chest there fills the OpenChest popup and stores weapon fragments. Stars must
 * therefore be stored before End, and ChestMenu.Instance is read after it.
 */
using static Hurlbat.Game.StoredKeys;

namespace Hurlbat.Tests.Game;

public sealed class ChestTests
{
    [Theory]
    [InlineData("arena", 0, "1/12 36 60", 0)]
    [InlineData("arena", 12, "12 13/36 60", 1)]
    [InlineData("tdm", 10, "4 12 12/20", 2)]
    [InlineData("online_survival", 44, "8 24 40", 3)]
    public void TheTrackShowsTheWayToTheNextChestAndReadiesThoseReached(string mode, int stars, string labels, int ready)
    {
        using var screen = new MatchScreen(mode) { [Stars(mode)] = stars };

        screen.End(rank: 20);

        var menu = ChestMenu.Instance!;
        // Only the chest being worked towards shows progress. With 12 arena stars, rank 20 adds
        // one, so the first target of 12 is met and the second reads 13/36.
        Assert.Equal(labels, $"{menu.chestLabel1.Text} {menu.chestLabel2.Text} {menu.chestLabel3.Text}");
        // TakeWhile stops at the first locked button, so the ready chests must be an unbroken run
        // from the first.
        Assert.Equal(
            ready, new[] { menu.chestButton1, menu.chestButton2, menu.chestButton3 }.TakeWhile(b => b.Interactable).Count());
        Assert.Equal(ready, new[] { menu.chest1, menu.chest2, menu.chest3 }.Count(chest => chest.render2.Overlay is not null));
    }

    [Theory]
    [InlineData("arena", 1, 3, 4, null, 1)]
    [InlineData("survial", 2, 5, 11, null, 2)]
    [InlineData("online_survival", 3, 15, 24, null, 3)]
    [InlineData("dm", 1, 3, 4, WeaponKind.Axe, null)]
    [InlineData("tdm", 2, 5, 11, WeaponKind.Sword, null)]
    [InlineData("boss", 3, 15, 24, WeaponKind.Shield, null)]
    public void AChestGrantsItsModesFragmentsOnce(string mode, int chest, int least, int most, int? kind, int? index)
    {
        using var screen = new MatchScreen(mode) { [Stars(mode)] = 60 };
        var progress = screen.App.Progress;
        for (var each = 0; each < WeaponKind.Count; each++)
        {
            progress.SetInts(WeaponLevels(each), [1, 2, 2, 2, 2, 2]);
            progress.SetInts(WeaponEvolved(each), [0, 1, 1, 1, 1, 1]);
        }
        screen.End();
        var menu = ChestMenu.Instance!;

        screen.Test.Press($"Chest {chest}", times: 2);
        // The direct call gets past whatever the button itself blocks, so after two presses and
        // this call there must still be one grant only.
        new Action[] { menu.Open_Chest1, menu.Open_Chest2, menu.Open_Chest3 }[chest - 1]();

        var won = Assert.Single(Enumerable.Range(0, WeaponKind.Count)
            .SelectMany(k => progress.GetInts(WeaponPieces(k)).Select((count, i) => (Kind: k, Index: i, Count: count))),
            entry => entry.Count > 0);
        var popup = OpenChest.Instance!;
        Assert.InRange(won.Count, least, most);
        // A mode fixes either the kind or the index. The null one is filled from the result and so
        // compares equal, leaving just the fixed one to be checked.
        Assert.Equal((kind ?? won.Kind, index ?? won.Index), (won.Kind, won.Index));
        Assert.Equal(($"X{won.Count}", $"{won.Count}/70"), (popup.addLabel.Text, popup.valueLabel.Text));
        Assert.True(popup.weapon!.Require<PlayerWeapon>().weapons[2 * won.Index].IsShown);
        // The prize's meshes are gathered now because Collect destroys the weapon; they must then
        // be found among those of the opened chest.
        var prize = Meshes(popup.weapon);

        screen.Test.Press("Collect");
        Assert.Equal((true, false), (screen.App.Advertising.IsShowing, popup.weapon.Exists()));
        Assert.NotEmpty(prize);
        Assert.Superset(prize, Meshes(new[] { menu.chest1, menu.chest2, menu.chest3 }[chest - 1].Entity));
    }

    [Fact]
    public void OpeningTheThirdChestStartsTheTrackOverAtTheNextEndScreen()
    {
        using var screen = new MatchScreen(Tracks.Boss) { ["boss_star"] = 25 };
        screen.End();
        ChestMenu.Instance!.Open_Chest1();
        screen.End();
        // Each End adds one star here, 25 + 1 + 1 = 27, and the chest opened in between stays shut
        // to a second opening.
        Assert.Equal((27, false), (screen["boss_star"], ChestMenu.Instance.chestButton1.Interactable));

        ChestMenu.Instance.Open_Chest3();
        screen.End();

        // The track is cleared before the new match is counted, which leaves that match's single
        // star.
        Assert.Equal((1, false), (screen["boss_star"], screen.App.Progress.GetBool("boss_chest1")));
    }

    private static HashSet<Mesh> Meshes(Entity shown) =>
        [.. shown.GetAllInChildren<MeshView>(activeOnly: true).Select(view => view.Mesh)];
}
