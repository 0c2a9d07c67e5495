namespace Hurlbat.Content.Kit;

/// <summary>The pieces that only show something: pictures, texts, bars and badges.</summary>
public static class Displays
{
    private const float TrackRim = 4.5f;

    extension(Entity parent)
    {
        public Entity AddBox(string name, At at) => at.In(parent, name);

        /// <summary>A skin to put other things on.</summary>
        public Entity AddPanel(string name, Picture skin, At at)
        {
            var panel = at.In(parent, name);
            panel.Add(new Image(skin));
            return panel;
        }

        public Image AddImage(Picture? picture, At at, Color? tint = null) =>
            at.In(parent, picture?.Name ?? "Image").Add(new Image(picture) { Color = tint ?? Color.White });

        public Label AddText(string term, TextStyle style, At at, Color? color = null) =>
            at.In(parent, $"Text {term}").Add(new Label(style) { Term = term, Color = color ?? Color.White });

        /// <summary>A text that the game fills in, or one that is the same in every language.</summary>
        public Label AddLabel(TextStyle style, At at, Color? color = null, string text = "") =>
            at.In(parent, "Label").Add(new Label(style) { Text = text, Color = color ?? Color.White });

        /// <summary>An icon and a text that keep together whatever the text's length, as a price does.</summary>
        public Label AddIconLabel(Picture icon, TextStyle style, At at, Color? color = null)
        {
            var row = at.In(parent, "Row");
            row.Add(new Row { Spacing = style.Size * 0.22f, Alignment = style.Horizontal });
            row.AddImage(icon, At.Centre(0, 0, style.Size * 1.3f, style.Size * 1.3f));
            return row.AddLabel(style, At.Centre(0, 0, 0, style.Size * TextStyle.LineSpacing), color);
        }

        /// <summary>A title on a ribbon, which is best 114 high.</summary>
        public Label AddRibbon(string? term, Tone tone, At at)
        {
            var scale = at.Size.Y / Skins.Ribbon[tone].Size.Y;
            var ribbon = parent.AddPanel("Ribbon", Skins.Ribbon[tone], at);
            var title = ribbon.AddLabel(TextStyles.Outlined(52 * scale), At.Inset(74 * scale, 8 * scale, 74 * scale, 30 * scale));
            title.Term = term;
            return title;
        }

        public Bar AddBar(string name, Tone tone, At at)
        {
            var track = parent.AddPanel(name, Skins.Track, at);
            var rim = Math.Min(TrackRim, at.Size.Y * 0.12f);
            return track.Add(new Bar { Fill = track.AddGauge(tone, rim) });
        }

        /// <summary>
        /// The coloured part of a track, which shows from the left as far as its <see cref="Image.Fill"/> says.
        /// </summary>
        public Image AddGauge(Tone tone, float rim = TrackRim)
        {
            var gauge = parent.AddImage(Skins.Fill[tone], At.Fill(rim, rim));
            gauge.FillMode = FillMode.Horizontal;
            return gauge;
        }

        /// <summary>A count or a mark on a corner of something. The badge itself is the parent of the label returned.</summary>
        public Label AddBadge(string name, At at, string text = "!")
        {
            var style = new TextStyle(at.Size.Y * 0.56f) { Outline = 2.2f, Shadow = 1 };
            return parent.AddPanel(name, Skins.Badge[Tone.Red], at).AddLabel(style, At.Fill(7), text: text);
        }

        /// <summary>A key of the keyboard, with what is printed on it.</summary>
        public Entity AddKeyCap(string key, At at)
        {
            var cap = parent.AddPanel($"Key {key}", Skins.Key, at);
            cap.AddLabel(new TextStyle(at.Size.Y * 0.52f), At.Inset(6, 2, 6, 8), Palette.Ink, key);
            return cap;
        }

        /// <summary>Slowly turning rays to stand a prize on.</summary>
        public Image AddSunburst(At at, Color? tint = null) =>
            Turning(parent.AddImage(Icons.Sunburst, at, tint ?? Palette.Gold), 14);

        public Image AddSpinner(At at) => Turning(parent.AddImage(Icons.Spinner, at), 300);
    }

    private static Image Turning(Image image, float degreesPerSecond)
    {
        image.Entity.Add(new Spin(degreesPerSecond));
        return image;
    }
}
