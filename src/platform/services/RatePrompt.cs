using Hurlbat.Platform.Ui;

namespace Hurlbat.Platform.Services;

/// <summary>Asks the player to rate the game. Agreeing opens its store page, or tells that there is none.</summary>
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

    /// <summary>Agreeing found no page to open. The prompt stays open, so that whoever laid it out can say so in it.</summary>
    public event Action? NoStorePage;

    public void Rate()
    {
        if (App.Host.OpenAddress(StorePage))
        {
            Popup.Close();
            return;
        }
        App.Log.Info("There is no store page to rate the game on.");
        NoStorePage?.Invoke();
    }
}
