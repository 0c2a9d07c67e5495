namespace Hurlbat.Platform.Ui;

/// <summary>Greys out what can't be used just now.</summary>
public static class Greying
{
    private static readonly Color Dulled = new(0.8f, 0.8f, 0.8f);

    /// <summary>
    /// Greys or restores every text and image at or below an entity, passing over switched-off branches below it. An image
    /// that has a tint loses it for good, so whatever may be greyed should carry its colours in its picture.
    /// </summary>
    public static void SetGray(this Entity root, bool on)
    {
        foreach (var graphic in root.GetAllInChildren<Graphic>(activeOnly: true))
        {
            graphic.Gray = on;
            if (graphic is Label label)
                label.Shadow = !on;
            else if (on && graphic.Color != Color.White)
                graphic.Color = Dulled;
        }
    }
}
