namespace Hurlbat.Content.Clips;

/// <summary>The small movements that keep a standing fighter alive.</summary>
public static class Idles
{
    /// <summary>In a match: bobbing on the knees like a boxer, with one blink to the loop.</summary>
    public static Clip Fighting(Carry carry) =>
        new(2.4f, phase => Breathing(carry.Ready, phase, breaths: 3, depth: 1.3f).ToPose());

    /// <summary>In the menu: at ease, breathing slowly and glancing to either side.</summary>
    public static Clip AtEase(Stance stance)
    {
        var glances = new Timeline(stance)
            .Then(1.1f, s => s)
            .Then(1.5f, s => s with { Head = stance.Head + new Vector3(-2, 17, -4), Chest = stance.Chest + new Vector3(0, 4, 0) })
            .Then(2.2f, s => s)
            .Then(2.75f, s => s with { Head = stance.Head + new Vector3(1, -13, 4), Chest = stance.Chest - new Vector3(0, 3, 0) })
            .Then(3.4f, s => s)
            .Then(3.9f, _ => stance)
            .Then(5.4f, s => s);
        return new Clip(glances.Seconds, phase => Breathing(glances.At(phase), phase, breaths: 3, depth: 1).ToPose());
    }

    private static Stance Breathing(Stance stance, float phase, int breaths, float depth)
    {
        var breath = depth * MathF.Sin(MathF.Tau * breaths * phase);
        var late = depth * MathF.Sin(MathF.Tau * breaths * phase - 0.9f);
        return stance with
        {
            Hips = stance.Hips + new Vector3(0, 0.013f * breath, 0),
            Chest = stance.Chest + new Vector3(-1.5f * breath, 0, 0),
            Head = stance.Head + new Vector3(-1.2f * late, 0, 0),
            RightHand = stance.RightHand + new Reach(0.005f * late, 0.012f * late, 0, -2.5f * late),
            LeftHand = stance.LeftHand + new Reach(0.005f * late, 0.01f * late, 0),
            Stretch = 0.014f * breath,
            Wind = 0.1f + 0.05f * late,
            Sway = 0.25f * MathF.Sin(MathF.Tau * phase),
            Blink = Ease.Clamp01(1.5f - Math.Abs(phase - 0.43f) * 55),
        };
    }
}
