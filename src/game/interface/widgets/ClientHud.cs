/*
 * Init ties the labels to a fighter and fills them, after which AfterFrame calls Follow and shows
 * both only while it returns true.
 */
using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

/// <summary>The name and level over a fighter's head.</summary>
public sealed class ClientHud : FloatingHud, IFighterHud
{
    public Label levelLabel = null!, nameLabel = null!;

    public void Init(Entity t, bool isPlayer, float height, string name, int level, int tid)
    {
        Attach(t, height);
        UpdateLevel(level);
        nameLabel.Text = name;
        // Outside team matches the labels keep the colours they have; tid 0 is blue, as in
        // FillTeams.
        if (App.RequireHub<GameManager>().isTeam)
            levelLabel.Color = nameLabel.Color = tid == 0 ? Color.Blue : Color.Red;
    }

    public void UpdateLevel(int level) => levelLabel.Text = App.Terms.Format(Term.HudLevel, level);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Stays hidden until the first Follow succeeds.
        Show(false);
    }

    protected override void AfterFrame() => Show(Follow());

    private void Show(bool shown) => levelLabel.Entity.Active = nameLabel.Entity.Active = shown;
}
