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

    public static AdvancedGuide? Instance => App.Current.Hub<AdvancedGuide>();

    public void Init(int index)
    {
        (hurricaneGuide, current) = (index > 0, index);
        Show(index);
    }

    public void Show(int index) => Pages.Show(items, index);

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
