namespace Hurlbat.Game.Menus;

/// <summary>The how-to-play pages, which end in an arena match. It stands directly below its popup.</summary>
public sealed class GuideWindow : MenuComponent
{
    public Button button = null!;
    public Entity[] images = [];
    public Label page = null!;

    /// <summary>Seconds for which the button rests after each turn of the page.</summary>
    public float clickDelay = 0.5f;

    /// <summary>The page that comes next.</summary>
    public int index;

    public void Next()
    {
        if (index >= images.Length)
        {
            index = 0;
            Entity.GetInParents<Popup>()!.Close();
            Hub.PlayArenaMode();
            return;
        }
        Pages.Show(images, index);
        page.Text = Pages.Number(images, index);
        button.Interactable = false;
        After(nameof(Delay), clickDelay, Delay);
        index++;
    }

    public void Delay() => button.Interactable = true;

    protected override void OnEnable()
    {
        index = 0;
        Next();
    }
}
