/*
 * Bakes four short clips, a new one at each call, on a Timeline that starts from Ready. A key
 * written from s inherits what the key before it set, so a value lasts until a later key replaces
 * it; a key written from _ starts over from Ready. Roll counts Tumble up from 10 to 360 and ends
 * there, because angles blend as plain numbers and going back to 0 would unroll the dive. Both
 * pick-ups fire Pick at 0.06 s, shortly before the scoop's own key at 0.09 s.
 */
using static Hurlbat.Content.Clips.Timeline;

namespace Hurlbat.Content.Clips;

/// <summary>The short moves between attacks: the roll, picking things up, and reeling from a blocked blow.</summary>
public static class Reactions
{
    /// <summary>
    /// The pose with a weapon and no shield. Stance is a struct, so each with expression changes a
    /// copy and leaves this one as it is. Roll also reads the feet from here, to set them back on
    /// the ground at 0.41 s.
    /// </summary>
    private static readonly Stance Ready = new Carry(Weapon: true, Shield: false).Ready;

    /// <summary>A dive, one turn curled up in a ball, and back on the feet half a second later.</summary>
    public static Clip Roll() => new Timeline(Ready with { Chest = new(20, 0, 0), Tumble = new(10, 0, 0) })
        .Then(0.07f, s => s with
        {
            Shift = new(0, -0.02f, 0),
            Tumble = new(55, 0, 0),
            Hips = new(0, 0, -0.12f),
            Chest = new(24, 0, 0),
            Head = new(8, 0, 0),
            RightHand = new(0.2f, 0, 0.36f, 0, 0, -70),
            LeftHand = new(0.2f, 0, 0.36f, 0, 50),
            RightFoot = new(0, 0.05f, -0.25f, 50),
            LeftFoot = new(0, 0.12f, -0.15f, 40),
            Stretch = 0.08f,
            Wind = 1,
        }, Steady)
        .Then(0.15f, s => s with
        {
            Shift = new(0, -0.16f, 0),
            Tumble = new(125, 0, 0),
            Hips = new(0, -0.04f, -0.3f),
            Waist = new(12, 0, 0),
            Chest = new(36, 0, 0),
            Head = new(30, 0, 0),
            RightHand = new(0.14f, -0.22f, 0.22f, 0, 0, -80),
            LeftHand = new(0.1f, -0.22f, 0.22f, 0, 70),
            RightFoot = new(0, 0.22f, -0.08f, 25),
            LeftFoot = new(0, 0.22f, -0.08f, 25),
            Stretch = -0.16f,
            Wind = 0,
            Blink = 1,
        }, Steady)
        .Then(0.28f, s => s with { Shift = new(0, -0.26f, 0), Tumble = new(255, 0, 0) }, Steady)
        .Then(0.41f, s => s with
        {
            Shift = Vector3.Zero,
            Tumble = new(360, 0, 0),
            Hips = new(0, -0.22f, -0.08f),
            Chest = new(22, 0, 0),
            Head = new(0, 0, 0),
            RightHand = new(0.3f, -0.15f, 0.2f, 10, 30, -35),
            LeftHand = new(0.3f, -0.15f, 0.2f, 0, 40),
            RightFoot = Ready.RightFoot,
            LeftFoot = Ready.LeftFoot,
            Wind = 0.9f,
            Blink = 0,
        }, Steady)
        .Then(0.5f, _ => Ready with { Tumble = new(360, 0, 0), Stretch = 0.04f, Wind = 0.4f }, Slowing)
        .Bake();

    /// <summary>Scoops something up with the right hand and brandishes it.</summary>
    public static Clip Pick() => new Timeline(Ready)
        .Then(0.09f, s => s with
        {
            Chest = new(30, -16, -12),
            RightHand = new(0.14f, -0.36f, 0.3f, 60, 20),
            Stretch = -0.08f,
        }, Ease.Out)
        .Then(0.24f, s => s with { Chest = new(-8, 8, 6), RightHand = new(0.32f, 0.14f, 0.2f, -6, 50, -8), Stretch = 0.06f })
        .Then(0.42f, _ => Ready)
        .Bake(new ClipEvent(0.06f, "Pick"));

    /// <summary>Scoops something up with the left hand and raises it in front.</summary>
    public static Clip PickLeft() => new Timeline(Ready)
        .Then(0.09f, s => s with
        {
            Chest = new(30, 16, 12),
            LeftHand = new(0.16f, -0.32f, 0.3f, 20, 40),
            Stretch = -0.08f,
        }, Ease.Out)
        .Then(0.24f, s => s with { Chest = new(-8, 10, -6), LeftHand = new(0.18f, 0.04f, 0.38f, -14, 25), Stretch = 0.06f })
        .Then(0.42f, _ => Ready with { LeftHand = Carry.Guard })
        .Bake(new ClipEvent(0.06f, "Pick"));

    /// <summary>
    /// The chest is thrown back to a pitch of -30 within 0.06 s, then swings past upright to 12
    /// before it settles. The second key does not mention Blink, so the eyes stay shut until 0.2 s
    /// and open on the way back to Ready. No key sets the feet or the right hand: the feet stay
    /// planted, while the right arm swings along because hands are placed in the chest's space.
    /// </summary>
    public static Clip Stagger() => new Timeline(Ready)
        .Then(0.06f, s => s with
        {
            Chest = new(-30, -18, 8),
            Head = new(-16, 10, 8),
            LeftHand = new(0.4f, 0.16f, -0.02f, -30, 60),
            Stretch = -0.12f,
            Blink = 1,
        }, Ease.Out)
        .Then(0.2f, s => s with
        {
            Chest = new(12, 6, -5),
            Head = new(8, -8, -8),
            LeftHand = new(0.3f, -0.2f, 0.15f),
            Stretch = 0.05f,
        })
        .Then(0.34f, _ => Ready)
        .Bake();
}
