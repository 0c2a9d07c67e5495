/*
 * Builds the no-network dialog and a CheckNetwork component that holds its popup, then returns the
 * component so that the scene can use it.
 */
namespace Hurlbat.Content.Layouts;

/// <summary>The popup that says there is no network, for every scene that checks.</summary>
public static class NetworkPopup
{
    public static CheckNetwork AddNetworkCheck(this Entity canvas, bool atStart = false)
    {
        var dialog = canvas.AddDialog("No network", "Network_Title", 820, 540, Tone.Red);
        // Made before the retry button, whose handler is a method of this component.
        var check = canvas.Add(new CheckNetwork { popup = dialog.Popup, startCheck = atStart });
        var globe = dialog.Panel.AddImage(Icons.Globe, At.Top(0, -92, 150, 150));
        // A child of the globe, so it keeps its corner if the globe moves.
        globe.Entity.AddImage(Icons.Alert, At.BottomRight(26, -8, 76, 76));
        dialog.Panel.AddText("Network_Info", TextStyles.Body.Wrapped, At.Top(0, -256, 720, 110));
        dialog.Panel.AddButton("Retry", Tone.Green, At.Bottom(0, 48, 340, 104), "Network_Retry", Icons.Refresh)
            .OnClick(check.Retry);
        dialog.Popup.Sound = Sounds.Error;
        dialog.Popup.ClosesOnBack = true;
        dialog.Close.OnClick(dialog.Popup.Close);
        return check;
    }
}
