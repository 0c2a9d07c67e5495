/*
 * Builds the two menu animation graphs, one for female models and one for the others, each on
 * first use and shared by later callers. Build gives both the same Idle, Run and Attack states and
 * takes what differs as two functions: a standing stance, and a flourish that starts and ends in
 * it. Slam and Pirouette lay stances on a Timeline, which bakes them with an Attack event 0.02 s
 * before the landing key. Pirouette holds its Tumble at -360 to the last key, because stances
 * blend angle by angle and a return to 0 would unwind the spin.
 */
using static Hurlbat.Content.Clips.Timeline;

namespace Hurlbat.Content.Clips;

/// <summary>How the men and the women show themselves off in the menu.</summary>
public static class MenuGraphs
{
    /// <summary>
    /// Lazy, so a graph that nobody asks for is not built, and later reads get the same instance.
    /// </summary>
    private static readonly Lazy<AnimationGraph> MaleGraph = new(() => Build(Squared, Slam));
    private static readonly Lazy<AnimationGraph> FemaleGraph = new(() => Build(Poised, Pirouette));

    public static AnimationGraph Male => MaleGraph.Value;
    public static AnimationGraph Female => FemaleGraph.Value;

    public static AnimationGraph For(PlayerModel model) => model.female ? Female : Male;

    private static AnimationGraph Build(Func<Carry, Stance> stand, Func<Stance, Carry, Clip> flourish)
    {
        var attack = new Transition("Attack", 0.1f) { Trigger = "Attack" };
        // The run ignores the stand function, so both graphs jog alike; just the idle and the
        // flourish differ.
        var (idle, run) = (Carry.ByShield(carry => Idles.AtEase(stand(carry))), Carry.ByShield(Gait.Jog.Bake));
        // Calls stand for each carry it is given, so the flourish leaves from and returns to the
        // stance that the idle with the same carry is built on.
        var show = Carry.ByShield(carry => flourish(stand(carry), carry));
        // Attack has one way out, at its end and to Idle, so a fighter whose Run is set still
        // passes through Idle before running again.
        AnimationState[] states =
        [
            new("Idle", idle) { Loops = true, Transitions = [attack, new("Run", 0.25f) { If = "Run" }] },
            new("Run", run) { Loops = true, Transitions = [attack, new("Idle", 0.35f) { Unless = "Run" }] },
            new("Attack", show) { Transitions = [new("Idle", 0.2f) { AtEnd = true }] },
        ];
        return new AnimationGraph(Rig.Skeleton, states) { Parameters = [new(FighterAnimation.Shield, Rate: 6)] };
    }

    /// <summary>Feet apart and chest out.</summary>
    private static Stance Squared(Carry carry) => carry.Ready with
    {
        Hips = new(0, -0.03f, 0),
        Chest = new(-3, 4, 0),
        Head = new(0, -4, 0),
        RightHand = new(0.26f, -0.25f, 0.16f, 21, 70),
        LeftHand = carry.Shield ? new(0.08f, -0.22f, 0.3f, 0, 14) : new(0.17f, -0.38f, 0.06f, 70, -10),
        RightFoot = new(0.08f, 0, -0.02f, 0, 20),
        LeftFoot = new(0.08f, 0, 0.03f, 0, 16),
    };

    /// <summary>Weight on one leg and a fist on the hip.</summary>
    private static Stance Poised(Carry carry) => Squared(carry) with
    {
        Hips = new(-0.035f, -0.022f, 0),
        Waist = new(0, 6, -5),
        Chest = new(-3, -4, 9),
        Head = new(1, -2, -8),
        LeftHand = carry.Shield ? new(0.08f, -0.2f, 0.3f, 0, 14) : new(0.03f, -0.3f, 0.06f, 60, -60),
        RightFoot = new(0.07f, 0, 0.07f, 0, 26),
        LeftFoot = new(-0.01f, 0, -0.02f, 0, 8),
    };

