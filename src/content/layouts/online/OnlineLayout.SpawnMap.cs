/*
 * Builds the search popup of a survival match, with the clickable map on the left and the room,
 * player count, rules and progress on the right. AddMap hands the button, the marker and the hint
 * to the game logic, whose Click_SpawnPoint receives the clicks.
 */
namespace Hurlbat.Content.Layouts;

// The island from above, on which each player picks where to start.
public sealed partial class OnlineLayout
{
    /// <summary>
    /// Side of the square map. The frame adds 20, a rim of 10 all round, and ends at 828 in the
    /// dialog, 40 short of the side column.
    /// </summary>
    private const float MapSide = 760;

    private void AddSpawnMap(Picture map)
    {
        var dialog = canvas.AddDialog("Search popup", Term.IslandSurvival, 1560, 920, closable: false);
        control.searchPopup = dialog.Popup;
        AddMap(dialog.Panel.AddPanel("Map frame", Skins.Well, At.TopLeft(48, -90, MapSide + 20, MapSide + 20)), map);

        var side = dialog.Panel.AddBox("Side", At.TopRight(-52, -90, 640, MapSide + 20));
        AddRoomName(side, At.Top(0, 0, 640, 72));
        control.playerCountLabel = side.AddPanel("Players", Skins.Well, At.Top(0, -86, 640, 72))
            .AddIconLabel(Icons.Survivors, TextStyles.Body, At.Fill(16));
        AddRule(side, Icons.Wave, "Online_FloodRule", At.Top(0, -180, 640, 140));
        AddRule(side, Icons.Crown, "Online_SurvivalRule", At.Top(0, -332, 640, 140));
        AddSearchProgress(side.AddBox("Progress", At.Top(0, -506, 640, 120)));
        AddLeaveButton(side, At.Bottom(0, 4, 320, 104));
    }

    private void AddMap(Entity frame, Picture map)
    {
        var picture = frame.AddPanel("Map", map, At.Centre(0, 0, MapSide, MapSide));
        control.mapSize = Place.MapExtent;
        control.mapButton = picture.Add(new Button { HoverGrowth = 0, Sound = Sounds.ButtonPress })
            .OnClick(control.Click_SpawnPoint);

        // The pin stands on its tip.
        var spot = control.spawnPointIcon = picture.AddBox("Spawn point", At.Centre(0, 0, 60, 60)).Hidden();
        spot.AddImage(Skins.Ring, At.Centre(0, 0, 44, 44), Palette.Gold).Entity.Add(new Throb(0.2f));
        // Centred 40 up and 88 high, the picture reaches from 4 below the spot's centre to 84
        // above it. Centring it would put the pin's middle on the chosen point.
        spot.AddImage(Icons.Pin, At.Centre(0, 40, 88, 88));

        var hint = control.clickMapHint = frame.AddPanel("Hint", Skins.Plate, At.Bottom(0, 22, 620, 64));
        hint.AddIconLabel(Icons.Hand, TextStyles.Body, At.Fill(14)).Term = "Online_PickSpawn";
    }

    private static void AddRule(Entity parent, Picture icon, string term, At at)
    {
        var card = parent.AddPanel("Rule", Skins.Card[Tone.Slate], at);
        card.AddImage(icon, At.Left(20, 4, 96, 96));
        card.AddText(term, TextStyles.Small.Left.Wrapped, At.Inset(136, 10, 20, 18));
    }
}
