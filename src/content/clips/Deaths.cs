/*
 * Builds four death clips as timelines of key stances, each running from an upright fighter to a
 * body lying still. A key made from one of the shared stances drops whatever the key before it had
 * set, while one made from `s` carries that on and changes only what it names. Shift moves the
 * body and Tumble tips it over: it lands with Shift.Y at Lying, and a bounce is a key slightly
 * above that, such as -0.59 + 0.16 = -0.43, followed by Lying again. FighterGraph plays the clips
 * as Dead(1) to Dead(4) without loops or transitions, so the last key has to be a settled pose.
 */
using static Hurlbat.Content.Clips.Timeline;

namespace Hurlbat.Content.Clips;

/// <summary>Four ways to go down. An axe may be stuck in the fallen, so two end on the face and two on the back.</summary>
public static class Deaths
{
    /// <summary>How far the body's centre sinks from standing to lying.</summary>
    private const float Lying = -0.59f;

    /// <summary>
    /// The first key of all four clips and the base of the three stances below, which inherit
    /// KnockedOut and anything else they leave unset, such as the feet in Flung. It has to stay
    /// above them, because static fields are initialized in the order they are written and the
    /// others copy it at that moment.
    /// </summary>
    private static readonly Stance Struck = new Carry(Weapon: true, Shield: false).Ready with { KnockedOut = true };

    /// <summary>
    /// The moment of impact, used for the second key of every clip with the arms thrown wide. Wind
    /// and Stretch are set here and not in Struck, so they fall away again at the next key that
    /// starts from another stance, unless that key sets its own.
    /// </summary>
    private static readonly Stance Flung = Struck with
    {
        RightHand = new(0.42f, 0.16f, 0.05f, 0, 0, -50),
        LeftHand = new(0.42f, 0.16f, 0.05f, 0, 40),
        Stretch = 0.1f,
        Wind = 1,
    };

    /// <summary>
    /// Only the limbs and head of a body lying face down. Shift and Tumble are left to each key,
    /// and without them this figure would still be upright. Hips and Chest are zeroed to take out
    /// the crouch and lean of the ready stance, which would bend a flat body. FacePlant also reads
    /// RightFoot from here for its last key, to lower the heel it had kept raised.
    /// </summary>
    private static readonly Stance OnFace = Struck with
    {
        Hips = Vector3.Zero,
        Chest = Vector3.Zero,
        Head = new(-8, 62, 0),
        RightHand = new(0.38f, 0.22f, 0.15f, 0, 90, 0),
        LeftHand = new(0.3f, -0.3f, 0.12f, 0, 180),
        RightFoot = new(0.14f, 0.03f, 0.1f, 70, 30),
        LeftFoot = new(0.08f, 0.02f, 0.1f, 70, 20),
    };

    /// <summary>
    /// The counterpart for a body face up, which also needs Shift and Tumble from its key. Those
    /// angles count whole turns: BlownAway lands at -448, which is -360 - 88, and settles at -440,
    /// the same tilt as Spin's -80 but one somersault further on. Reducing them to less than a turn
    /// would lose the somersault.
    /// </summary>
    private static readonly Stance OnBack = Struck with
    {
        Hips = Vector3.Zero,
        Chest = Vector3.Zero,
        Head = new(4, 18, 0),
        RightHand = new(0.44f, 0.08f, -0.14f, 45, 90),
        LeftHand = new(0.44f, 0.08f, -0.14f),
        RightFoot = new(0.2f, 0.05f, -0.08f, 10, 35),
        LeftFoot = new(0.2f, 0.05f, -0.08f, 10, 35),
    };

    /// <summary>Hit from behind: pitches forward, skids on the face, and the heels come down last.</summary>
    public static Clip FacePlant() => new Timeline(Struck)
        .Then(0.16f, _ => Flung with
        {
            Shift = new(0, 0.22f, 0.2f),
            Tumble = new(35, 0, 0),
            Chest = new(-28, 0, 0),
            Head = new(-22, 0, 0),
        }, Slowing)
        .Then(0.38f, _ => OnFace with
        {
            Shift = new(0, Lying, 0.45f),
            Tumble = new(90, 0, 0),
            Stretch = -0.14f,
            Wind = 0.8f,
        }, Gathering)
        .Then(0.56f, s => s with
        {
            Shift = new(0, Lying + 0.16f, 0.6f),
            Tumble = new(104, 0, 0),
            Waist = new(14, 0, 0),
            Chest = new(-24, 0, 0),
            RightFoot = new(0.1f, 0.2f, -0.3f, 110),
            LeftFoot = new(0.06f, 0.12f, -0.26f, 100),
            Stretch = 0.03f,
        }, Slowing)
        .Then(0.8f, s => OnFace with { Shift = new(0, Lying, 0.65f), Tumble = new(82, 0, 0), RightFoot = s.RightFoot }, Gathering)
        .Then(1.15f, s => s)
        .Then(1.3f, s => s with { RightFoot = OnFace.RightFoot }, Gathering)
        .Bake();

