/*
 * Builds the templates for the widgets over the arena, and the dragon's bar, which is made
 * directly. AddFloatingWidgets hands Hub the templates and the roots that go with them. Labels and
 * tips take their width from their text through Watchers, which act when they first run and then
 * only when the value they read has changed.
 */
namespace Hurlbat.Content.Layouts;

// What floats over the arena: fighters' labels, item tips, the dragon's bar and the score for a kill.
public sealed partial class MatchLayout
{
    private static readonly Template FighterLabel = new("Fighter label", BuildLabel);
    private static readonly Template TeamLabel = new("Fighter label", BuildTeamLabel);
    private static readonly Template Tip = new("Tip", BuildTip);
    private static readonly Template Floater = new("Floater", BuildFloater);

    private void AddFloatingWidgets()
    {
        Hub.hudRoot = canvas.AddFill("Floating");
        // Looks only at the direct children of hudRoot and expects a ClientHud or TipHud on the
        // child itself, so the builders must add these to the template's own entity.
        Hub.hudRoot.Add(new Decluttering());
        (Hub.hudPrefab, Hub.tipPrefab, Hub.rewardPrefab) = (match.isTeam ? TeamLabel : FighterLabel, Tip, Floater);
        Hub.rewardRoot = canvas.AddBox("Floaters", At.Centre(0, 190, 0, 0));
    }

    private static void BuildLabel(Entity label)
    {
        label.Pin(Anchor.Centre, 0, 0, 260, 60);
        var hud = label.Add(new ClientHud
        {
            offset = 60,
            levelLabel = label.AddLabel(TextStyles.Outlined(21), At.Top(0, 0, 260, 27), Palette.Gold),
            nameLabel = label.AddLabel(TextStyles.Outlined(26), At.Bottom(0, 0, 260, 35)),
        });
        FitWidth(label, () => Math.Clamp(hud.nameLabel.TextWidth, 50, 260));
    }

    /// <summary>
    /// The teams' pure blue and red can only be read on white, so they stand on a tag with a rim of their colour.
    /// </summary>
    private static void BuildTeamLabel(Entity label)
    {
        label.Pin(Anchor.Centre, 0, 0, 260, 38);
        var tag = label.AddImage(Skins.Rounded, At.Fill());
        tag.Entity.AddImage(Skins.Rounded, At.Fill(3.5f, 3.5f));
        var hud = label.Add(new ClientHud
        {
            offset = 56,
            levelLabel = label.AddLabel(new TextStyle(19), At.Left(9, -1, 50, 26)),
            nameLabel = label.AddLabel(new TextStyle(24).Left, At.Left(62, 0, 220, 32)),
        });
        // The name starts at 62 and has 12 units after it, hence 74: a name of 100 gives a tag of
        // 174, and the widest is 294.
        FitWidth(label, () => Math.Min(hud.nameLabel.TextWidth, 220) + 74);
        // Takes the colour only when the name is shown or hidden, so it must be set by then. The
        // rim is the part of the tag that its inset child leaves uncovered.
        label.Add(new Watcher<bool>(
            () => hud.nameLabel.Entity.Active, shown => (tag.Entity.Active, tag.Color) = (shown, hud.nameLabel.Color)));
    }

    private static void BuildTip(Entity tip)
    {
        tip.Pin(Anchor.Centre, 0, 0, 250, 66);
        var root = tip.AddFill("Root");
        var content = root.AddPanel("Content", Skins.Plate, At.Fill());
        // PopIn writes opacity too, so it sits on the content's box, while Decluttering fades the
        // tip's own. On one box they would overwrite each other.
        content.Add(new PopIn { From = 0.8f });
        var hud = tip.Add(new TipHud
        {
            offset = 36,
            root = root,
            content = content,
            nameLabel = content.AddLabel(TextStyles.Outlined(24), At.Top(0, -4, 230, 31), Palette.Gold),
            descLabel = content.AddLabel(new TextStyle(20), At.Bottom(0, 6, 230, 26)),
            levelLabel = content.AddLabel(TextStyles.Outlined(20), At.Bottom(0, 6, 230, 26), Color.Hex(0xFF9C90)),
        });
        // Only the second line in use counts, as the two share one place. Lines of 100 and 140
        // give a width of 168, and the most is 258.
        FitWidth(tip, () => Math.Min(230, Math.Max(hud.nameLabel.TextWidth, SecondLine().TextWidth)) + 28);

        Label SecondLine() => hud.descLabel.Entity.Active ? hud.descLabel : hud.levelLabel;
    }

    /// <summary>Keeps a widget no wider than its words, so that it hides little of the fight and crowds out few others.</summary>
    private static void FitWidth(Entity widget, Func<float> width)
    {
        var box = widget.Require<Box>();
        widget.Add(new Watcher<float>(width, fitted => box.Size = box.Size with { X = fitted }));
    }

    private static void BuildFloater(Entity floater)
    {
        floater.Pin(Anchor.Centre, 0, 0, 300, 80);
        var value = floater.AddLabel(TextStyles.Title, At.Fill(), Palette.Gold);
        value.Entity.Add(new PopIn { From = 1.9f });
        floater.Add(new RewardHud { value = value });
    }

    private void AddBossBar(Entity parent)
    {
        var boss = parent.AddBox("Boss", At.Centre(0, 0, 0, 0));
        var bar = boss.AddPanel("Boss bar", Skins.Track, At.Centre(0, 0, 340, 34));
        var blood = bar.AddGauge(Tone.Red);
        bar.AddImage(Icons.Dragon, At.Left(-46, 2, 66, 66));

        // It turns about a point on the screen's edge, so all of it lies behind its tip.
        var arrow = boss.AddBox("Boss arrow", At.Centre(0, 0, 0, 0));
        arrow.AddImage(Icons.ArrowUp, At.Centre(0, -58, 76, 76)).Entity.Add(new Throb(0.1f, 2));
        var head = arrow.AddImage(Icons.Dragon, At.Centre(0, -140, 88, 88)).Entity;
        // The conjugate of a unit rotation undoes it, so the dragon's head stays upright wherever
        // the arrow points.
        head.Add(new Watcher<Quaternion>(() => arrow.LocalRotation, turn => head.LocalRotation = Quaternion.Conjugate(turn)));

        Hub.bossHud = boss.Add(new BossHud { bar = bar, arrow = arrow, blood = blood });
        boss.Add(new OverTheHorns(Hub.bossHud));
        var box = boss.Require<Box>();
        // Hides by opacity, so boss stays active and this watcher, which sits on it, can show it
        // again.
        boss.Add(new Watcher<bool>(() => blood.Fill > 0, alive => box.Opacity = alive ? 1 : 0));
    }
}
