/*
 * Splits the dragon hunt between two rhythms: ThinkOfBoss sets the wishes at each think tick, and
 * OnFrame reads attackBoss to turn the bot smoothly in between.
 */
namespace Hurlbat.Game.Opponents;

// Against the dragon a bot gathers until it is near with an axe, then stands and throws.
public sealed partial class CharacterAI
{
    private const float BossTurnRate = 8;

    private DragonController? boss;
    private bool attackBoss;

    protected override void OnFrame()
    {
        if (!attackBoss || !boss.Exists() || character.IsDead)
            return;
        var toBoss = Rotations.Looking((boss.xform.Position - xform.Position).Flat());
        xform.Rotation = Rotations.Lerp(xform.Rotation, toBoss, BossTurnRate * FrameTime);
    }

    private void ThinkOfBoss()
    {
        if (!boss.Exists())
            boss = App.Scenes.FindTagged(Tags.Boss)?.Require<DragonController>();
        if (boss is null)
            return;

        // Assigned afresh, so a wish to throw lasts no longer than one tick unless drawn again.
        shoot = HasAxe && Look(AxeEye, AxeSight, Layers.Boss) is not null && Draw(Odds.Dragon);
        // One value drives both, so the agent moves again once the bot has no axe or is 9 metres
        // or more away.
        attackBoss = Agent.IsStopped = HasAxe && Vector3.Distance(xform.Position, boss.xform.Position) < AxeSight;
        if (attackBoss)
            return;
        Gather();
        if (!IsUnderWay(RoughlyThere))
            Wander();
    }
}
