/*
 * Adds a separate canvas with a hidden stamp for shared pictures and a dialog that reports the
 * result. The stamp goes to ScreenshotShare as its Layout, and the component's Finished event,
 * carrying a path or null, fills the dialog and opens it.
 */
using Hurlbat.Platform.Services;

namespace Hurlbat.Content.Layouts;

/// <summary>What is stamped on a shared picture, and the notice that says where the picture went.</summary>
public static class ShareLayout
{
    /// <summary>Above the scene's own canvas.</summary>
    private const int Order = 50;

    /// <summary>Adds a canvas of its own to a scene.</summary>
    public static ScreenshotShare AddShare(this Entity root)
    {
        var canvas = root.AddChild("Share canvas");
        canvas.Add(new Canvas { Order = Order });
        canvas.Add(new SetScreenSize());
        // AddStamp runs before the component is attached, so Layout is set from the start.
        var share = canvas.Add(new ScreenshotShare { Layout = AddStamp(canvas) });

        var dialog = canvas.AddDialog("Share notice", "Share_Title", 1080, 560, closable: false);
        dialog.Popup.ClosesOnBack = true;
        var message = dialog.Panel.AddLabel(TextStyles.Body.Wrapped, At.Top(0, -96, 940, 110));
        var well = dialog.Panel.AddPanel("Path", Skins.Well, At.Top(0, -220, 960, 150));
        // Lies over the same area as the path's panel, so one of the two must be hidden.
        var alert = dialog.Panel.AddImage(Icons.Alert, At.Top(0, -205, 160, 160)).Entity;
        var where = well.AddLabel(TextStyles.Small.Wrapped, At.Fill(28, 14), Palette.Gold);
        dialog.Panel.AddButton("Share done", Tone.Green, At.Bottom(0, 52, 320, 108), "Share_Done").OnClick(dialog.Popup.Close);
        share.Finished += path =>
        {
            // A null path means that no picture was saved. Both outcomes set the message, path,
            // panel and alert, so a failure after a success leaves no old path on show. The dialog
            // opens last, with its content ready.
            message.Term = path is null ? "Share_Failed" : "Share_Saved";
            (where.Text, well.Active, alert.Active) = (path ?? "", path is not null, path is null);
            dialog.Popup.Open();
        };
        return share;
    }

    private static Entity AddStamp(Entity canvas)
    {
        var stamp = canvas.AddFill("Share layout").Hidden();
        // Anchored to both bottom corners, so the band follows the canvas's width, while the
        // offset of -60 pushes it down past the edge.
        var band = stamp.AddPanel("Band", Skins.Panel, new At(Anchor.BottomLeft, Anchor.BottomRight, new(0, -60), new(120, 290)));
        stamp.Add(new ShareScreen
        {
            logo = band.AddImage(Icons.Logo, At.Left(100, 70, 580, 268)).Entity,
            en1 = band.AddText("Share_Line1", TextStyles.Title, At.Centre(180, 66, 960, 76), Palette.Gold).Entity,
            en2 = band.AddText("Share_Line2", TextStyles.Body, At.Centre(180, -4, 960, 48)).Entity,
            icon = band.AddImage(Icons.Emblem, At.Right(-110, 30, 170, 170)).Entity,
        });
        return stamp;
    }
}
