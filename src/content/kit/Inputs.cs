namespace Hurlbat.Content.Kit;

/// <summary>The kit's controls for typing, sliding and scrolling.</summary>
public static class Inputs
{
    extension(Entity parent)
    {
        /// <summary>A line to type in, best 84 high.</summary>
        public TextField AddTextField(string name, At at, string? placeholderTerm = null)
        {
            var entity = parent.AddPanel(name, Skins.Field, at);
            var style = new TextStyle(38).Left;
            var faint = Palette.Mist.WithAlpha(0.5f);
            return entity.Add(new TextField
            {
                Placeholder = placeholderTerm is null ? null : entity.AddText(placeholderTerm, style, At.Fill(26), faint),
                Label = entity.AddLabel(style, At.Fill(26)),
            });
        }

        /// <summary>A slider over whole numbers. Its knob is as high as its box, best 72.</summary>
        public Slider AddSlider(string name, At at, int min, int max)
        {
            var entity = at.In(parent, name);
            var bar = entity.AddBar("Track", Tone.Gold, At.Centre(0, 0, at.Size.X, 36));
            var knob = entity.AddImage(Skins.Knob, At.Left(0, 0, at.Size.Y, at.Size.Y));
            knob.Entity.LocalPosition = Vector3.Zero;
            return entity.Add(new Slider { Min = min, Max = max, WholeNumbers = true, Fill = bar, Handle = knob.Box });
        }

        /// <summary>
        /// A well that scrolls. Returns the parent of its cells, which it sets out by itself in rows from the top.
        /// </summary>
        public Entity AddScrollList(string name, At at, Vector2 cell, float spacing = 10)
        {
            var window = parent.AddPanel($"{name} well", Skins.Well, at).AddBox(name, At.Inset(0, 6, 6, 6));
            var content = window.AddChild("Content");
            var grid = new Grid { Cell = cell, Spacing = new(spacing), Padding = spacing, FitsHeight = true };
            content.Add(grid);
            var thumb = window.AddChild("Thumb").Add(new Image(Skins.Pill) { Color = Palette.Mist.WithAlpha(0.55f) });
            thumb.Box.Size = new Vector2(9, 0);
            window.Add(new ScrollView { Content = grid.Box, Thumb = thumb.Box });
            return content;
        }
    }
}
