/*
 * Builds the figures that run during a match: score, kills and time, level and rage bars, kill
 * lines, and the parts that belong to one mode. AddStats is the entry, and the other methods each
 * fill one block and store its labels and bars in the hub. Parts foreign to the mode are still
 * built, but under the hidden entity, so that code writing to them needs no check of the mode.
 */
namespace Hurlbat.Content.Layouts;

// The running figures along the top of the screen.
public sealed partial class MatchLayout
{
    /// <summary>The number of level slots, which is every fighter's highest level.</summary>
    private const int LevelSlots = GameFields.HighestLevel;

    /// <summary>
    /// The template is static and shared between matches, so its builder may use nothing but the
    /// entity it is given.
    /// </summary>
    private static readonly Template KillLine = new("Kill line", BuildKillLine);

    private void AddStats(Picture? map)
    {
        var stats = Hub.statsRoot = canvas.AddFill("Stats");
        AddOwnFigures(stats.AddPanel("Figures", Skins.Plate, At.TopLeft(Margin, -Margin, 370, 146)));
        AddLevelBars(stats.AddBox("Level", At.Top(0, -Margin, 640, 170)));

        Hub.killInfoPrefab = KillLine;
        // The box starts 12 below the figures, which are 146 high. It has no height of its own,
        // and the grid places the lines from there.
        Hub.killInfoRoot = stats.AddBox("Kill lines", At.TopLeft(Margin, -Margin - 158, 440, 0));
        Hub.killInfoRoot.Add(new Grid { Cell = new(440, 48), Spacing = new(0, 6) });

        // A team match shows the teams, a survival match the survivors, and the rest the five
        // best. The parts not chosen go to the hidden entity.
        AddPlaces(match.isTeam || match.isSurvival ? unused : stats);
        AddTeams(match.isTeam ? stats : unused);
        AddSurvivors(match.isSurvival ? stats : unused, map);
        // The buttons keep 20 clear of whatever fills the corner: -24 - 290 - 20 = -334 beside the
        // minimap, -24 - 370 - 20 = -414 beside the standings.
        AddSideButtons(stats, -Margin - (match.isSurvival ? MinimapSide : StandingsWidth) - 20);
        AddFloodTexts(match is { isSurvival: true, online: true } ? stats : unused);
        AddBossBar(match.isBoss ? stats : unused);
    }

    private void AddOwnFigures(Entity plate)
    {
        Hub.score = Counting(plate.AddIconLabel(Icons.Trophy, TextStyles.Title.Left, At.Top(0, -6, 330, 78), Palette.Gold), 0.6f);
        Hub.kills = plate.AddIconLabel(Icons.Skull, TextStyles.Body.Left, At.BottomLeft(24, 12, 130, 48));
        Hub.time = plate.AddIconLabel(Icons.Clock, TextStyles.Body.Left, At.BottomRight(-10, 12, 180, 48));
        (Hub.kills.Text, Hub.time.Text) = ("0", ToolKit.GetTime(0));
    }

    private void AddLevelBars(Entity block)
    {
        Hub.energyBar = block.AddBar("Energy", Tone.Cyan, At.TopLeft(130, -12, 510, 44));
        Hub.energyBar.Glides = true;
        Hub.rageBar = AddRageBar(block, "Rage", Tone.Red);
        Hub.rageFullBar = AddRageBar(block, "Raging", Tone.Orange);
        // Both rage bars fill the same rectangle, so this one starts hidden and should be shown in
        // place of the other.
        Hub.rageFullBar.Entity.Hidden().Add(new Throb(0.025f, 3));

        var badge = block.AddPanel("Level badge", Skins.Button[Tone.Blue], At.TopLeft(0, 0, 152, 92));
        Hub.levelLabel = badge.AddLabel(TextStyles.Outlined(42), At.Inset(12, 4, 12, 16));

        var slots = block.AddBox("Slots", At.TopLeft(100, -98, 540, 64));
        // Eight slots fill the box's width exactly: 8 * 64 + 7 * 4 = 540. A higher LevelSlots
        // needs a wider box or smaller cells.
        slots.Add(new Grid { Cell = new(64), Columns = LevelSlots, Spacing = new(4), Alignment = Anchor.TopLeft });
        // The array counts from 0 and the levels from 1, so the icon of level 3 is icons[2].
        Hub.icons = [.. Enumerable.Range(1, LevelSlots).Select(level => AddSlot(slots, level))];
    }

    private static Bar AddRageBar(Entity block, string name, Tone tone)
    {
        var bar = block.AddBar(name, tone, At.TopLeft(160, -60, 400, 26));
        bar.Entity.AddImage(Icons.Rage, At.Right(30, 2, 44, 44));
        return bar;
    }

    /// <summary>
    /// Returns the bright axe and not the slot, so hiding what the hub holds leaves the plate and
    /// the faint grey axe in view.
    /// </summary>
    private static Entity AddSlot(Entity slots, int level)
    {
        var slot = slots.AddPanel($"Slot {level}", Skins.Plate, At.Fill());
        slot.Add(new PopIn { From = 1.8f });
        slot.AddImage(Icons.Axe, At.Fill(7, 7), Color.White.WithAlpha(0.2f)).Gray = true;
        return slot.AddImage(Icons.Axe, At.Fill(3, 3)).Entity.Add(new PopIn()).Entity;
    }

    private void AddFloodTexts(Entity parent)
    {
        var flood = parent.AddPanel("Flood", Skins.Plate, At.Top(0, -196, 600, 64));
        FloodLabel = flood.AddIconLabel(Icons.Wave, TextStyles.Body, At.Fill(18), Palette.Cyan);
        var plate = flood.Require<Box>();
        // An empty countdown makes the whole plate transparent, so clearing the text is enough to
        // put it away.
        flood.Add(new Watcher<bool>(() => FloodLabel.Text.Length > 0, any => plate.Opacity = any ? 1 : 0));

        DrownLabel = parent.AddText("Drown_Warning", TextStyles.Title, At.Centre(0, -200, 1000, 80), Palette.Red);
        DrownLabel.Entity.Hidden().Add(new Throb(0.05f, 2));
    }

    private static void BuildKillLine(Entity line)
    {
        line.Add(new Image(Skins.Plate));
        line.Add(new PopIn { From = 0.85f });
        // The axe is a child of the gold backing, so switching self takes both. The swords cover
        // nearly the same spot, 10 to 48 against the axe's 6 to 46, so the two are alternatives.
        var own = line.AddImage(Skins.Rounded, At.Fill(3, 3), Palette.Gold.WithAlpha(0.3f)).Entity;
        own.AddImage(Icons.Axe, At.Left(6, 0, 40, 40));
        line.Add(new KillInfoItem
        {
            self = own,
            enemy = line.AddImage(Icons.Swords, At.Left(10, 0, 38, 38)).Entity,
            info = line.AddLabel(TextStyles.Outlined(25).Left, At.Inset(58, 0, 14, 0)),
        });
    }
}
