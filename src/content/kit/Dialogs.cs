namespace Hurlbat.Content.Kit;

/// <summary>Builds dialogs and bare popups.</summary>
public static class Dialogs
{
    extension(Entity canvas)
    {
        /// <summary>A closed dialog in the middle of the screen. One of 1800 by 940 still fits every window.</summary>
        public Dialog AddDialog(
            string name, string? titleTerm, float width, float height, Tone tone = Tone.Blue, bool closable = true)
        {
            var popup = canvas.AddPopup(name, At.Centre(0, -20, width, height));
            var panel = popup.Panel!.Entity;
            panel.Add(new Image(Skins.Panel));
            var title = panel.AddRibbon(titleTerm, tone, At.Top(0, 44, Math.Min(width - (closable ? 170 : 70), 760), 114));
            var close = panel.AddRoundButton("Close", Tone.Red, At.TopRight(22, 24, 96, 96), Icons.Close);
            close.Sound = Sounds.PopupClose;
            close.Entity.Active = closable;
            return new Dialog(popup, panel, title, close);
        }

        /// <summary>A closed popup that dims the screen, with a bare <see cref="Popup.Panel"/> that springs.</summary>
        public Popup AddPopup(string name, At panelAt)
        {
            var screen = canvas.AddFill(name).Hidden();
            return screen.Add(new Popup { Panel = screen.AddBox("Panel", panelAt).Require<Box>(), Sound = Sounds.PopupOpen });
        }
    }
}
