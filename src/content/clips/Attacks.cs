using static Hurlbat.Content.Clips.Timeline;

namespace Hurlbat.Content.Clips;

/// <summary>The throw, the reach for the next axe, and the sword swing.</summary>
public static class Attacks
{
    private static readonly Reach Raised = new(0.3f, 0.05f, 0, -30, 10, -15);

    /// <summary>
    /// The axe leaves 0.12 s in. The fighter snaps back at once, so the wind-up is seen even at 30 frames a second.
    /// </summary>
    public static Clip Throw(Carry carry) => ThrowingArc(carry).Bake(new ClipEvent(0.05f, "Grunt"));

    /// <summary>From the end of a throw, over the shoulder for the spare axe and back to the ready.</summary>
    public static Clip Reload(Carry carry) => new Timeline(ThrowingArc(carry).At(1))
        .Then(0.14f, _ => carry.Ready with
        {
            Chest = new(-3, 20, 4),
            Head = new(-9, -8, 0),
            RightHand = new(0.24f, 0.1f, -0.14f, -70, 10, -25),
        })
        .Then(0.36f, _ => carry.Ready, Ease.OutBack)
        .Bake(new ClipEvent(0.14f, "Reload"));

    /// <summary>A level cut from right to left that crosses the front 0.2 s in, stepping into it.</summary>
    public static Clip Swing(Carry carry) => Bake(Cut(carry), (stance, _) => stance);

    /// <summary>The same cut over running legs.</summary>
    public static Clip RunningSwing(Carry carry)
    {
        var cut = Cut(carry);
        return Bake(cut, (stance, phase) =>
        {
            // The run takes up its own first step when the swing ends.
            var legs = Gait.Run.At(2 - (1 - phase) * cut.Seconds / Gait.Run.Seconds, carry);
            return stance with { Hips = legs.Hips, RightFoot = legs.RightFoot, LeftFoot = legs.LeftFoot, Wind = legs.Wind };
        });
    }

    private static Clip Bake(Timeline cut, Func<Stance, float, Stance> adapt) =>
        new(cut.Seconds, phase => adapt(cut.At(phase), phase).ToPose())
        {
            Events = [new(0.1f, "Grunt"), new(0.14f, "SwordStart")],
        };

    private static Timeline ThrowingArc(Carry carry) => new Timeline(carry.Ready with { RightHand = Raised })
        .Then(0.085f, s => s with
        {
            Chest = new(-18, 48, 8),
            Head = new(2, -40, 0),
            RightHand = new(0.3f, 0.28f, -0.18f, -80, -25, -12),
            LeftHand = carry.OffHand(new(0.2f, 0.08f, 0.4f)),
            Stretch = 0.09f,
        }, Ease.Out)
        .Then(0.15f, s => s with
        {
            Chest = new(14, -20, 6),
            Head = new(-18, 18, 0),
            RightHand = new(0.2f, 0.26f, 0.34f, 35, 20, -8),
            LeftHand = carry.OffHand(new(0.22f, -0.2f, 0.05f, 40)),
            Stretch = 0.04f,
        }, Gathering)
        .Then(0.24f, s => s with
        {
            Chest = new(28, -46, -4),
            Head = new(-24, 34, 0),
            RightHand = new(0.04f, -0.16f, 0.44f, 110, 10),
            LeftHand = carry.OffHand(new(0.2f, -0.2f, -0.28f, 90)),
            Stretch = -0.07f,
        }, Ease.Out)
        .Then(0.3f, s => s with { Chest = new(22, -36, -3), Head = new(-22, 28, 0), Stretch = -0.02f });

    private static Timeline Cut(Carry carry) => new Timeline(carry.Ready)
        .Then(0.11f, s => s with
        {
            Hips = new(0.02f, -0.09f, -0.05f),
            Waist = new(0, 22, 0),
            Chest = new(-6, 52, 6),
            Head = new(-6, -58, 0),
            RightHand = new(0.42f, 0.06f, 0, 0, 35, -58),
            LeftHand = carry.OffHand(new(0, -0.05f, 0.36f)),
            LeftFoot = new(0.05f, 0.12f, 0.1f, -10, 10),
            Stretch = -0.07f,
            Sway = 0.6f,
        }, Ease.Out)
        .Then(0.2f, s => s with
        {
            Hips = new(0, -0.08f, 0.12f),
            Waist = new(4, -4, 0),
            Chest = new(10, -12, 0),
            Head = new(-18, 12, 0),
            RightHand = new(0.2f, 0.04f, 0.43f, -8, -62, -84),
            LeftHand = carry.OffHand(new(0.3f, -0.15f, 0.05f, 30)),
            LeftFoot = new(0.08f, 0, 0.3f, 0, 10),
            Stretch = 0.06f,
            Wind = 0.7f,
            Sway = -1,
        }, Gathering)
        .Then(0.31f, s => s with
        {
            Hips = new(-0.03f, -0.13f, 0.14f),
            Waist = new(6, -28, 0),
            Chest = new(16, -52, -6),
            Head = new(-18, 52, 0),
            RightHand = new(-0.06f, -0.04f, 0.45f, 0, -122, -88),
            LeftHand = carry.OffHand(new(0.3f, -0.12f, -0.26f, 70)),
            Stretch = -0.05f,
            Sway = 1,
        }, Ease.Out)
        .Then(0.4f, s => s with { Chest = new(13, -46, -4), Stretch = 0, Wind = 0.2f, Sway = 0.3f })
        .Then(0.64f, _ => carry.Ready);
}
