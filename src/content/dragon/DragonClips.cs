/*
 * Poses the dragon's bones and joins the poses into a two-layer animation graph. Each pose begins
 * with Wings, which starts from Rest, and is then bent further by Tailed, Turn, Move and Limbs.
 * Flight loops Hovering under a blend of leans and banks; Actions strings the fixed poses into
 * timed clips for breathing fire, flinching and dying. The events in those clips carry the names
 * that DragonEffects matches to its emitters.
 */
using static Hurlbat.Content.Dragon.DragonRig;

namespace Hurlbat.Content.Dragon;

/// <summary>How the dragon moves: flight on the first layer, and attack, flinch and death over it on the second.</summary>
internal static class DragonClips
{
    public const string RoarEvent = nameof(RoarEvent);
    public const string AttackEvent = nameof(AttackEvent);
    public const string CrashEvent = nameof(CrashEvent);

    private const float BeatSeconds = 0.95f;
    private const string Free = nameof(Free), Falling = nameof(Falling), Fallen = nameof(Fallen);

    /// <summary>
    /// Has to stay above the poses below: static fields are set in the order they are written, and
    /// Wings reads this one.
    /// </summary>
    private static readonly Pose Rest = DragonRig.Skeleton.Rest;

    private static readonly Pose Reared = Wings(48, -12, -25).Tailed(10, 0)
        .Turn("body", -20).Move("body", 0, 0.45f, -0.7f).Turn("neck1", -18).Turn("neck2", -10).Turn("head", 8).Turn("jaw", 24)
        .Limbs(-50, -20);

    private static readonly Pose Lunged = Wings(-14, -22, 18).Tailed(4, 0)
        .Turn("body", 14).Move("body", 0, 0.1f, -0.45f).Turn("neck1", 18).Turn("neck2", 6).Turn("head", -36).Turn("jaw", 46)
        .Limbs(35, 25);

    private static readonly Pose Howling = Wings(62, 8, -10).Tailed(11, 9)
        .Turn("body", -26).Move("body", 0, 0.7f, -0.3f).Turn("neck1", -12).Turn("head", -35).Turn("jaw", 48).Limbs(-70, -30);

    private static readonly Pose Limp = Wings(68, 30, 0).Tailed(12, 5)
        .Turn(
            "body",
            22).Move("body",
            0,
            0.3f,
            0).Turn("neck1",
            5).Turn("head",
            -30).Turn("jaw",
            25).Limbs(-30,
            -50).Scale("eyes",
            1,
            0.4f,
            1);

    private static readonly Pose Sprawled = Wings(-14, -16, 0, pitch: -42).Tailed(1, 16).Turn(Tail(0), -42)
        .Turn("body", 40).Move("body", 0, -0.35f, 0).Turn("neck1", 52, 12).Turn("neck2", -14)
        .Turn("head", -78).Turn("jaw", 12).Limbs(-62, 28).Scale("eyes", 1, 0.12f, 1);

    /// <summary>
    /// The parameter names must match those that the blends in Flight and Banking read.
    /// </summary>
    public static readonly Lazy<AnimationGraph> Graph = new(() => new(DragonRig.Skeleton, [Flight()], Actions())
    {
        Parameters = [new("Forward", Rate: 2), new("Strafe", Rate: 2)],
    });

    private static AnimationState Flight() =>
        new("Fly", new Blend("Forward", (-1, Banking(-10)), (0, Banking(0)), (1, Banking(18)))) { Loops = true };

    /// <summary>
    /// Needs no clip for a Strafe of 0: halfway between the two, the opposite banks cancel out. The
    /// flight clips share one length and one Hovering, so their wing beats coincide when mixed.
    /// </summary>
    private static Blend Banking(float lean) => new("Strafe", (-1, Beat(lean, 16)), (1, Beat(lean, -16)));

    /// <summary>
    /// Twice BeatSeconds, since Hovering fits two beats into one run of the phase. The head turns
    /// back by what the body leans and banks, which keeps it level: at a lean of 18 it gets -18,
    /// and the tail's root -9.
    /// </summary>
    private static Clip Beat(float lean, float bank) => new(BeatSeconds * 2, phase =>
        Hovering(phase).Turn("body", lean, 0, bank).Turn("head", -lean, 0, -bank).Turn(Tail(0), -lean * 0.5f).Limbs(lean, lean));

