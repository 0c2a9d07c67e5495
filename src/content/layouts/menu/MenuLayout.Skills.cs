/*
 * Builds the skill sheet and the notice that follows a raised skill. AddSkills makes one row per
 * skill through AddSkill and keeps them in hub.skills, where a row's index is its skill type. Each
 * row's SkillItem holds the parts it has to update and handles its own upgrade button. The notice
 * starts out blank, for the hub to fill before opening it.
 */
namespace Hurlbat.Content.Layouts;

public sealed partial class MenuLayout
{
    private void AddSkills()
    {
        var dialog = sheets.AddDialog("Skill sheet", "Menu_Skills", 1440, 860, Tone.Purple);
        dialog.Panel.LocalPosition = new Vector3(0, -74, 0);
        // The layer's AddDialog leaves the close button unwired, so closing goes through the hub
        // instead of straight to the popup.
        dialog.Close.OnClick(hub.Close_Skill);
        hub.skillPopup = dialog.Popup;

        var rows = dialog.Panel.AddBox("Rows", At.Inset(0, 84, 0, 0));
        // Cells of 1360 leave room for a single column. Between the heading's 84 and the labels'
        // 102 at the bottom there are 674 units: five rows take 5 * 126 + 4 * 8 = 662, a sixth
        // would run into the labels.
        rows.Add(new Grid { Cell = new Vector2(1360, 126), Spacing = new Vector2(8) });
        hub.skills = [.. Enumerable.Range(0, Skills.Count).Select(type => AddSkill(rows, type))];
        hub.skillPointLabel =
            dialog.Panel.AddIconLabel(Icons.SkillPoint, TextStyles.Heading.Left, At.BottomLeft(52, 42, 480, 60), Palette.Gold);
        dialog.Panel.AddText("Roster_Hint", TextStyles.Small.Right, At.BottomRight(-52, 50, 800, 42), Palette.Mist);
        AddNewSkillNotice();
    }

    /// <summary>
    /// The type counts from 0 and the terms from 1, so type 0 shows "Skill1_Name". Icons.Skills
    /// needs an entry for every type.
    /// </summary>
    private static SkillItem AddSkill(Entity rows, int type)
    {
        var row = rows.AddPanel("Skill", Skins.Card[Tone.Slate], At.Fill());
        var content = row.AddFill("Content");
        var skill = row.Add(new SkillItem
        {
            root = content,
            icon = content.AddImage(Icons.Skills[type], At.Left(14, 3, 102, 102)),
            name = content.AddText($"Skill{type + 1}_Name", TextStyles.Outlined(40).Left, At.TopLeft(134, -12, 380, 54)),
            desc = content.AddLabel(TextStyles.Small.Left, At.BottomLeft(134, 18, 420, 42), Palette.Green),
            level = content.AddLabel(TextStyles.Body, At.TopLeft(560, -14, 160, 48), Palette.Gold),
            next = content.AddLabel(TextStyles.Small, At.BottomLeft(560, 18, 290, 42), Palette.Mist),
            price = AddPrice(row, Icons.Coin, At.Right(-290, 3, 200, 62)),
            button = row.AddButton($"Raise {type + 1}", Tone.Green, At.Right(-18, 2, 256, 92), "Upgrade", Icons.SkillPoint),
        });
        skill.button.OnClick(skill.Click_Upgrade);
        for (var level = 1; level <= ToolKit.maxSkillUpgradeLevel; level++)
        {
            // The level is copied because a for loop's variable is shared by all its lambdas,
            // which would otherwise compare with the final value. At skill level 2, pips 1 and 2
            // are full and pip 3 is empty.
            var (pip, needed) = (row.AddImage(null, At.TopLeft(690 + level * 33, -20, 36, 36)), level);
            row.Add(new Watcher<bool>(() => skill.lv >= needed, reached => pip.Picture = reached ? Icons.Star : Icons.StarEmpty));
        }
        return skill;
    }

    private void AddNewSkillNotice()
    {
        var dialog = AddNotice("New skill", "Skill_Raised", 720, Tone.Purple);
        hub.newSkillPopup = dialog.Popup;
        dialog.Panel.AddSunburst(At.Top(0, -50, 340, 340));
        hub.newSkillIcon = dialog.Panel.AddImage(null, At.Top(0, -120, 200, 200));
        hub.newSkillIcon.Entity.Add(new PopIn { Delay = 0.1f, From = 2, Sound = Sounds.Level });
        hub.newSkillName = dialog.Panel.AddLabel(TextStyles.Title, At.Top(0, -360, 680, 76));
        hub.newSkillLevel = dialog.Panel.AddLabel(TextStyles.Body, At.Top(0, -436, 680, 48), Palette.Gold);
        hub.newSkillDesc = dialog.Panel.AddLabel(TextStyles.Body, At.Top(0, -488, 680, 48), Palette.Green);
    }
}
