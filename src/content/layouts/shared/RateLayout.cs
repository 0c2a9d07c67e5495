/*
 * Builds the rating dialog under a fan of five stars and gives its texts, popup and store page to
 * a RatePrompt. The two buttons have no wording here; the prompt receives their captions along
 * with the title and the message.
 */
using System.Reflection;
using Hurlbat.Platform.Services;

namespace Hurlbat.Content.Layouts;

/// <summary>The prompt to rate the game.</summary>
public static class RateLayout
{
    /// <summary>Set by whoever publishes the game, with <c>-p:StorePage=https://...</c>.</summary>
    private static string StorePage => typeof(RateLayout).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(entry => entry.Key == nameof(StorePage))?.Value ?? "";

    public static RatePrompt AddRatePrompt(this Entity canvas)
    {
        var dialog = canvas.AddDialog("Rate prompt", null, 920, 600, Tone.Gold, closable: false);
        var panel = dialog.Panel;
        dialog.Popup.ClosesOnBack = true;
        for (var i = -2; i <= 2; i++)
        {
            // The stars shrink, sink and tilt away from the middle one. For i = 2 the side is 118,
            // the height 102 and the turn -14 degrees, against 150, 130 and 0 in the centre.
            var side = 150 - 16 * Math.Abs(i);
            var star = panel.AddImage(Icons.Star, At.Centre(i * 148, 130 - i * i * 7, side, side));
            star.Entity.LocalRotation = Rotations.Euler(0, 0, -7 * i);
        }
        var later = panel.AddButton("Later", Tone.Slate, At.Bottom(-190, 52, 340, 108)).OnClick(dialog.Popup.Close);
        var rate = panel.AddButton("Rate now", Tone.Green, At.Bottom(190, 52, 340, 108), icon: Icons.Rate);
        var prompt = canvas.Add(new RatePrompt
        {
            Popup = dialog.Popup,
            Title = dialog.Title,
            Message = panel.AddLabel(TextStyles.Body.Wrapped, At.Centre(0, -48, 780, 150)),
            RateCaption = rate.Caption,
            LaterCaption = later.Caption,
            StorePage = StorePage,
        });
        // Connected last because the prompt needs this button's caption and the button needs the
        // prompt.
        rate.OnClick(prompt.Rate);
        prompt.NoStorePage += () => prompt.Message.Term = "Rate_NoPage";
        return prompt;
    }
}
