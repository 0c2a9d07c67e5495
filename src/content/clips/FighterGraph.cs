using static Hurlbat.Game.Match.FighterAnimation;

namespace Hurlbat.Content.Clips;

/// <summary>The states of a fighter in a match: the whole body, what the arms do over it, and a flinch over both.</summary>
public static class FighterGraph
{
    /// <summary>
    /// Seconds after an action at which its end is announced once more. Online, word that the axe has left the hand can arrive
    /// when the throw is already over, and the hand would otherwise stay empty.
    /// </summary>
    private const float SlowestRelease = 0.8f;

    private static readonly Lazy<AnimationGraph> Graph = new(() => new AnimationGraph(Rig.Skeleton, Body(), Arms(), Flinch())
    {
        Parameters = [new(Speed, Rate: 9), new(AttackSpeed, Default: 1), new(Armed, Default: 1, Rate: 7), new(Shield, Rate: 7)],
    });

    public static AnimationGraph Shared => Graph.Value;

    private static AnimationState[] Body()
    {
        var roll = new Transition(Roll, 0.05f) { Trigger = Roll };
        var recover = new Transition(Armed, 0.16f) { AtEnd = true };
        var swing = Carry.ByShield(carry => new Blend(Speed, (0, Attacks.Swing(carry)), (0.7f, Attacks.RunningSwing(carry))));
        var moving = new Blend(Armed, (0, Carry.ByShield(Moving, weapon: false)), (1, Carry.ByShield(Moving)));
        return
        [
            new(Armed, moving) { Loops = true, Transitions = [roll] },
            new(Sword, swing) { SpeedParameter = AttackSpeed, Transitions = [roll, recover] },
            new(Roll, Reactions.Roll()) { Transitions = [roll, recover] },
            new(Dead(1), Deaths.FacePlant()),
            new(Dead(2), Deaths.Spin()),
            new(Dead(3), Deaths.BlownAway()),
            new(Dead(4), Deaths.Crumple()),
        ];
    }

    // Every way out of an action leads through "ExitAttack", which is what puts the next axe in the hand.
    private static AnimationState[] Arms()
    {
        Transition[] exits =
        [
            new(FighterAnimation.ExitAttack, 0.08f) { Trigger = Roll },
            new(FighterAnimation.ExitAttack, 0.25f) { AtEnd = true },
        ];
        var upperBody = TrunkAnd(Rig.RightArm, Rig.LeftArm);
        return
        [
            new("Rest"),
            new(Attack, Carry.ByShield(Attacks.Throw))
            {
                Mask = upperBody,
                SpeedParameter = AttackSpeed,
                Notice = new OnAttack(),
                Transitions = [new(Reload, 0.04f) { AtEnd = true, If = Reload }, .. exits],
            },
            new(Reload, Carry.ByShield(Attacks.Reload)) { Mask = upperBody, Transitions = exits },
            new(Pick, Reactions.Pick()) { Mask = TrunkAnd(Rig.RightArm), Transitions = exits },
            new(PickLeft, Reactions.PickLeft()) { Mask = TrunkAnd(Rig.LeftArm), Transitions = exits },
            new(FighterAnimation.ExitAttack, new Clip(SlowestRelease, _ => Rig.Skeleton.Rest))
            {
                Mask = Rig.Skeleton.Mask(),
                Notice = new ExitAttack(),
                Transitions = [new("Settled", 0) { AtEnd = true }],
            },
            new("Settled") { Notice = new ExitAttack() },
        ];
    }

    // A blocked blow stops neither the legs nor the weapon arm, so it has a layer to itself.
    private static AnimationState[] Flinch()
    {
        var hit = new Transition(Hit, 0.04f) { Trigger = Hit };
        var mask = TrunkAnd(Rig.LeftArm);
        mask[Rig.Skeleton[Rig.Eyes]] = 1;
        return
        [
            new("Steady") { Transitions = [hit] },
            new(Hit, Reactions.Stagger()) { Mask = mask, Transitions = [hit, new("Steady", 0.15f) { AtEnd = true }] },
        ];
    }

    private static Blend Moving(Carry carry) => new(
        Speed,
        [
            (0, Idles.Fighting(carry)),
            .. new[] { Gait.Walk, Gait.Run, Gait.Sprint }.Select(gait => (gait.Speed * SpeedScale, (Motion)gait.Bake(carry))),
        ]);

    /// <summary>
    /// Torso, head and the given arms. Cloak and hair are left to the legs' layer, which knows how fast the wind is.
    /// </summary>
    private static float[] TrunkAnd(params Limb[] arms)
    {
        var mask = Rig.Skeleton.Mask([.. arms.Select(arm => arm.Upper)]);
        mask[Rig.Skeleton[Rig.Torso]] = mask[Rig.Skeleton[Rig.Head]] = 1;
        return mask;
    }
}
