/*
 * Shows skill points and levels in the menu, and opens and closes the skill window over either the
 * main menu or the shop.
 */
namespace Hurlbat.Game.Menus;

public sealed partial class MainMenu
{
    public Popup skillPopup = null!;
    public SkillItem[] skills = [];
    public Label skillPointLabel = null!;

    /// <summary>The badges of the two buttons that lead to the skills.</summary>
    public Entity skillActiveMessage1 = null!, skillActiveMessage2 = null!;
    public Label skillMessageLabel1 = null!, skillMessageLabel2 = null!;

    /// <summary>The notice after an upgrade.</summary>
    public Popup newSkillPopup = null!;
    public Image newSkillIcon = null!;
    public Label newSkillName = null!, newSkillLevel = null!, newSkillDesc = null!;

    /// <summary>
    /// Redraws from the stored points and from Skills.Level, so both must be up to date before the
    /// call; LoadSkills and Unlock call it last or after their writes. With 0 points both badges
    /// hide.
    /// </summary>
    public void UpdateSkill()
    {
        App.Log.Info("Update Skills Display");
        var points = Progress.GetInt(StoredKeys.SkillPoints);
        skillPointLabel.Text = $"{App.Terms[Term.SkillPoint]}: {points}";
        ShowCount(skillActiveMessage1, skillMessageLabel1, points);
        ShowCount(skillActiveMessage2, skillMessageLabel2, points);
        // A row's place in the array is its skill type, so reordering the array changes which
        // skill each row shows.
        foreach (var (type, row) in skills.Index())
        {
            (row.type, row.lv) = (type, Skills.Level(type));
            row.Show(hasPoint: points >= 1);
        }
    }

    public void Open_Skill()
    {
        skillPopup.Open();
        statusPopup.Open();
        menuPopup.Close();
        ShowAds();
    }

    /// <summary>Returns to the view that the skills were opened from.</summary>
    public void Close_Skill()
    {
        skillPopup.Close();
        // Open_Skill leaves the shop open beneath, and the shop needs statusPopup too, so only the
        // skill window closes then.
        if (shopPopup.IsOpen)
            return;
        statusPopup.Close();
        menuPopup.Open();
    }
}