    private static AnimationState[] Actions()
    {
        Transition[] recover = [new(Free, 0.35f) { AtEnd = true }];
        // Rears up, goes 8 percent past Reared, then lunges within 0.16 s. It ends on
        // Hovering(0.125), the top of a beat, where the wings' lift is 17 + 33 = 50.
        var breathe = new Clip(
            new PoseKey(0, Hovering(0)), new(0.45f, Reared, Ease.Out), new(0.58f, Hovering(0).Toward(Reared, 1.08f)),
            new(0.74f, Lunged), new(1, Lunged.Toward(Reared, 0.12f)), new(1.35f, Hovering(0.125f)))
        {
            Events = [new(0.1f, RoarEvent), new(0.72f, AttackEvent)],
        };
        var howl = new Clip(
            new PoseKey(0, Hovering(0)), new(0.3f, Howling, Ease.Out),
            new(0.55f, Howling.Toward(Lunged, 0.3f).Turn("neck2", 0, 25)),
            new(0.8f, Howling.Turn("neck2", 0, -25)), new(1.1f, Howling.Toward(Limp, 0.4f)));
        // Starts from Limp, the pose that Falling holds, so the switch does not jump. The body
        // drops ever faster, rebounds a fifth of the way to Limp and settles.
        var crash = new Clip(
            new PoseKey(0, Limp), new(0.2f, Sprawled, t => t * t),
            new(0.4f, Sprawled.Toward(Limp, 0.2f), Ease.Out), new(0.8f, Sprawled))
        {
            Events = [new(0.18f, CrashEvent)],
        };
        // No transition here leads into Fire, the hits or Dead, so they have to be started from
        // outside the graph. Death then runs one way, waiting for Die to reach Falling and for
        // DieGrounded to reach Fallen, which has no way out.
        return
        [
            new(Free),
            new("Fire", breathe) { Tag = "Attack", Transitions = recover },
            new("Hit R", Flinch(1)) { Transitions = recover },
            new("Hit L", Flinch(-1)) { Transitions = recover },
            new("Dead", howl) { Transitions = [new(Falling, 0.3f) { If = "Die" }] },
            new(Falling, new Clip(0.5f, _ => Limp)) { Transitions = [new(Fallen, 0.05f) { If = "DieGrounded" }] },
            new(Fallen, crash),
        ];
    }

    /// <summary>
    /// A side of 1 or -1 flips yaw, roll and the sideways shift, while pitch stays the same for
    /// both.
    /// </summary>
    private static Clip Flinch(int side)
    {
        var struck = Wings(42, -45, -15).Tailed(3, 12 * side).Turn("body", -10, 12 * side, -18 * side)
            .Move("body", 0.45f * side, 0.2f, -0.2f)
            .Turn("neck1", -8, 0, 14 * side).Turn("head", -5, -25 * side).Turn("jaw", 34)
            .Limbs(-35, -15).Scale("eyes", 1, 0.35f, 1);
        return new Clip(
            new PoseKey(0, Hovering(0)), new(0.16f, struck, Ease.Out), new(0.5f, struck.Toward(Hovering(0.375f), 0.8f)));
    }

    /// <summary>Two wing beats and one sway of the tail. Each part lags the one that drives it.</summary>
    private static Pose Hovering(float phase)
    {
        // Makes two full waves as phase goes from 0 to 1, so both ends match and the loop has no
        // seam. A lag of 2 is a whole beat; 0.5 comes a quarter beat later, about 0.24 s.
        float Wave(float lag) => float.SinPi(4 * phase - lag);

        var pose = Wings(17 + 33 * Wave(0), -16 + 26 * Wave(0.4f), 8 * Wave(0.5f))
            .Move("body", 0, 0.1f - 0.2f * Wave(0.2f), 0).Turn("body", 3 * Wave(0.5f))
            .Turn("neck1", -4 * Wave(0.6f)).Turn("head", 8 + 4 * Wave(0.8f)).Turn("jaw", 11 + 5 * Wave(0.9f))
            .Limbs(9 * Wave(0.7f), 24 + 8 * Wave(0.8f)).Turn(Tail(0), -30);
        // The lift ripples toward the tip, as each joint lags 0.3 more than the one before. The
        // sideways sway runs at half that speed, once per loop.
        for (var joint = 0; joint < TailLength; joint++)
            pose = pose.Turn(Tail(joint), 12 + 4 * Wave(0.6f + 0.3f * joint), 14 * float.SinPi(2 * phase - 0.28f * joint));
        return pose;
    }

    private static Pose Wings(float lift, float fold, float sweep, float pitch = -38) => Sides.Aggregate(Rest, (pose, side) =>
        pose.Turn(
            "wing" + side.Name,
            pitch,
            -sweep * side.Sign,
            lift * side.Sign).Turn("tip" + side.Name,
            0,
            0,
            fold * side.Sign));

    private static Pose Limbs(this Pose pose, float arms, float legs) =>
        Sides.Aggregate(pose, (bent, side) => bent.Turn("arm" + side.Name, arms).Turn("leg" + side.Name, legs));

    private static Pose Tailed(this Pose pose, float lift, float curl) =>
        Enumerable.Range(0, TailLength).Aggregate(pose, (bent, joint) => bent.Turn(Tail(joint), lift, curl));
}