    /// <summary>A glancing hit from the front: spins on one heel and topples over backward like a plank.</summary>
    public static Clip Spin() => new Timeline(Struck)
        .Then(0.5f, _ => Flung with
        {
            Shift = new(0.1f, 0.02f, -0.15f),
            Tumble = new(-16, 400, 0),
            Head = new(-14, 0, 16),
            LeftFoot = new(0.16f, 0.2f, 0.2f, -20),
            Sway = 1,
        }, Slowing)
        .Then(
            0.82f, _ => OnBack with { Shift = new(-0.4f, Lying, -0.55f), Tumble = new(-88, 410, 0), Stretch = -0.1f }, Gathering)
        .Then(0.95f, s => s with
        {
            Shift = new(-0.44f, Lying + 0.1f, -0.58f),
            LeftFoot = new(0.1f, 0.2f, 0.3f),
            Stretch = 0.03f,
        }, Slowing)
        .Then(1.12f, _ => OnBack with
        {
            Shift = new(-0.46f, Lying, -0.6f),
            Tumble = new(-80, 410, 0),
            Head = new(4, -35, 0),
            LeftHand = new(0.22f, -0.38f, -0.12f),
            LeftFoot = new(0.02f, 0.2f, -0.06f, 50),
        }, Gathering)
        .Bake();

    /// <summary>A square hit or a blast: thrown up in a backward somersault, lands spread-eagled and bounces.</summary>
    public static Clip BlownAway() => new Timeline(Struck)
        .Then(0.3f, _ => Flung with
        {
            Shift = new(0, 0.85f, -0.4f),
            Tumble = new(-230, 0, 0),
            Chest = new(22, 0, 0),
            RightFoot = new(0.15f, 0.14f, 0.28f),
            LeftFoot = new(0.15f, 0.06f, 0.18f),
        }, Slowing)
        .Then(0.58f, _ => OnBack with { Shift = new(0, Lying, -0.7f), Tumble = new(-448, 0, 0), Stretch = -0.14f }, Gathering)
        .Then(0.74f, s => s with
        {
            Shift = new(0, Lying + 0.22f, -0.8f),
            Chest = new(14, 0, 0),
            RightFoot = new(0.16f, 0.2f, 0.32f),
            LeftFoot = new(0.16f, 0.16f, 0.28f),
            Stretch = 0.04f,
        }, Slowing)
        .Then(0.94f, _ => OnBack with { Shift = new(0, Lying, -0.85f), Tumble = new(-440, 0, 0) }, Gathering)
        .Bake();

    /// <summary>A glancing hit from behind: stiffens, drops to the knees, sways, and keels over to one side.</summary>
    public static Clip Crumple() => new Timeline(Struck)
        .Then(0.12f, _ => Flung with { Shift = new(0, 0.1f, 0.08f), Chest = new(-24, 14, 0), Head = new(-22, 0, 0) }, Ease.Out)
        .Then(0.38f, _ => Struck with
        {
            Shift = new(0, 0, 0.2f),
            Hips = new(0, -0.27f, 0),
            Chest = new(10, 0, 6),
            Head = new(12, 0, 8),
            RightHand = new(0.24f, -0.38f, 0.06f, 85, 40),
            LeftHand = new(0.2f, -0.4f, 0, 0, 80),
            RightFoot = new(0.03f, 0, -0.24f, 80),
            LeftFoot = new(0.03f, 0, -0.24f, 80),
            Stretch = -0.12f,
        }, Gathering)
        .Then(0.66f, s => s with { Chest = new(-12, 0, -9), Head = new(-14, 0, -14), Stretch = 0.02f })
        .Then(1, _ => OnFace with
        {
            Shift = new(-0.35f, Lying, 0.6f),
            Tumble = new(88, -42, 0),
            Head = new(-8, -62, 0),
            RightHand = new(0.26f, -0.36f, 0.14f, 150, 90),
            LeftFoot = new(0.2f, 0.22f, 0.06f, 60, 40),
            Stretch = -0.1f,
            Wind = 0.6f,
        }, Gathering)
        .Then(1.1f, s => s with { Shift = s.Shift + new Vector3(0, 0.07f, 0), Stretch = 0.02f }, Slowing)
        .Then(1.22f, s => s with
        {
            Shift = s.Shift with { Y = Lying },
            Tumble = new(82, -42, 0),
            Stretch = 0,
            Wind = 0,
        }, Gathering)
        .Bake();
}
