/*
 * Checks the character models and their fighter animations by running them in a headless game and
 * measuring where the bones and weapon end up. Stand adds a numbered model to the scene root and
 * equips it; a test then drives its animator and lets time pass, either through test.Run for the
 * whole game or through animator.Advance for that animator alone. xUnit builds a new instance for
 * each case, so the shared TestApp never carries a model from one case to the next.
 */
namespace Hurlbat.Tests.Content;

public sealed class CastTests : IDisposable
{
    private readonly TestApp test = TestApp.WithContent();

    public void Dispose() => test.Dispose();

    [Fact]
    public void EveryModelLoadsByNumberAndStandsOnTheGroundWithOnlyItsAxeShowing()
    {
        foreach (var number in Enumerable.Range(0, Cast.Characters.Count))
        {
            var model = Stand(number);
            test.Step();

            var heights = Points(model).Select(point => point.Y).ToList();
            // Heights come from the posed vertices, so a wrong bone or a floating idle pose fails
            // here as well as a badly sized mesh.
            Assert.InRange(heights.Min(), -0.03f, 0.03f);
            Assert.InRange(heights.Max(), 1.6f, 2.7f);
            Assert.Equal(2, model.Entity.GetAllInChildren<MeshView>(activeOnly: true).Count);
            Assert.True(model.attackPoint.IsShown);
        }
        Assert.True(Cast.Characters.Count(character => character.Female) >= 7);
    }

    [Theory]
    [InlineData(1.4f)]
    [InlineData(4)]
    [InlineData(5)]
    public void APlantedFootDoesNotSlide(float speed)
    {
        // The model stays in place while it runs, so a planted foot must travel backwards at the
        // running speed. At speed 4 a slice of 0.005 s should move it by -0.02, and -0.02 / 0.005
        // + 4 gives a slip of 0.
        const float Slice = 0.005f;
        var model = Stand();
        var foot = model.Entity.Find(Rig.RightLeg.End);
        model.animator.SetFloat(FighterAnimation.Speed, speed * FighterAnimation.SpeedScale);
        test.Run(1);

        var slips = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            var before = foot.Position;
            model.animator.Advance(Slice);
            // Both ends of the slice must be within 0.012 of the foot's resting height, which
            // leaves out slices in which it lifts off or lands.
            if (Math.Max(before.Y, foot.Position.Y) < Rig.Place(Rig.RightLeg.End).Y + 0.012f)
                slips.Add(Math.Abs((foot.Position.Z - before.Z) / Slice + speed));
        }

        // The count guards the median below: with too few samples it would mean little, and with
        // too many the foot would hardly leave the ground.
        Assert.InRange(slips.Count, 20, 120);
        Assert.InRange(slips.Order().ElementAt(slips.Count / 2), 0, 0.1f * speed);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheDeadLieStillWithTheSideThatWasStruckUppermost(int death, bool struckFromBehind)
    {
        var model = Stand();
        model.animator.CrossFade(FighterAnimation.Dead(death), 0.1f);
        // A roll requested after death has begun must not get the body up again.
        model.animator.SetTrigger(FighterAnimation.Roll);

        test.Run(2);

        var torso = model.Entity.Find(Rig.Torso);
        Assert.InRange(torso.Position.Y, 0.15f, 0.35f);
        // Forward.Y is near 1 when the torso faces the sky and near -1 when it faces the ground,
        // so the sign flips for a blow from behind, which leaves the back uppermost.
        Assert.InRange(torso.Forward.Y * (struckFromBehind ? -1 : 1), 0.9f, 1);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("reload")]
    [InlineData("roll")]
    [InlineData("blow")]
    [InlineData("pick")]
    [InlineData("death")]
    public void AThrowEndsInExitAttackWhateverFollowsIt(string what)
    {
        var player = Stand().animator;
        player.CrossFade(FighterAnimation.Attack, 0.2f, FighterAnimation.UpperBody);
        test.Run(0.15f);

        player.SetBool(FighterAnimation.Reload, what == "reload");
        // Death takes all weight from the upper body layer, yet its state must still move on to
        // ExitAttack.
        player.SetLayerWeight(FighterAnimation.UpperBody, what == "death" ? 0 : 1);
        if (what is "roll" or "blow")
            player.SetTrigger(what == "roll" ? FighterAnimation.Roll : FighterAnimation.Hit);
        if (what == "pick")
            player.CrossFade(FighterAnimation.Pick, 0.1f, FighterAnimation.UpperBody);
        test.Run(0.65f);

        Assert.Equal(FighterAnimation.ExitAttack, player.CurrentState(FighterAnimation.UpperBody));
        Assert.Equal(FighterAnimation.Armed, player.CurrentState());
    }

    [Fact]
    public void TheAxeComesBackEvenIfWordOfItsReleaseArrivesAfterTheThrow()
    {
        var model = Stand();
        model.character = new CharacterAnimator { model = model, bullet = 1 };
        model.animator.CrossFade(FighterAnimation.Attack, 0.2f, FighterAnimation.UpperBody);
        test.Run(0.7f);

        // Hides the axe 0.7 s after the throw began, as a late release would; the animation must
        // show it again within the next 0.6 s.
        model.attackPoint.Active = false;
        test.Run(0.6f);

        Assert.True(model.attackPoint.IsShown);
    }

    [Theory]
    [InlineData(FighterAnimation.Attack, FighterAnimation.UpperBody, 0.07f, 0.155f)]
    [InlineData(FighterAnimation.Sword, 0, 0.11f, 0.2f)]
    public void TheWeaponIsDrawnBackAndThenOutInFrontWhenTheRulesStrike(string state, int layer, float windUp, float strike)
    {
        var model = Stand();
        test.Step();
        model.animator.CrossFade(state, 0.2f, layer);

        model.animator.Advance(windUp);
        // Measures a point 0.7 along the weapon from the grip. Negative Z is behind the fighter
        // and positive Z in front.
        Assert.True(model.attackPoint.ToWorld(Vector3.UnitY * 0.7f).Z < -0.4f);
        model.animator.Advance(strike - windUp);
        Assert.True(model.attackPoint.ToWorld(Vector3.UnitY * 0.7f).Z > 0.8f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AMenuCharacterGruntsOnceInItsFlourishAndRunsOn(int number)
    {
        var model = Stand(number);
        model.animator.Graph = MenuGraphs.For(model);
        model.Menu();
        model.animator.SetBool("Run", true);
        model.animator.SetTrigger("Attack");

        test.Run(2);

        // Assert.Single also fails on a second grunt anywhere in the two seconds.
        Assert.Same(model.female ? Sounds.GruntFemale : Sounds.GruntMale, Assert.Single(test.App.Audio.Recent).Clip);
        Assert.Equal("Run", model.animator.CurrentState());
    }

    /// <summary>
    /// Each vertex is stored in the space of its one bone, so that bone's transform alone gives the
    /// posed position.
    /// </summary>
    private static IEnumerable<Vector3> Points(PlayerModel model) =>
        model.render.Mesh.Vertices.ToArray().Select(vertex => model.render.Bones![vertex.Bone].ToWorld(vertex.Position));

    private PlayerModel Stand(int number = 0)
    {
        var model = test.Root.AddChild(test.App.Resources.Load(ResourcePaths.Model(number))).Require<PlayerModel>();
        model.InitWeapons(0, 0, 0);
        return model;
    }
}
