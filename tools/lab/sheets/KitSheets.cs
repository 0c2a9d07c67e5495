/*
 * Builds two full-screen pictures of the interface, one of icons in a grid and one of controls
 * placed by hand. Shoot opens an app with a canvas and a plain background, lets AddIcons or
 * AddControls fill it, runs it for a second and saves the screen. The controls sit at fixed
 * offsets, so one that grows or is added has to be checked against its neighbours.
 */
namespace Hurlbat.Lab.Sheets;

/// <summary>The interface kit: every icon, and every kind of control in a dialog.</summary>
public static class KitSheets
{
    /// <summary>
    /// Colour tags, English and Chinese share one string, so that the label in the Well shows rich
    /// text, wrapping and both scripts at once.
    /// </summary>
    private const string Prose =
        "Axes fly <color=yellow>straight</color> and a <color=red>shield</color> stops one. 斧头直线飞行，盾牌可以挡下一次攻击。";

    public static void Write(Studio studio)
    {
        Shoot(studio, "kit-icons", AddIcons);
        Shoot(studio, "kit-controls", AddControls);
    }

    private static void Shoot(Studio studio, string name, Action<Entity> fill)
    {
        var app = studio.Open(root =>
        {
            var canvas = root.AddChild("Canvas").Add(new Canvas()).Entity;
            canvas.AddImage(null, At.Fill(), Color.Hex(0x6FA84A));
            fill(canvas);
        });
        studio.Run(app, 1);
        studio.Save(name, studio.Screen(app));
    }

    private static void AddIcons(Entity canvas)
    {
        var grid = canvas.AddPanel("Icons", Skins.Panel, At.Inset(20, 330, 20, 10));
        // Sixteen cells of 108 with 15 gaps of 4 take 1788 across. In height, the icon's 96 and
        // the label's 26 just fit the cell's 124.
        grid.Add(new Grid { Cell = new Vector2(108, 124), Columns = 16, Spacing = new Vector2(4), Alignment = Anchor.Centre });
        // The logo is too wide for a square cell, so it is left out here and drawn on its own
        // below, at 700 by 310.
        foreach (var icon in Drawings.Of(typeof(Icons)).Except([Icons.Logo]))
        {
            var cell = grid.AddChild(icon.Name);
            cell.AddImage(icon, At.Top(0, 0, 96, 96));
            cell.AddLabel(new TextStyle(19), At.Bottom(0, 0, 108, 26), Palette.Mist, icon.Name);
        }
        canvas.AddImage(Icons.Logo, At.Top(0, -10, 700, 310));
    }

    private static void AddControls(Entity canvas)
    {
        var dialog = canvas.AddDialog("Dialog", Term.You, 1800, 940);
        // Nothing here opens the dialog as a player would, so its popup is switched on by hand.
        dialog.Popup.Entity.Active = true;
        var panel = dialog.Panel;
        foreach (var (i, tone) in Enum.GetValues<Tone>().Index())
        {
            // Each tone has a column 200 wide with 14 to the next: the third starts at x = 478.
            var x = 50 + i * 214;
            panel.AddButton("Button", tone, At.TopLeft(x, -100, 200, 96), icon: i % 2 == 0 ? Icons.Coin : null)
                .Caption.Text = $"{tone}";
            panel.AddRoundButton("Round", tone, At.TopLeft(x, -210, 100, 100), i % 2 == 0 ? Icons.Axe : Icons.Settings);
            panel.AddPanel("Card", Skins.Card[tone], At.TopLeft(x + 106, -214, 92, 92))
                .AddImage(WeaponIcons.Of(i % 3, i), At.Fill(6, 6));
            // The bars grow from tone to tone, with 0.314 at the third, and stay below 1 for up to
            // eight tones.
            panel.AddBar("Bar", tone, At.TopLeft(x, -324, 200, 40)).Value = 0.04f + i * 0.137f;
        }

        TextStyle[] styles =
            [TextStyles.Hero, TextStyles.Title, TextStyles.Heading, TextStyles.Body, TextStyles.Small, TextStyles.Tiny];
        var y = -380f;
        foreach (var style in styles)
        {
            // Only the first style is gold, because y is still exactly -380 there. Each label then
            // moves y down by its own height, 1.2 times the text size, so styles can be reordered
            // without new offsets.
            panel.AddLabel(
                style.Left, At.TopLeft(50, y, 620, style.Size * 1.2f), y < -380 ? null : Palette.Gold, "1,460 Kills 击杀");
            y -= style.Size * 1.2f;
        }
        panel.AddPanel("Well", Skins.Well, At.BottomLeft(50, 50, 600, 140))
            .AddLabel(TextStyles.Small.Left.Wrapped.Rich, At.Fill(20, 10), text: Prose);

        var tabs = new ToggleGroup();
        panel.AddTab("Tab", tabs, At.TopLeft(710, -390, 200, 76), Term.You, Icons.Sword).IsOn = true;
        panel.AddTab("Tab", tabs, At.TopLeft(916, -390, 200, 76), Term.You, Icons.Shield);
        // Six rows of 90 need 540, more than the frame's 426, so the list has something to scroll.
        var list = panel.AddScrollList("List", At.TopLeft(690, -464, 500, 426), new Vector2(460, 90));
        for (var i = 0; i < 6; i++)
            list.AddPanel("Row", Skins.Card[Tone.Slate], At.Fill())
                .AddIconLabel(Icons.Diamond, TextStyles.Body.Left, At.Fill(24)).Text = $"{i * 250}";

        panel.AddTextField("Field", At.TopRight(-50, -390, 520, 84)).Text = "Kraken";
        panel.AddSlider("Slider", At.TopRight(-80, -494, 460, 72), 0, 10).Value = 6;
        panel.AddBadge("Badge", At.TopRight(-300, -594, 56, 56), "3");
        panel.AddKeyCap("J", At.TopRight(-220, -594, 56, 56));
        panel.AddKeyCap("Space", At.TopRight(-50, -594, 150, 56));
        panel.AddImage(Skins.Stick, At.BottomRight(-370, 50, 200, 200)).Entity.AddImage(Skins.Knob, At.Centre(20, 14, 96, 96));
        panel.AddButton("Grey", Tone.Green, At.BottomRight(-50, 50, 290, 100), Term.You, Icons.Video).Entity.SetGray(true);
        panel.AddSunburst(At.BottomRight(-180, 130, 180, 180));
        // The dark disc lies over the button and its radial fill of 0.65 leaves about a third
        // uncovered, as if part of the cooling were done.
        var shade = panel.AddRound("Cooling", Tone.Blue, At.BottomRight(-50, 164, 104, 104), Icons.Roll)
            .AddImage(Skins.Disc, At.Fill(4, 4));
        (shade.Color, shade.FillMode, shade.Fill) = (Palette.Ink.WithAlpha(0.6f), FillMode.Radial, 0.65f);
    }
}
