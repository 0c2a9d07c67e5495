/*
 * Builds the search popup of a team match: a blue and a red card with a row per slot, and under
 * them the search progress, the room's name and the buttons to leave or change team. AddRoster
 * returns a card's pictures and labels as two arrays, which go to the game logic. From then on a
 * slot is driven through its label, and the fighter's face follows the text.
 */
namespace Hurlbat.Content.Layouts;

// The two teams, filling up while the host searches.
public sealed partial class OnlineLayout
{
    private const int SlotsPerTeam = OnlineGameLogic.TeamSize;

    private void AddRosters()
    {
        var dialog = canvas.AddDialog("Search popup", Term.TeamDeathmatch, 1480, 890, closable: false);
        var panel = dialog.Panel;
        control.searchPopup = dialog.Popup;
        (control.blueSlots, control.blueNames) = AddRoster(panel, "Team_Blue", Tone.Blue, At.TopLeft(56, -96, 590, 450));
        (control.redSlots, control.redNames) = AddRoster(panel, "Team_Red", Tone.Red, At.TopRight(-56, -96, 590, 450));
        panel.AddSunburst(At.Top(0, -200, 250, 250), Palette.Gold.WithAlpha(0.6f));
        panel.AddImage(Icons.Swords, At.Top(0, -250, 150, 150));

        AddSearchProgress(panel.AddBox("Progress", At.Top(0, -566, 1368, 120)));
        AddLeaveButton(panel, At.BottomLeft(56, 54, 300, 104));
        AddRoomName(panel, At.Bottom(-60, 72, 520, 72));
        control.changeTeamButton = panel
            .AddButton("Change team", Tone.Gold, At.BottomRight(-56, 54, 430, 104), "Online_ChangeTeam", Icons.Swap)
            .OnClick(control.Click_ChangeTeam);
    }

    private static (Image[] Slots, Label[] Names) AddRoster(Entity panel, string term, Tone tone, At at)
    {
        var card = panel.AddPanel(term, Skins.Card[tone], at);
        card.AddIconLabel(Icons.Flag, TextStyles.Heading, At.Top(0, -18, 520, 70)).Term = term;

        var (slots, names) = (new Image[SlotsPerTeam], new Label[SlotsPerTeam]);
        // Row i starts 102 + 108 * i below the card's top and is 98 high. The third ends at 416 of
        // the card's 450; a fourth would end at 524, so a larger team needs a taller card.
        for (var i = 0; i < SlotsPerTeam; i++)
        {
            // The colour that the match gives a slot is see-through: clear on a rim, but muddy over a whole row.
            var well = card.AddPanel("Slot", Skins.Well, At.Top(0, -102 - i * 108, 540, 98));
            slots[i] = well.AddImage(Skins.Frame, At.Fill(-2, -2), Color.White.WithAlpha(0.4f));
            var face = well.AddImage(Icons.Fighter, At.Left(16, 0, 72, 72)).Entity;
            var name = names[i] = well.AddLabel(
                TextStyles.Outlined(40).Left, At.Inset(104, 0, 20, 0), text: OnlineGameLogic.EmptySlot);
            face.Add(new PopIn { From = 1.8f });
            // Whoever empties a slot must write exactly EmptySlot, or the face stays. The closure
            // uses the local label because i is shared by the whole loop and ends up past the
            // array.
            well.Add(new Watcher<bool>(() => name.Text != OnlineGameLogic.EmptySlot, taken => face.Active = taken));
        }
        return (slots, names);
    }
}
