using Hurlbat.Lab.Rig;

namespace Hurlbat.Lab.Soak;

/// <summary>Two monkeys on one server, a new player and a rich one, let loose on the whole game.</summary>
public sealed class MonkeyRun(int seed, Report report)
{
    /// <summary>
    /// A monkey tries every control it can reach, so one that stays this many seconds in a scene has found no way out.
    /// </summary>
    private const float LongestStay = 1200;

    // The scene changes after which the heap is weighed, each time at the next visit to the menu.
    private const int EarlyWeighing = 5, LateWeighing = 50;
    private const double AllowedGrowth = 1.1;

    private readonly HashSet<string> scenesSeen = [];

    public void Play(float minutes)
    {
        WarmSharedContent();
        using var rig = new OnlineRig(seed);
        var subjects = new[] { Start(rig, rich: false), Start(rig, rich: true) };
        var drawn = new DrawList();
        for (var frame = 0; frame < minutes * 60 / OnlineRig.FrameTime; frame++)
        {
            Array.ForEach(subjects, subject => subject.Monkey.Act());
            rig.Step();
            foreach (var subject in subjects)
            {
                subject.Player.App.Ui.Draw(drawn);
                Check(subject, rig.Now);
            }
        }
        report.Figure("monkey.game_minutes", minutes);
        report.Figure("monkey.scene_changes", subjects.Sum(subject => subject.SceneChanges));
        report.Figure("monkey.matches_played", subjects.Sum(subject => subject.Player.App.Progress.GetInt(StoredKeys.Play)));
        report.Figure("monkey.scenes_seen", scenesSeen.Count);
    }

    /// <summary>One monkey alone, since another's match would be on the scales too.</summary>
    public void WeighHeap()
    {
        WarmSharedContent();
        using var rig = new OnlineRig(seed);
        var subject = Start(rig, rich: true);
        long Weigh(int sceneChanges)
        {
            bool JustBackInMenu() => subject.Player.App.Scenes.Name == SceneNames.Menu && subject.EnteredAt == rig.Now;
            while (subject.SceneChanges < sceneChanges || !JustBackInMenu())
            {
                subject.Monkey.Act();
                rig.Step();
                Check(subject, rig.Now);
            }
            rig.ServerLines.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }

        var (early, late) = (Weigh(EarlyWeighing), Weigh(LateWeighing));
        report.Figure("monkey.heap_early_mb", early / 1e6);
        report.Figure("monkey.heap_late_mb", late / 1e6);
        if (late > early * AllowedGrowth)
            report.Fault($"Seed {seed}: the heap grew from {early} to {late} bytes.");
    }

    /// <summary>
    /// Places and models are built once for the whole process. That is no leak, so it happens before anything is weighed.
    /// </summary>
    private static void WarmSharedContent()
    {
        using var app = new App(new AppOptions { Resources = Catalogue.Create() });
        foreach (var plan in Content.Places.PlacePlan.All)
            app.Scenes.Load(new Template(plan.Name, root => plan.Build(root)));
        for (var number = 0; number < Cast.Characters.Count; number++)
            app.Scenes.Root.AddChild(app.Resources.Load(ResourcePaths.Model(number)));
    }

    private Subject Start(OnlineRig rig, bool rich)
    {
        var player = rig.AddPlayer(new AppOptions { Resources = Catalogue.Create() });
        var app = player.App;
        var firstDay = app.Device.LocalTime();
        // A day passes every five minutes, for the calendar's sake.
        app.Device.LocalTime = () => firstDay.AddDays(app.Clock.RealTime / 300);
        if (rich)
            Profiles.Rich(app);
        var subject = new Subject(player, new Monkey(player, (ulong)(2 * seed + (rich ? 1 : 0))));
        app.Scenes.Load(SceneNames.Menu);
        app.Scenes.Loaded += () =>
        {
            subject.SceneChanges++;
            subject.EnteredAt = rig.Now;
            scenesSeen.Add(app.Scenes.Name);
        };
        return subject;
    }

    private static void Check(Subject subject, double now)
    {
        var app = subject.Player.App;
        subject.Player.Lines.Clear();
        foreach (var key in (ReadOnlySpan<string>)[StoredKeys.Money, StoredKeys.Cash, StoredKeys.SkillPoints])
        {
            if (app.Progress.GetInt(key) < 0)
                throw new InvalidOperationException($"At {now:0} s \"{key}\" is {app.Progress.GetInt(key)}.");
        }
        if (now - subject.EnteredAt <= LongestStay)
            return;
        var open = app.Scenes.Root.GetAllInChildren<Popup>().Where(popup => popup.IsOpen).Select(popup => popup.Entity.Name);
        throw new InvalidOperationException(
            $"At {now:0} s there is no way out of \"{app.Scenes.Name}\" ({string.Join(", ", open)}).");
    }

    private sealed record Subject(RigPlayer Player, Monkey Monkey)
    {
        public int SceneChanges { get; set; }
        public double EnteredAt { get; set; }
    }
}
