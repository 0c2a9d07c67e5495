/*
 * Builds the reel as a full-screen canvas with three acts that share its running time equally.
 * Build makes the acts hidden, and a watcher on the Reel's elapsed time shows one after another.
 * AddAct lays out the backdrop, slogan and model view, and leaves the models to the method passed
 * in. AddCountdown adds the dial and the skip button, which read from and act on the same Reel.
 */
using Hurlbat.Platform.Services;

namespace Hurlbat.Content.Layouts;

/// <summary>The game's own trailer, which stands in for every video: fighters, weapons and the dragon in five seconds.</summary>
public static class ReelLayout
{
    public static readonly Template Template = new(Advertising.ReelResource, Build);

    private static void Build(Entity root)
    {
        root.Add(new Canvas { Order = 100 }).FitToScreen();
        var reel = root.Add(new Reel());
        var screen = root.AddFill("Reel");
        screen.Add(new Blocker());
        var terms = root.App.Terms;
        // The number in the slogan is taken from the cast, so it stays right when fighters are
        // added.
        var fighters = terms.Format("Reel_Fighters", Cast.Characters.Count);
        Entity[] acts =
        [
            AddAct(screen, fighters, Color.Hex(0x2F80E8), new(new(0, 1.9f, -7.2f), new(0, 1.05f, 0), 27), AddCharge),
            AddAct(screen, terms["Reel_Weapons"], Color.Hex(0x7A3FD6), new(new(0, 0, -3.3f), Vector3.Zero, 24), AddWeapons),
            AddAct(screen, terms["Reel_Online"], Color.Hex(0xE2542B), new(new(0, 3.2f, -16), new(0, 2.9f, 0), 27), AddHunt),
        ];
        // Elapsed time becomes an act number by cutting off the fraction: 2 seconds into a reel of
        // 5 gives 2 / 5 * 3 = 1.2, the second act. At the very end the result is 3, which Math.Min
        // holds at the last act.
        screen.Add(new Watcher<int>(() => Math.Min((int)(reel.Elapsed / reel.Seconds * acts.Length), acts.Length - 1), playing =>
        {
            foreach (var (index, act) in acts.Index())
                act.Active = index == playing;
        }));
        // AddAct returns acts hidden, so the first is shown here rather than left to the watcher.
        acts[0].Active = true;
        screen.AddImage(Icons.Logo, At.Top(0, -20, 460, 170));
        AddCountdown(screen, reel);
    }

    private static Entity AddAct(Entity screen, string slogan, Color backdrop, Shot view, Action<Entity> addCast)
    {
        var act = screen.AddImage(null, At.Fill(), backdrop).Entity.Hidden();
        act.AddSunburst(At.Centre(0, 0, 1900, 1900), Color.White.WithAlpha(0.4f));
        act.AddImage(Skins.Shade, At.Fill(-8, -8));
        var stage = act.AddBox("Cast", At.Centre(0, 0, 1700, 720));
        stage.Add(new PopIn { From = 0.7f, Sound = Sounds.Axe });
        // The models are created while the act is still hidden, so a change of act just switches
        // entities on and off.
        addCast(stage.Add(new ModelView(view)).Stand);
        var words = act.AddLabel(TextStyles.Outlined(80), At.Centre(0, -400, 1700, 110), Palette.Gold, slogan);
        words.Entity.Add(new PopIn { Delay = 0.1f, From = 1.6f });
        return act;
    }

    private static void AddCharge(Entity stand)
    {
        var first = stand.App.CosmeticRandom.Int(0, Cast.Characters.Count - 1);
        for (var place = -2; place <= 2; place++)
        {
            // Steps of four through the cast, wrapping at the end: with 20 characters and a first
            // of 10 the runners are 10, 14, 18, 2 and 6. With more than 16 characters none appears
            // twice.
            var number = (first + 4 * (place + 2)) % Cast.Characters.Count;
            // Forms a wedge: the middle runner stands at depth -0.6, nearest the camera, and the
            // outer two at 1.2, turned 18 degrees from straight ahead.
            AddRunner(stand, number, new(place * 1.6f, 0, Math.Abs(place) * 0.9f - 0.6f), 180 - place * 9);
        }
    }

