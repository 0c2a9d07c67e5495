/*
 * Drives an AnimationPlayer over a two-bone skeleton and checks events, speed, blends, layers,
 * fades, transitions, triggers and the head that follows a target. Play builds the model, attaches
 * the shared witness and returns the player; tests then move time on with Advance, which steps
 * just the player, or through the TestApp, which runs whole frames. Clips are reduced to a
 * sideways shift, so a pose can be read as one number with X. The witness gathers clip events and
 * entered states in one list, in the order they arrive.
 */
namespace Hurlbat.Tests.Platform;

public sealed class AnimationPlayerTests : IDisposable
{
    private static readonly Skeleton Stick = new(new Bone("leg", null, Vector3.UnitY), new Bone("arm", "leg", Vector3.UnitY));

    private readonly TestApp test = new();
    private readonly Witness witness = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.25f)]
    [InlineData(0.7f)]
    public void EachEventIsRaisedOnceALoopWhateverTheFrameTime(float frameTime)
    {
        // Events at 0 and 0.5 in a one-second loop fall due at 0, 1, 2 and at 0.5, 1.5, 2.5, so
        // both are heard three times by 2.6 seconds.
        var clip = new Clip(1, _ => Stick.Rest) { Events = [new(0, "start"), new(0.5f, "middle")] };
        var player = Play([new("Loop", clip) { Loops = true }]);

        // Rounding up ends every row between 2.5 and 3 seconds, before a fourth start. Steps of
        // 0.7 make 2.8 seconds, and the one from 1.4 to 2.1 must raise both the middle at 1.5 and
        // the start at 2.
        for (var i = 0; i < MathF.Ceiling(2.6f / frameTime); i++)
            player.Advance(frameTime);

        Assert.Equal(3, witness.Heard.Count(name => name == "start"));
        Assert.Equal(3, witness.Heard.Count(name => name == "middle"));
    }

    [Fact]
    public void AClipThatDoesNotLoopRunsAtItsParametersPaceAndHoldsItsEnd()
    {
        var clip = new Clip(new PoseKey(0, Stick.Rest), new(1, Shifted(4))) { Events = [new(1, "end")] };
        var player = Play([new("Once", clip) { SpeedParameter = "Pace" }]);
        player.SetFloat("Pace", 2);

        // At pace 2 a quarter of a second reaches clip time 0.5, halfway from 0 to 4, hence 2.
        player.Advance(0.25f);
        Assert.Equal(2, X(player, "leg"), 0.01f);
        test.Run(2);

        Assert.Equal(4, X(player, "leg"), 0.01f);
        Assert.Equal(["end"], witness.Heard);
    }

    /// <summary>
    /// Clips sit at 0, 1 and 3 with shifts of 0, 2 and 10. A value of 2 is halfway between the last
    /// two and gives 6; values beyond either end take the end clip, and NaN must give the first
    /// clip instead of spreading into the pose.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(2, 6)]
    [InlineData(9, 10)]
    [InlineData(float.NaN, 0)]
    public void ABlendMixesTheClipsOnEitherSideOfItsValue(float value, float expected)
    {
        var player = Play([new("Move", new Blend("Speed", (0, Held(0)), (1, Held(2)), (3, Held(10))))]);

        player.SetFloat("Speed", value);
        test.Step();

        Assert.Equal(expected, X(player, "leg"), 0.01f);
    }

    [Fact]
    public void AnUpperLayerCoversOnlyItsMaskByItsWeightAndNothingWhenEmpty()
    {
        var player = Play([new("Stand", Held(1))], [new("Empty"), new("Wave", Held(5)) { Mask = Stick.Mask("arm") }]);
        (float, float) Shown()
        {
            // Longer than the 0.1 second fades used here, so the reading is of a finished fade.
            test.Run(0.2f);
            return (X(player, "leg"), X(player, "arm"));
        }

        player.CrossFade("Wave", 0.1f, 1);
        Assert.Equal((1, 5), Shown());
        player.SetLayerWeight(1, 0.5f);
        // Half weight puts the arm halfway between 1 below and 5 above, which is 3; the leg is
        // outside the mask and stays at 1.
        Assert.Equal((1, 3), Shown());
        player.CrossFade("Empty", 0.1f, 1);
        Assert.Equal((1, 1), Shown());
    }

    [Fact]
    public void AFadeThatIsCutShortGoesOnFromThePoseShown()
    {
        var player = Play([new("A", Held(0)), new("B", Held(10)), new("C", Held(-10))]);
        test.Step();
        player.CrossFade("B", 1);
        test.Run(0.2f);
        var shown = X(player, "leg");

        player.CrossFade("C", 1);
        player.Advance(0.001f);

        // The range proves the first fade was caught midway, at least 1 away from both A and B.
        // Without it the next check could pass even if the new fade began from one of those clips.
        Assert.InRange(shown, 1, 9);
        Assert.Equal(shown, X(player, "leg"), 0.1f);
    }

    [Fact]
    public void TransitionsWaitForTheirConditionsAndEveryStateEnteredIsAnnounced()
    {
        var player = Play(
        [
            new("Idle"),
            new("Throw", Held(0)) { Notice =
                witness, Tag = "Attack", Transitions = [new("Done", 0) { AtEnd = true, If = "Ready" }] },
            new("Done") { Notice = witness, Transitions = [new("Idle", 0) { Unless = "Ready" }] },
        ]);

        player.Play("Throw");
        // Ready has not been set, so the state must hold at its end although its one-second clip
        // finished long ago.
        test.Run(2);
        Assert.True(player.HasTag("Attack"));

        player.SetBool("Ready", true);
        // Playing the current state again restarts it and announces it again: it is still in Throw
        // after 0.9 seconds and has left by 1.1.
        player.Play("Throw");
        test.Run(0.9f);
        Assert.Equal("Throw", player.CurrentState());
        test.Run(0.2f);

        player.SetBool("Ready", false);
        player.Play("Done");
        test.Step();
        Assert.Equal("Idle", player.CurrentState());
        // Idle has no notice and so adds nothing. The second Done comes from playing that state
        // while it was already current.
        Assert.Equal(["Throw", "Throw", "Done", "Done"], witness.Heard);
    }

    [Fact]
    public void ATriggerThatCannotBeActedOnAtOnceIsDropped()
    {
        var player = Play([new("Busy"), new("Idle") { Transitions = [new("Roll", 0) { Trigger = "Roll" }] }, new("Roll")]);
        player.SetTrigger("Roll");
        // Busy has no transition to use the trigger, so this frame must discard it; otherwise it
        // would fire once Idle is entered.
        test.Step();
        player.Entity.Active = false;
        player.Play("Idle");
        // Set while the entity is inactive, this trigger must not be kept for when it returns.
        player.SetTrigger("Roll");
        player.Entity.Active = true;

        test.Step();
        Assert.Equal("Idle", player.CurrentState());

        player.SetTrigger("Roll");
        test.Step();
        Assert.Equal("Roll", player.CurrentState());
    }

    /// <summary>
    /// Bearings are relative to the model, which itself faces 90. A target 150 degrees to one side
    /// turns the head just 60, the limit of the neck.
    /// </summary>
    [Theory]
    [InlineData(40, 40)]
    [InlineData(-150, -60)]
    public void AHeadFollowsItsTargetAsFarAsTheNeckAllowsAndLetsGoWhenItIsGone(float bearing, float expected)
    {
        var model = Play([new("Idle")]).Entity;
        model.Rotation = Rotations.FromYaw(90);
        var head = model.Find("arm");
        var prey = test.Root.AddChild("Prey", Rotations.FromYaw(90 + bearing).Forward() * 10);
        model.Add(new HeadLook(model.Find("leg"), head) { Target = prey, TargetHeight = 2 });

        test.Run(3);
        Assert.Equal(expected, Rotations.Between(90, head.Rotation.Yaw()), 0.5f);

        prey.Destroy();
        test.Run(3);
        Assert.Equal(90, head.Rotation.Yaw(), 0.5f);
    }

    private static Pose Shifted(float x) => Stick.Rest.Move("leg", x, 0, 0).Move("arm", x, 0, 0);

    private static Clip Held(float x) => new(1, _ => Shifted(x));

    /// <summary>
    /// Rounding lets tests compare pairs of values exactly. The position is local, so the arm's
    /// value does not include the leg's shift.
    /// </summary>
    private static float X(AnimationPlayer player, string bone) => MathF.Round(player.Entity.Find(bone).LocalPosition.X, 3);

    /// <summary>
    /// The bones must be built before the player is added, and the witness goes on the same entity
    /// because clips are given no other link to it. Layer 0 is the bottom and layer 1 the top;
    /// tests that never call the player's Play rely on a layer starting in its first state.
    /// </summary>
    private AnimationPlayer Play(AnimationState[] bottom, AnimationState[]? top = null)
    {
        var model = test.Root.AddChild("Model");
        Stick.Build(model);
        model.Add(witness);
        return model.Add(new AnimationPlayer(new AnimationGraph(Stick, bottom, top ?? [new("Empty")])));
    }

    private sealed class Witness : Component, IAnimationEvents, IStateNotice
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);

        public void OnStateEnter(AnimationPlayer player) => Heard.Add(player.CurrentState());
    }
}
