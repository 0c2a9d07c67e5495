/*
 * Puts junk under a long list of stored keys and checks that the menu, a solo match, its chest and
 * an online match still work. Edits pairs each piece of junk with a flag: resealed junk passes its
 * check and reaches the code that uses it, while the rest fails the check. Edit runs in the
 * prepare action, so the junk is in place before the menu first loads. Most steps assert nothing,
 * because an exception on the way is the failure looked for.
 */
using Hurlbat.Lab.Touring;
using Hurlbat.Platform.Storage;
using static Hurlbat.Game.StoredKeys;

namespace Hurlbat.Tests.Game;

/// <summary>The seal's key lies in the same file as the values, so an edited value may well pass its check.</summary>
public class TamperingTests
{
    private static readonly string[] Kinds = ["axe", "sword", "shield"];

    /// <summary>
    /// Each weapon kind adds five keys and each mode three. A newly stored key has to be added
    /// here, or these tests will not touch it.
    /// </summary>
    private static readonly string[] EveryKey =
    [
        "play", "money", "cash", "sp", "s1", "s2", "s3", "s4", "s5", "selected", "list", "message", "kills", "ads_count",
        "next_reward_index", "last_reward_date", "nickname", "name", "survival_time", "advanced_guide", "hurricane_guide",
        "highscore", "highscore_survival", "highscore_dm", "best_survival", "best_online_survival",
        .. Kinds.SelectMany(
            kind => new[] { $"selected_{kind}", $"{kind}_level", $"{kind}_piece", $"{kind}_evolve", $"{kind}_kill" }),
        .. new[] { "arena", "survial", "dm" }.SelectMany(mode => new[] { $"{mode}_star", $"{mode}_chest1", $"{mode}_chest3" }),
    ];

    /// <summary>
    /// The resealed rows aim at different uses: the extreme numbers at sums that overflow, forty
    /// entries at tables with fewer rows, and markup, a line break and a surrogate pair at text.
    /// </summary>
    public static TheoryData<string, bool> Edits => new()
    {
        { "-7", false },
        { "2147483647", false },
        { "9,-9,99,x", false },
        { "", false },
        { "-2147483648", true },
        { "2147483647", true },
        { "1,-2147483648,-9", true },
        { string.Join(',', Enumerable.Repeat(int.MaxValue, 40)), true },
        { "<color=red>{9}\n\ud83d\ude00", true },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void NoEditBreaksTheMenuASoloMatchOrItsChest(string junk, bool resealed)
    {
        using var game = new MenuGame(app => Edit(app, junk, resealed));
        var hub = game.Hub;
        // From here to the chest the handlers are called directly, so they run even where the menu
        // would not offer the button.
        hub.Click_LoginReward();
        LoginReward.Instance!.items[0].Click_Collect();
        hub.Shop();
        game.Test.RunUntil(() => hub.shopPopup.IsOpen);
        hub.Open_Weapon();
        foreach (var slot in hub.Weapons.swordSlots)
        {
            slot.OnSelect(true);
            hub.Weapons.Click_BuyPiece();
            hub.Weapons.Click_Upgrade();
        }
        Array.ForEach(hub.skills, skill => skill.Click_Upgrade());

        hub.PlayArenaMode();
        game.Test.RunUntil(() => game.App.Scenes.Name == SceneNames.Arena);
        game.Test.Run(1.5f);
        game.App.Input.Tap(Key.J);
        game.Test.Run(1.5f);
        GameManager.Instance!.UpdateKillRecord();
        CommonInterface.Instance!.EndMatch(score: 500, time: 3, kills: 1, level: 1);
        OpenChest.Instance!.ShowWeapon(3);
        game.Test.Run(0.5f);

        // Fragments are bought and won on top of a count that may already be 2147483647, where
        // plain int addition would wrap round to a negative number.
        Assert.All(
            Enumerable.Range(0, WeaponKind.Count).SelectMany(kind => game.Progress.GetInts(WeaponPieces(kind)).Take(6)),
            pieces => Assert.True(pieces >= 0));
        // Loads the menu once more, now on what the match and the chest have written over the
        // junk.
        game.Revisit();
    }

    [Theory]
    [MemberData(nameof(Edits))]
    public void NoEditKeepsAFighterOutOfAnOnlineMatch(string junk, bool resealed)
    {
        // The match begins without guests, because its one guest has to be started with the junk
        // already in its profile.
        using var match = new OnlineMatch(ToolKit.GameMode.DM, guests: 0);
        var guest = match.Tour.Start(app => Edit(app, junk, resealed));
        guest.App.RequireHub<MainMenu>().PlayDMMode();
        guest.WaitForScene(SceneNames.Lobby);
        // The room takes time to appear in the guest's list, and until then there is no row to
        // join.
        guest.WaitFor("the room", () => guest.RowOf(OnlineMatch.Room) is not null);
        guest.RowOf(OnlineMatch.Room)!.Join();
        guest.WaitForFighter();
        match.Wait(0.5f);

        Assert.NotNull(match.Host.RecordOf(guest).character);
    }

    [Fact]
    public void ANegativePlayCountDoesNotTrapThePlayerInTheTutorial()
    {
        using var game = new MenuGame(app => app.Progress.SetInt(Play, -3));
        game.Press("Settings", "Tutorial");

        game.Test.RunUntil(() => game.App.Scenes.Name == SceneNames.Arena, seconds: 15);
    }

    /// <summary>
    /// The weapon choices come last, since the loop over the keys would overwrite them. With row 1
    /// carried, the junk "1,-2147483648,-9" takes a level of -2147483648 into the match.
    /// </summary>
    private static void Edit(App app, string junk, bool resealed)
    {
        foreach (var key in EveryKey)
        {
            if (resealed)
                app.Progress.SetString(key, junk);
            else
                app.Profile.Tamper(key, junk);
        }
        // These lie on other shelves than the progress and are written there directly, whichever
        // way the flag is set.
        foreach (var key in new[] { "music_on", "sound_on", "camera", "camera_button" })
            app.Profile.Write(Shelf.Settings, key, new Entry(junk, ""));
        app.Profile.Write(Shelf.Secrets, "player_key", new Entry(junk, ""));

        // Only a carried weapon's level reaches the match.
        if (resealed && junk.Contains(','))
            Array.ForEach(Kinds, kind => app.Progress.SetInt($"selected_{kind}", 1));
    }
}