    private static void AddWeapons(Entity stand)
    {
        for (var kind = 0; kind < WeaponKind.Count; kind++)
        {
            // Subtracting 1 centres three kinds, at -1.1, 0 and 1.1. Another number of kinds would
            // shift the row off centre.
            var turntable = stand.AddChild("Turntable", new(1.1f * (kind - 1), 0, 0));
            turntable.Add(new Sway());
            WeaponIcons.Pose(turntable, kind, ToolKit.ModelIndex(stand.App.CosmeticRandom.Int(1, Armoury.Designs), evo: true));
        }
    }

    private static void AddHunt(Entity stand)
    {
        var dragon = stand.AddChild("Dragon", new(0, DragonLook.HoverHeight, 2));
        dragon.LocalRotation = Rotations.FromYaw(195);
        DragonLook.AddTo(dragon);
        // The two runners mirror each other in position and turn. Their numbers are fixed, so
        // models 0 and 11 must exist.
        AddRunner(stand, 0, new(-4.2f, 0.4f, -3), 75);
        AddRunner(stand, 11, new(4.2f, 0.4f, -3), -75);
    }

    private static void AddRunner(Entity stand, int number, Vector3 position, float yaw)
    {
        var model = stand.AddChild(stand.App.Resources.Load(ResourcePaths.Model(number))).Require<PlayerModel>();
        (model.Entity.LocalPosition, model.Entity.LocalRotation) = (position, Rotations.FromYaw(yaw));
        // Gives weapons from 1 to Variants - 1 and never 0: with 6 variants, number 11 gets 1 + 11
        // % 5 = 2. There must be at least two variants, or the remainder divides by zero.
        model.Entity.Add(new Runner(model, 1 + number % (Armoury.Variants - 1)));
    }

    private static void AddCountdown(Entity screen, Reel reel)
    {
        var dial = screen.AddImage(Skins.Disc, At.TopLeft(36, -36, 120, 120), Palette.Ink.WithAlpha(0.75f)).Entity;
        var ring = dial.AddImage(Skins.Ring, At.Fill(4, 4), Palette.Gold);
        ring.FillMode = FillMode.Radial;
        var digit = dial.AddLabel(TextStyles.Title, At.Fill(14, 14));
        // The ring starts full and is empty when the reel ends.
        dial.Add(new Watcher<float>(() => reel.Elapsed, elapsed => ring.Fill = 1 - elapsed / reel.Seconds));
        // Rounding up shows 5 while 4.2 seconds are left, and 0 only once the time has run out.
        dial.Add(new Watcher<int>(() => (int)MathF.Ceiling(reel.Seconds - reel.Elapsed), left => digit.Text = $"{left}"));

        var promise = screen.AddText("Reel_Reward", TextStyles.Small.Left.Wrapped, At.TopLeft(176, -50, 340, 92));
        var skip = screen.AddButton("Skip", Tone.Slate, At.TopRight(-36, -44, 260, 96), "Reel_Skip", Icons.Next)
            .OnClick(reel.Skip);
        // The button calls Skip in both cases; its caption and the promise beside the dial follow
        // IsRewarded.
        screen.Add(new Watcher<bool>(() => reel.IsRewarded, rewarded =>
            (promise.Entity.Active, skip.Caption.Term) = (rewarded, rewarded ? "Reel_Skip" : "Reel_Close")));
    }

    /// <summary>Arms a character and sets it running on the spot, once its model has come to life.</summary>
    private sealed class Runner(PlayerModel model, int weapon) : Component
    {
        protected override void OnCreate()
        {
            model.InitWeapons(weapon, weapon, weapon);
            model.attackRoot.Active = true;
            model.animator.Graph = MenuGraphs.For(model);
        }

        protected override void OnStart()
        {
            // Left to OnStart because the animator needs the graph from OnCreate before "Run" can
            // be set and played.
            model.ShieldMenu();
            model.animator.SetBool("Run", true);
            model.animator.Play("Run", 0);
        }
    }
}
