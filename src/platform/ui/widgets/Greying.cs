namespace Hurlbat.Platform.Ui;

/// <summary>Greys out what can't be used just now, and puts it back as it was once it can.</summary>
public static class Greying
{
    private static readonly Color Dulled = new(0.8f, 0.8f, 0.8f);

    /// <summary>
    /// Greys or restores every text and image at or below an entity, passing over switched-off branches below it. Greying
    /// drops a text's shadow and dulls a tinted image; restoring undoes just that, and leaves alone whatever greying did
    /// not change, such as a colour given while it was grey.
    /// </summary>
    public static void SetGray(this Entity root, bool on)
    {
        foreach (var graphic in root.GetAllInChildren<Graphic>(activeOnly: true))
        {
            if (on)
                Grey(graphic);
            else
                Restore(graphic);
        }
    }

    private static void Grey(Graphic graphic)
    {
        var shadow = (graphic as Label)?.Shadow ?? false;
        if (graphic.BeforeGreying is { } before)
        {
            // Greyed already: only a colour that was given since then is new.
            if (graphic.Color != Dulled)
                graphic.BeforeGreying = before with { Color = graphic.Color };
        }
        else
        {
            graphic.BeforeGreying = new Graphic.Ungreyed(graphic.Gray, graphic.Color, shadow);
        }
        graphic.Gray = true;
        if (graphic is Label label)
            label.Shadow = false;
        else if (graphic.Color != Color.White)
            graphic.Color = Dulled;
    }

    private static void Restore(Graphic graphic)
    {
        if (graphic.BeforeGreying is not { } before)
            return;
        graphic.BeforeGreying = null;
        graphic.Gray = before.Gray;
        if (graphic is Label label)
            label.Shadow = before.Shadow;
        else if (graphic.Color == Dulled)
            graphic.Color = before.Color;
    }
}
