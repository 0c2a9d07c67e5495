namespace Hurlbat.Game.Menus;

/// <summary>How the menus show what can and can't be had.</summary>
public static class Prices
{
    public static readonly Color Red = Color.Hex(0xFF5548);

    public static Color ColorOf(int price, int held) => held < price ? Red : Color.White;

    /// <summary>Lets a button be pressed, or greys it out.</summary>
    public static void Offer(this Button button, bool available)
    {
        button.Interactable = available;
        button.Entity.SetGray(!available);
    }
}
