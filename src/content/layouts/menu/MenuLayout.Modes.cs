namespace Hurlbat.Content.Layouts;

// The tiles of the two single-player modes and the four online ones.
public sealed partial class MenuLayout
{
    private const float TileHeight = 700;

    private void AddModes()
    {
        var solo = AddDialog("Solo modes", "Modes_Solo", 1400, 830, Tone.Gold);
        hub.singlePlayerPopup = solo.Popup;
        var row = AddTileRow(solo, columns: 2, width: 650);
        hub.scoreLabel = AddTile(row, "Arena", Tone.Blue, ModePictures.Arena, "Record_Score", hub.PlayArenaMode);
        hub.surviverLabel = AddTile(
            row, "Battleground", Tone.Orange, ModePictures.Battleground, "Record_Place", hub.PlayBattlegroundMode);

        var online = AddDialog("Online modes", "Modes_Online", 1790, 830);
        hub.multiplayerPopup = online.Popup;
        row = AddTileRow(online, columns: 4, width: 412);
        hub.dmLabel = AddTile(
            row, "Deathmatch", Tone.Blue, ModePictures.Deathmatch, "Record_Score", Online(SceneNames.Deathmatch, hub.PlayDMMode));
        hub.bossLabel = AddTile(
            row, "Boss", Tone.Red, ModePictures.Boss, "Record_Score", Online(SceneNames.BossHunt, hub.PlayBossMode));
        hub.tdmLabel = AddTile(
            row, "Teams", Tone.Purple, ModePictures.Teams, "Record_Score", Online(SceneNames.TeamDeathmatch, hub.PlayTDMMode),
            locks: true);
        hub.onlineSurviverLabel = AddTile(
            row, "Flood", Tone.Cyan, ModePictures.Flood, "Record_Place",
            Online(SceneNames.IslandSurvival, hub.PlaySurvivalOnlineMode), locks: true);
    }

    /// <summary>An online mode's place is begun as the mode is chosen, and made ready during the fade to its lobby.</summary>
    private static Action Online(string scene, Action play) => () =>
    {
        Preparation.BeginFor(scene);
        play();
    };

    private static Entity AddTileRow(Dialog dialog, int columns, float width) =>
        dialog.Panel.AddBox("Tiles", At.Inset(0, 86, 0, 0))
        .Add(new Grid { Cell = new Vector2(width, TileHeight), Columns = columns, Spacing = new Vector2(20) }).Entity;

    /// <summary>Returns the label of the mode's record.</summary>
    private static Label AddTile(
        Entity row, string mode, Tone tone, Picture picture, string recordTerm, Action play, bool locks = false)
    {
        var tile = row.AddPanel($"{mode} tile", Skins.Card[tone], At.Fill());
        var frame = AddPhoto(tile, picture, At.Inset(12, 12, 12, 290));
        frame.AddText($"Mode_{mode}", TextStyles.Outlined(50), At.Inset(14, 322, 14, 10));
        tile.AddText($"Mode_{mode}_Desc", TextStyles.Small.Wrapped, At.Inset(22, 416, 22, 196));

        var stats = tile.AddBox("Record", At.Bottom(0, 136, 364, 54));
        var line = stats.AddPanel("Row", Skins.Track, At.Fill());
        line.AddIconLabel(Icons.Trophy, TextStyles.Small.Left, At.Inset(16, 0, 130, 0), Palette.Mist).Term = recordTerm;
        var record = line.AddLabel(TextStyles.Body.Right, At.Right(-20, 0, 110, 46), Palette.Gold);
        // A place is told only once a match has placed the player, and until then the row would stand empty.
        tile.Add(new Watcher<bool>(() => record.Text != "", isSet => line.Active = isSet));
        var button = tile.AddButton($"Play {mode}", Tone.Green, At.Bottom(0, 26, 364, 100), "Menu_Play", Icons.Play)
            .OnClick(play);
        if (!locks)
            return record;

        var notice = tile.AddPanel("Lock notice", Skins.Well, At.Bottom(0, 30, 364, 156));
        tile.Add(new GameMode
        {
            button = button,
            stats = stats,
            icon = frame.AddImage(Icons.Lock, At.Centre(0, 20, 170, 170)).Entity,
            unlock = notice,
            unlockLabel = notice.AddLabel(TextStyles.Body.Wrapped, At.Fill(18, 10)),
        });
        return record;
    }

    /// <summary>A still in a dark frame, with a spinner behind it for the moment until it has been taken.</summary>
    private static Entity AddPhoto(Entity parent, Picture picture, At at)
    {
        var frame = parent.AddBox("Photo", at);
        frame.AddImage(null, At.Fill(4.5f, 4.5f), Palette.Slate);
        frame.AddSpinner(At.Centre(0, 0, 90, 90));
        frame.AddImage(picture, At.Fill(4.5f, 4.5f));
        frame.AddImage(Skins.Mount, At.Fill());
        return frame;
    }
}
