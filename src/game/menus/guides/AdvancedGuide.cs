namespace Hurlbat.Game.Menus;

/// <summary>
/// The guide that pays for its first reading. Its last pages also stand alone, before the first online survival match.
/// </summary>
public sealed class AdvancedGuide : MenuComponent
{
    public const int FirstFloodPage = 4;

    /// <summary>Diamonds.</summary>
    public const int Reward = 100;

    /// <summary>Opened for the pages about the flood alone.</summary>
    public bool hurricaneGuide;

    public int current;
    public Entity[] items = [];

    /// <summary>The page button.</summary>
    public Button button = null!;

    /// <summary>Seconds for which the button rests after each turn of the page, so that a double click turns only one.</summary>
    public float clickDelay = 0.5f;

    public static AdvancedGuide? Instance => App.Current.Hub<AdvancedGuide>();

    public void Init(int index)
    {
        (hurricaneGuide, current) = (index > 0, index);
        Show(index);
    }

    public void Show(int index)
    {
        Pages.Show(items, index);
        button.Interactable = false;
        After(nameof(Delay), clickDelay, Delay);
    }

    public void Delay() => button.Interactable = true;

    public void Click_Next()
    {
        if (++current < items.Length)
            Show(current);
        else
            GetReward();
    }

    public void GetReward()
    {
        Hub.advancedGuidePopup.Close();
        if (hurricaneGuide)
        {
            Progress.SetBool(StoredKeys.HurricaneGuide, true);
            Hub.PlaySurvivalOnlineMode();
        }
        else if (!Progress.Verify(StoredKeys.AdvancedGuide))
        {
            Hub.PayComplete(Reward);
            Progress.SetBool(StoredKeys.AdvancedGuide, true);
            Hub.HighlightGuide(false);
        }
    }

    protected override void OnCreate() => App.Publish(this);
}
