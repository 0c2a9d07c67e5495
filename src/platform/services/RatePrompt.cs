using Hurlbat.Platform.Ui;

namespace Hurlbat.Platform.Services;

/// <summary>Asks the player to rate the game. Agreeing opens its store page, if it has one.</summary>
public sealed class RatePrompt : Component
{
    public required Popup Popup { get; init; }
    public required Label Title { get; init; }
    public required Label Message { get; init; }
    public required Label RateCaption { get; init; }
    public required Label LaterCaption { get; init; }

    /// <summary>An https address; anything else opens nothing.</summary>
    public string StorePage { get; set; } = "";

    public void Show(string title, string message, string rate, string later)
    {
        (Title.Text, Message.Text, RateCaption.Text, LaterCaption.Text) = (title, message, rate, later);
        Popup.Open();
    }

    public void Rate()
    {
        Popup.Close();
        if (!App.Host.OpenAddress(StorePage))
            App.Log.Info("There is no store page to rate the game on.");
    }
}
