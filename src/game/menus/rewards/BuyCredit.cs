/*
 * Turns the slider's position into an offer in credit and diamond, which Click_Buy then trades.
 * UpdateValue must run before a purchase, as Click_Open and OnChange see to.
 */
namespace Hurlbat.Game.Menus;

/// <summary>Exchanges diamonds for credits, in steps chosen on a slider.</summary>
public sealed class BuyCredit : MenuComponent
{
    private const int DiamondsPerStep = 500;
    private const int CreditsPerStep = 5000;

    public Label creditLabel = null!, diamondLabel = null!;
    public Slider slider = null!;

    /// <summary>The current offer.</summary>
    public int credit, diamond;

    public static BuyCredit? Instance => App.Current.Hub<BuyCredit>();

    public void Click_Open()
    {
        Hub.buyCreditPopup.Open();
        UpdateValue();
    }

    public void OnChange() => UpdateValue();

    public void UpdateValue()
    {
        // Position 0 is already one step, and fractions are cut off: 2 gives 3 steps, 15000
        // credits for 1500 diamonds.
        var steps = (int)slider.Value + 1;
        (credit, diamond) = (CreditsPerStep * steps, DiamondsPerStep * steps);
        (creditLabel.Text, diamondLabel.Text) = ($"{credit}", $"{diamond}");
        diamondLabel.Color = Prices.ColorOf(diamond, Hub.Diamonds);
    }

    public void Click_Buy()
    {
        // A refused payment leaves the popup open and adds no credits.
        if (!Hub.SpendDiamonds(diamond))
            return;
        Hub.AddCredits(credit);
        UpdateValue();
        Hub.buyCreditPopup.Close();
    }

    protected override void OnCreate() => App.Publish(this);
}