    /// <summary>Leaps with the weapon raised and brings it down with all his weight.</summary>
    private static Clip Slam(Stance stand, Carry carry) => new Timeline(stand)
        .Then(0.16f, s => Crouched(s) with { RightHand = new(0.2f, -0.3f, 0.1f, 50, 30) })
        .Then(0.44f, s => s with
        {
            Shift = new(0, 0.42f, 0),
            Hips = Vector3.Zero,
            Chest = new(-20, 26, 8),
            Head = new(6, -20, 0),
            RightHand = new(0.3f, 0.34f, -0.06f, -55, 0, -14),
            LeftHand = carry.OffHand(new(0.3f, 0.05f, 0.3f)),
            RightFoot = new(0.06f, 0.14f, -0.2f, 50),
            LeftFoot = new(0.06f, 0.22f, 0.12f, 20),
            Stretch = 0.09f,
        }, Slowing)
        .Then(0.6f, _ => Crouched(stand) with
        {
            Chest = new(24, -22, 0),
            Head = new(-22, 18, 0),
            RightHand = new(0.14f, -0.12f, 0.43f, 68, 22),
            LeftHand = carry.OffHand(new(0.34f, -0.1f, -0.2f, 60)),
            Wind = 1.2f,
        }, Gathering)
        .Then(0.85f, s => s with { Hips = new(0, -0.13f, 0), Stretch = 0, Wind = 0 }, Ease.OutBack)
        .Then(1.25f, _ => stand)
        .Bake(new ClipEvent(0.58f, "Attack"));

    /// <summary>Spins once in the air, lands with a cut and throws the weapon arm high.</summary>
    private static Clip Pirouette(Stance stand, Carry carry) => new Timeline(stand)
        .Then(0.16f, s => Crouched(s) with
        {
            Chest = new(10, 40, 0),
            Head = new(-8, -34, 0),
            RightHand = new(0.36f, -0.15f, 0, 0, 30, -60),
        })
        .Then(0.38f, s => s with
        {
            Shift = new(0, 0.34f, 0),
            Tumble = new(0, -190, 0),
            Hips = Vector3.Zero,
            Chest = new(-6, 0, 0),
            Head = new(-6, -14, 0),
            RightHand = new(0.45f, 0.05f, 0.05f, 0, 0, -72),
            LeftHand = carry.OffHand(new(0.42f, 0.1f, 0)),
            RightFoot = new(0, 0.22f, -0.14f, 70),
            LeftFoot = new(-0.04f, 0.02f, 0, 35),
            Stretch = 0.07f,
            Wind = 1.2f,
            Sway = 1,
        }, Steady)
        .Then(0.58f, s => Crouched(stand) with
        {
            Tumble = new(0, -360, 0),
            RightHand = new(0.25f, -0.1f, 0.36f, 0, -40, -80),
            Wind = 1,
        }, Steady)
        .Then(0.82f, _ => stand with
        {
            Tumble = new(0, -360, 0),
            Chest = new(-8, -4, 13),
            Head = new(-6, 4, -4),
            RightHand = new(0.33f, 0.3f, 0.1f, 4, 70),
            Stretch = 0.04f,
        }, Ease.OutBack)
        .Then(1.05f, s => s)
        .Then(1.4f, _ => stand with { Tumble = new(0, -360, 0) })
        .Bake(new ClipEvent(0.56f, "Attack"));

    /// <summary>
    /// Replaces these four values outright and keeps the rest, so the argument matters: Crouched(s)
    /// keeps the previous key's hands and feet, while Crouched(stand) at a landing drops the leap's
    /// Shift and lifted feet. The feet stay planted as the hips sink by 0.18, which bends the
    /// knees. A Stretch of -0.1 makes the torso 0.9 times as tall and 1.05 times as wide.
    /// </summary>
    private static Stance Crouched(Stance stance) =>
        stance with { Hips = new(0, -0.18f, 0), Chest = new(16, 0, 0), Head = new(-12, 0, 0), Stretch = -0.1f };
}
