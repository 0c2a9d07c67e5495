namespace Hurlbat.Content.Layouts;

// What floats over the arena: fighters' labels, item tips, the dragon's bar and the score for a kill.
public sealed partial class MatchLayout
{
    private static readonly Template FighterLabel = new("Fighter label", label => BuildLabel(label, Palette.Ink));

    /// <summary>The teams' pure blue and red need a light edge to be read.</summary>
    private static readonly Template TeamLabel = new("Fighter label", label => BuildLabel(label, Color.White));

    private static readonly Template Tip = new("Tip", BuildTip);
    private static readonly Template Floater = new("Floater", BuildFloater);

    private void AddFloatingWidgets()
    {
        Hub.hudRoot = canvas.AddFill("Floating");
        (Hub.hudPrefab, Hub.tipPrefab, Hub.rewardPrefab) = (match.isTeam ? TeamLabel : FighterLabel, Tip, Floater);
        Hub.rewardRoot = canvas.AddBox("Floaters", At.Centre(170, 60, 0, 0));
    }

    private static void BuildLabel(Entity label, Color edge)
    {
        label.Pin(Anchor.Centre, 0, 0, 260, 60);
        var hud = label.Add(new ClientHud
        {
            offset = 62,
            levelLabel = label.AddLabel(TextStyles.Outlined(21) with { OutlineColor = edge }, At.Top(0, 0, 260, 27), Palette.Gold),
            nameLabel = label.AddLabel(TextStyles.Outlined(26) with { OutlineColor = edge }, At.Bottom(0, 0, 260, 35)),
        });

        // It stays over the grave, where it must not be taken for someone to fight.
        var box = label.Require<Box>();
        label.Add(new Watcher<bool>(
            () => hud.target?.Get<CharacterAnimator>() is { IsDead: true }, dead => box.Opacity = dead ? 0.35f : 1));
    }

    private static void BuildTip(Entity tip)
    {
        tip.Pin(Anchor.Centre, 0, 0, 250, 66);
        var root = tip.AddFill("Root");
        var content = root.AddPanel("Content", Skins.Plate, At.Fill());
        content.Add(new PopIn { From = 0.8f });

        // A tip fades as it nears the figures along the top, which it would make hard to read.
        var (canvas, box) = (tip.App.RequireHub<CommonInterface>().cs, root.Require<Box>());
        root.Add(new Watcher<float>(() => canvas.Size.Y / 2 - tip.LocalPosition.Y, below => box.Opacity = Ease.Progress(150, 240, below)));
        tip.Add(new TipHud
        {
            offset = 30,
            root = root,
            content = content,
            nameLabel = content.AddLabel(TextStyles.Outlined(24), At.Top(0, -4, 230, 31), Palette.Gold),
            descLabel = content.AddLabel(new TextStyle(20), At.Bottom(0, 6, 230, 26)),
            levelLabel = content.AddLabel(new TextStyle(20), At.Bottom(0, 6, 230, 26), Palette.Red),
        });
        tip.Add(new FadesWhenFar());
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
        var bar = boss.AddPanel("Boss bar", Skins.Track, At.Centre(0, 210, 340, 40));
        var blood = bar.AddGauge(Tone.Red);
        bar.AddImage(Icons.Dragon, At.Left(-52, 2, 76, 76));

        // It turns about a point on the screen's edge, so all of it lies behind its tip.
        var arrow = boss.AddBox("Boss arrow", At.Centre(0, 0, 0, 0));
        arrow.AddImage(Icons.ArrowUp, At.Centre(0, -58, 76, 76)).Entity.Add(new Throb(0.1f, 2));
        var head = arrow.AddImage(Icons.Dragon, At.Centre(0, -140, 88, 88)).Entity;
        head.Add(new Watcher<Quaternion>(() => arrow.LocalRotation, turn => head.LocalRotation = Quaternion.Conjugate(turn)));

        Hub.bossHud = boss.Add(new BossHud { bar = bar, arrow = arrow, blood = blood });

        // The bar slides off its point where it would be cut by a side of the screen, or cover the figures along the top.
        var above = bar.LocalPosition;
        boss.Add(new Watcher<Vector3>(() => boss.LocalPosition, point =>
        {
            var side = Hub.cs.Size.X * 0.375f;
            bar.LocalPosition = above + new Vector3(Math.Clamp(point.X, -side, side), Math.Min(point.Y, 10), 0) - point;
        }));
    }
}
