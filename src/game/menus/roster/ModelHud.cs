using Hurlbat.Game.Match;

namespace Hurlbat.Game.Menus;

/// <summary>The card over a character of the carousel: its name, and the button or the task that leads to having it.</summary>
public sealed class ModelHud : MenuComponent
{
    private const float RestingYaw = 200;

    /// <summary>The visible part.</summary>
    public Entity root = null!;

    public Label nameLabel = null!, priceLabel = null!;
    public Entity priceIcon = null!, cashIcon = null!;

    /// <summary>
    /// One of these shows: two buttons, and the panels of a one-match mission, the total-kills mission and the share.
    /// </summary>
    public Entity buy = null!, select = null!, task = null!, task2 = null!, task3 = null!;

    public Label content = null!, content2 = null!, progress2 = null!;
    public Label? content3;
    public Bar bar2 = null!;

    /// <summary>The marks of being selected and of not being.</summary>
    public Entity on = null!, off = null!;

    /// <summary>
    /// The card hangs this many metres above the model's feet, and <see cref="offset"/> canvas units above that.
    /// </summary>
    public float targetHeight, offset;

    /// <summary>Trimmings that a card may have. They stay as the layout made them.</summary>
    public Entity[] skills = [];
    public Entity? skillBorder, nameT;

    public Entity xform => Entity;
    public Entity? target { get; set; }
    public AnimationPlayer animator { get; set; } = null!;
    public Camera cam { get; set; } = null!;

    /// <summary>The character's roster index.</summary>
    public int id { get; set; }

    public void Init(Entity t, int i, bool selected, ModelData character, int money, int cash, int currentKills)
    {
        (cam, target, animator, id) = (Hub.cam, t, t.Require<PlayerModel>().animator, i);
        nameLabel.Text = App.Terms[character.name];
        if (selected)
            Hub.lastSelected = this;

        if (character.unlocked)
            ShowOwned();
        else if (character.price > 0 || character.priceCash > 0)
            ShowPrice(character, money, cash);
        else if (character.requiredShare > 0)
            Show(task3);
        else if (character.requiredTotalKills > 0)
            ShowTotalKills(currentKills, character.requiredTotalKills);
        else
            ShowMission(character);
    }

    public void ShowOwned()
    {
        Show(select);
        Mark(Hub.lastSelected == this);
    }

    public void UpdatePrice(int price, int priceCash, int money, int cash) =>
        priceLabel.Color = price > 0 ? Prices.ColorOf(price, money) : Prices.ColorOf(priceCash, cash);

    public void Select()
    {
        if (Hub.lastSelected == this)
            return;
        Progress.SetInt(StoredKeys.Selected, id);
        Mark(true);
        Hub.lastSelected?.Deselect();
        Hub.lastSelected = this;
        animator.SetTrigger("Attack");
    }

    public void Deselect() => Mark(false);

    public void Buy()
    {
        var character = Hub.data[id];
        if (!character.unlocked
            && (character.price > 0 ? Hub.SpendDiamonds(character.price) : Hub.SpendCredits(character.priceCash)))
            Take();
    }

    public void ShareSuccess()
    {
        if (!Hub.data[id].unlocked)
            Take();
    }

    /// <summary>The character in the middle of the carousel runs on the spot.</summary>
    public void OnCenter(Entity? item) => animator.SetBool("Run", item == target);

    protected override void OnStart() => StartRoutine(nameof(Settle), Settle());

    protected override void AfterFrame()
    {
        if (!target.Exists())
        {
            root.Active = false;
            return;
        }
        var seen = cam.ToViewport(target.Position + Vector3.UnitY * targetHeight);
        root.Active = target.Active && WorldAnchor.IsOnScreen(seen);
        WorldAnchor.Place(xform, Hub.cs, seen, offset * target.LocalScale.X);
        xform.LocalScale = target.LocalScale;
    }

    private IEnumerable<Wait> Settle()
    {
        yield return Wait.Frame;
        target?.LocalRotation = Rotations.FromYaw(RestingYaw);
    }

    private void Take()
    {
        Hub.Unlock(id);
        Select();
    }

    private void Mark(bool selected) => (on.Active, off.Active) = (selected, !selected);

    private void Show(Entity shown)
    {
        foreach (var part in (ReadOnlySpan<Entity>)[buy, select, task, task2, task3])
            part.Active = part == shown;
    }

    private void ShowPrice(ModelData character, int money, int cash)
    {
        Show(buy);
        var inDiamonds = character.price > 0;
        (priceIcon.Active, cashIcon.Active) = (inDiamonds, !inDiamonds);
        priceLabel.Text = (inDiamonds ? character.price : character.priceCash).ToString("n0", Terms.Numbers);
        UpdatePrice(character.price, character.priceCash, money, cash);
    }

    private void ShowTotalKills(int kills, int required)
    {
        Show(task2);
        content2.Text = App.Terms.Format(Term.TaskTotalKills, required);
        progress2.Text = $"{kills}/{required}";
        bar2.Value = (float)kills / required;
    }

    /// <summary>A character with no mission at all keeps the text that the card came with.</summary>
    private void ShowMission(ModelData character)
    {
        Show(task);
        if (character.requiredKills > 0)
            content.Text = App.Terms.Format(Term.TaskKills, character.requiredKills);
        else if (character.requiredScore > 0)
            content.Text = App.Terms.Format(Term.TaskScore, character.requiredScore);
        else if (character.requiredTime > 0)
            content.Text = App.Terms.Format(Term.TaskSurvive, character.requiredTime);
    }
}
