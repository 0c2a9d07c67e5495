/*
 * Drives the human of a Duel through the same key and stick input that a player gives, then reads
 * position, axes held and state flags. xUnit builds a new instance for each case, so each one
 * starts with its own match, already past spawn protection. Distances are measured along the lane
 * with duel.At, where 0 is the human's starting point. Other fighters take part only where a test
 * places them or throws for them.
 */
namespace Hurlbat.Tests.Game;

/// <summary>Running, throwing, swinging and rolling, from the keys.</summary>
public sealed class ActionTests : IDisposable
{
    private readonly Duel duel = new();

    private CharacterAnimator You => duel.You;

    public void Dispose() => duel.Dispose();

    /// <summary>
    /// Each case runs for one second, so metres are also metres per second. Below 0.35 the speed
    /// falls with the stick: 0.175 is half of that and gives 2 instead of 4.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(0.35f, 4)]
    [InlineData(0.175f, 2)]
    public void TheStickGivesFullSpeedFromAThirdOfItsTravel(float deflection, float metres)
    {
        duel.App.Input.ScreenStick = new Vector2(-deflection, 0);
        duel.Test.Run(1);
        Assert.Equal(metres, Vector3.Distance(duel.At(0), You.xform.Position), 0.05f);
        Assert.Equal(-1, You.xform.Forward.X, 0.01f);
    }

    [Theory]
    [InlineData(0, 7, 8)]
    [InlineData(1, 9.3f, 10.5f)]
    public void AMissedAxeLandsSevenToTenMetresAwayAndCanBeFetched(float stick, float nearest, float furthest)
    {
        duel.App.Input.ScreenStick = new Vector2(stick, 0);
        duel.Press(Key.J);
        // The axe leaves the hand some time after the key, and a running fighter has moved by
        // then, so the throw is measured from here.
        duel.Test.RunUntil(() => You.bullet == 0);
        var from = You.xform.Position;
        duel.App.Input.ScreenStick = Vector2.Zero;
        duel.Test.Run(1);
        Assert.InRange(Vector3.Distance(from, Assert.Single(duel.Lying<ItemController>()).Entity.Position), nearest, furthest);

        duel.App.Input.ScreenStick = Vector2.UnitX;
        // At 4 metres a second this is time for 14 metres, enough to reach an axe at most 10.5
        // away.
        duel.Test.Run(3.5f);
        Assert.Equal((1, 0), (You.bullet, duel.Hub.itemCount));
    }

    [Fact]
    public void AnAxeThatHitsAWallDropsToItsFoot()
    {
        // The wall is 0.2 thick, so its near face stands at 2.9, just beyond the 2.6 around which
        // the axe must lie.
        duel.Test.Root.AddChild("Wall", duel.At(3)).Add(new BoxCollider { Size = new Vector3(0.2f, 6, 6) });
        duel.Press(Key.J, 1);
        Assert.InRange(Vector3.Distance(duel.At(2.6f), Assert.Single(duel.Lying<ItemController>()).Entity.Position), 0, 0.3f);
    }

    [Fact]
    public void ASwingRootsTheFighterAndDropsEveryPressUntilItIsOver()
    {
        Duel.Veteran(You).PickSword();
        duel.Press(Key.L);
        duel.App.Input.ScreenStick = Vector2.UnitX;
        // Both presses fall within the swing. They must be dropped and not queued, or the axe
        // would be gone or a roll begun.
        duel.Press(Key.J, 0.3f);
        duel.Press(Key.K, 0.4f);
        Assert.Equal((duel.At(0), 1, false), (You.xform.Position, You.bullet, You.motor.IsRolling()));

        // About a second after the swing began, the same key throws again.
        duel.Test.Run(0.3f);
        duel.Press(Key.J, 0.2f);
        Assert.Equal(0, You.bullet);
    }

    [Fact]
    public void ARollGoesSixMetresThroughAnAxeAndThenCoolsDown()
    {
        var thrower = duel.Place(duel.Bot, 7, turned: 180);
        // Throws straight from the bot's hand without its brain, so that the axe is in flight as
        // the roll starts.
        thrower.AttackEventHandle(0, thrower.attackPos.Position, thrower.xform.Rotation, 0);
        duel.Press(Key.K);
        // Pushing sideways during the roll must not bend it: it still has to end near the
        // six-metre mark of the lane.
        duel.App.Input.ScreenStick = Vector2.UnitY;
        duel.Test.RunUntil(() => !You.motor.IsRolling());
        Assert.False(You.IsDead);
        Assert.InRange(Vector3.Distance(duel.At(6), You.xform.Position), 0, 0.5f);

        duel.Press(Key.K);
        Assert.False(You.motor.IsRolling());
    }

