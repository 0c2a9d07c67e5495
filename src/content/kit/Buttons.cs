namespace Hurlbat.Content.Kit;

/// <summary>The kit's buttons and toggles, with their sounds. A button's name is how tests and the tour find it.</summary>
public static class Buttons
{
    extension(Entity parent)
    {
        /// <summary>A glossy button, best 84 to 130 high, with a caption by term, an icon, or both.</summary>
        public Button AddButton(string name, Tone tone, At at, string? term = null, Picture? icon = null)
        {
            var entity = parent.AddPanel(name, Skins.Button[tone], at);
            var height = at.Size.Y > 0 ? at.Size.Y : 100;
            var face = entity.AddBox("Face", At.Inset(height * 0.17f, 4, height * 0.17f, 16));
            face.Add(new Row { Spacing = height * 0.09f });
            if (icon is not null)
                face.AddImage(icon, At.Centre(0, 0, height * 0.56f, height * 0.56f));
            face.AddLabel(TextStyles.Outlined(MathF.Round(height * 0.39f)), At.Centre(0, 0, 0, height * 0.6f)).Term = term;
            return entity.Add(Voiced(new Button()));
        }

        public Button AddRoundButton(string name, Tone tone, At at, Picture icon) =>
            parent.AddRound(name, tone, at, icon).Add(Voiced(new Button()));

        /// <summary>The look of a round button, for a control of another kind.</summary>
        public Entity AddRound(string name, Tone tone, At at, Picture icon)
        {
            var entity = parent.AddPanel(name, Skins.Round[tone], at);
            entity.AddImage(icon, At.Centre(0, at.Size.Y * 0.035f, at.Size.X * 0.6f, at.Size.Y * 0.6f));
            return entity;
        }

        /// <summary>A card, tile or row that can be clicked as a whole; the caller fills it.</summary>
        public Button AddCardButton(string name, Picture skin, At at) =>
            parent.AddPanel(name, skin, at).Add(Voiced(new Button { HoverGrowth = 0.025f }));

        /// <summary>One of a group of tabs, to stand on the top edge of a well.</summary>
        public Toggle AddTab(string name, ToggleGroup group, At at, string term, Picture? icon = null)
        {
            var entity = parent.AddPanel(name, Skins.Tab[Tone.Slate], at);
            var lit = entity.AddPanel("On", Skins.Tab[Tone.Gold], At.Fill());
            var caption = icon is null
                ? entity.AddLabel(TextStyles.Body, At.Fill(16))
                : entity.AddIconLabel(icon, TextStyles.Body, At.Fill(16));
            caption.Term = term;
            return entity.Add(Voiced(new Toggle { Mark = lit, Group = group, HoverGrowth = 0.02f }));
        }
    }

    extension(Button button)
    {
        /// <summary>The text on a button made by <see cref="AddButton"/>, for a price or another caption that changes.</summary>
        public Label Caption => button.Entity.GetInChildren<Label>()!;

        public Button OnClick(Action action)
        {
            button.Clicked += action;
            return button;
        }
    }

    /// <summary>Gives any button the kit's sounds.</summary>
    public static T Voiced<T>(T button) where T : Button
    {
        (button.Sound, button.HoverSound) = (Sounds.ButtonPress, Sounds.ButtonHover);
        return button;
    }
}