    [Fact]
    public void ARollThatOutlastsSpawnProtectionIsUnhittableToItsEnd()
    {
        You.Begin(false);
        // Begin starts the protection anew. The roll starts at 1.3 s and is checked just past 1.6
        // s, the time that Duel waits for protection to end, so only the roll still keeps the body
        // inactive.
        duel.Test.Run(1.3f);
        duel.Press(Key.K, 0.3f);
        Assert.Equal((true, false), (You.motor.IsRolling(), You.body.Active));

        duel.Test.RunUntil(() => !You.motor.IsRolling());
        Assert.True(You.body.Active);
    }

    [Fact]
    public void AStreakOfKillsBringsRageInWhichThrowsAreFreeAndLeaveNothing()
    {
        // At a pace that a real match allows.
        for (var kill = 0; kill < 5; kill++)
        {
            // The check comes before each win, so four kills must not be enough and the fifth has
            // to start the rage.
            duel.Test.Run(8);
            Assert.False(You.isRage);
            You.Win(1, 0, "Bot", false);
        }
        // With no axe in hand, only a free throw can kill the bot.
        You.bullet = 0;
        duel.Place(duel.Bot, 5);
        duel.Press(Key.J, 1.1f);
        Assert.True(duel.Bot.IsDead);
        // The bot is already dead, so this axe hits nobody, and it still must not stay behind as
        // an item.
        duel.Press(Key.J, 1);
        Assert.Equal((true, 0, 0), (You.isRage, You.bullet, duel.Hub.itemCount));

        duel.Test.Run(3);
        Assert.Equal((false, null), (You.isRage, You.model.render.Overlay));
    }

    [Fact]
    public void AThrowThatOutlastsTheRageIsCancelledAndBlocksNothing()
    {
        You.ActivateRage();
        (You.bullet, You.currentRage) = (0, 0.01f);
        // The throw begins on the last 0.01 of rage with no axe held, so the rage ends before the
        // axe is released.
        duel.Press(Key.J);
        Assert.True(You.IsAttacking());
        duel.Test.Run(0.3f);
        duel.Press(Key.K);
        Assert.True(You.motor.IsRolling());

        You.Pickup();
        // Long enough to show that the cancelled throw does not go on to spend the axe just picked
        // up.
        duel.Test.Run(1);
        Assert.Equal(1, You.bullet);
    }

    [Fact]
    public void TheFollowCameraSteersByTurningAndIsRemembered()
    {
        duel.Test.Press("Camera");
        duel.Test.Run(3);
        var camera = duel.App.Stage.MainCamera!.Entity;
        Assert.Equal(Duel.Ahead.Yaw(), camera.Rotation.Yaw(), 1f);

        // In the first view this stick would face the fighter along the lane at once; here it
        // turns it gradually away from that heading.
        duel.App.Input.ScreenStick = Vector2.UnitX;
        duel.Test.Run(0.2f);
        Assert.InRange(You.xform.Rotation.Yaw() - Duel.Ahead.Yaw(), 10, 45);
        Assert.Equal(1, duel.App.Settings.GetInt(StoredKeys.Settings.Camera));
    }

    [Fact]
    public void ATallPropFadesOnlyWhileItHidesTheHumanWhicheverViewFadedIt()
    {
        // Two fifths of the way from the fighter to the camera, so the prop stands in the line of
        // sight.
        var prop = duel.Test.Root.AddChild(
            "Tree", Vector3.Lerp(You.xform.Position, duel.App.Stage.MainCamera!.Entity.Position, 0.4f));
        prop.Layer = Layers.TallProp;
        prop.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        var view = prop.Add(new MeshView(new Mesh([])));
        duel.Test.Step(2);
        Assert.NotEqual(Material.Lit, view.Material);

        // The new view no longer looks through the prop, and must restore it although the other
        // view faded it.
        duel.Test.Press("Camera");
        duel.Test.Run(2);
        Assert.Equal(Material.Lit, view.Material);
    }
}
