using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>A bot's brain. Ten times a second it decides what its fighter wishes to do and where its agent goes.</summary>
public sealed partial class CharacterAI : CharacterInput, IBotMind
{
    private const float ThinkInterval = 0.1f;
    private const float SwordSight = 3;
    private const float AxeSight = 9;

    /// <summary>The squared distance below which an enemy in front is always thrown at.</summary>
    private const float PointBlank = 0.5f;

    private const float RandomRollChance = 0.02f;

    /// <summary>Above this level a bot goes looking for fights.</summary>
    private const int BoldAboveLevel = 3;

    /// <summary>A human with more points than this meets keener bots.</summary>
    private const int StrongHumanScore = 2000;

    // Where the two sight lines begin, inside the bot's own hit collider.
    private static readonly Vector3 SwordEye = new(0, 1, 0);
    private static readonly Vector3 AxeEye = new(0, 1, -0.2f);

    /// <summary>How well it plays; see <see cref="BotOdds"/>.</summary>
    public int iq { get; set; }

    private CharacterMotor motor = null!;
    private CharacterAnimator character = null!;

    // The wishes, which the fighter and the motor read every frame.
    private bool sword, shoot, roll;

    /// <summary>Looks for a fight even at a low level.</summary>
    public bool offensive { get; set; }

    private Entity xform => Entity;
    private NavAgent Agent => agent!;
    private BotOdds Odds => BotOdds.For(iq);

    public override bool GetSwordDown() => sword && !shoot && !roll;

    public override bool GetAttackDown() => shoot && !roll;

    public override bool GetRollDown() => roll;

    public override Vector3 GetMove() => Agent.Velocity / motor.speed;

    public override float GetSpeed() => Agent.Velocity.Length();

    /// <summary>An axe is coming this way.</summary>
    public void Evade() => roll |= Draw(Odds.Evade);

    /// <summary>The last axe has been thrown.</summary>
    public void NoItem() => attackTarget = null;

    protected override void OnCreate()
    {
        character = Entity.Require<CharacterAnimator>();
        motor = Entity.Require<CharacterMotor>();
        agent = Entity.Require<NavAgent>();
        chasePlayerTime = App.Random.Int(45, 239);
    }

    protected override void OnEnable()
    {
        if (!Hub.isSurvival)
            SizeUpHuman();
        else if (Hub.online)
            center = App.Scenes.FindTagged(Tags.Finish);
        else
            offensive = App.Random.Chance(0.2f);

        Agent.Speed = motor.speed;
        attackBoss = shoot = roll = isSlow = false;
        attackTarget = null;
        itemTarget = energyTarget = null;
        moving = true;
        Every(nameof(Think), 0, ThinkInterval, Think);
    }

    protected override void OnDisable()
    {
        CancelTimer(nameof(Think));
        CancelTimer(nameof(Resume));
    }

    private void SizeUpHuman()
    {
        if (Hub.playerInfo is not { } human)
            return;
        var humanIsStrong = human.score > StrongHumanScore;
        if (iq is >= 1 and <= 4 || humanIsStrong)
            offensive = App.Random.Value() <= 0.1f;
        if (iq <= 4 && humanIsStrong)
            iq = App.Random.Int(2, 4);
    }

    private void Think()
    {
        if (character.IsDead)
            return;
        if (Hub.isBoss)
        {
            ThinkOfBoss();
            return;
        }
        if (!character.SwordReady)
        {
            sword = false;
            Agent.Destination = xform.Position;
            return;
        }
        if (Hub.isSurvival && (Hub.online ? FleeFlood() : WaitOrHunt()))
            return;

        shoot = character.isRage;
        DecideAttack();
        if (character.info.level > BoldAboveLevel || character.isRage)
            AttackingMove();
        else if (offensive && !(Hub.online && Hub.isSurvival))
            AttackingMove2();
        else
            DefendingMove();
        if (Odds.RollsAtRandom && !character.IsAttacking() && !motor.IsRolling() && App.Random.Chance(RandomRollChance))
            roll = true;
    }

    private void DecideAttack()
    {
        if (character.hasSword)
        {
            if (EnemyAhead(SwordEye, SwordSight) is not null && Draw(Odds.Sword))
                sword = true;
        }
        else if (character.bullet >= 1 && EnemyAhead(AxeEye, AxeSight) is { } enemy)
        {
            if (Vector3.DistanceSquared(xform.Position, enemy.xform.Position) < PointBlank || Draw(Odds.Axe))
                shoot = true;
        }
    }

    /// <summary>The sight lines see only fighters, so walls hide nobody.</summary>
    private CharacterAnimator? EnemyAhead(Vector3 eye, float range) =>
        Look(eye, range, Layers.Hit) is { } hit && CharacterAnimator.Of(hit.Collider) is var seen && IsEnemy(seen) ? seen : null;

    private RayHit? Look(Vector3 eye, float range, int layer) =>
        App.Physics.Ray(xform.ToWorld(eye), xform.Forward, range, Layers.Mask(layer));

    private bool IsEnemy(CharacterAnimator other) => other != character && !character.SameTeam(other.info);

    private bool Draw(float chance) => chance >= 1 || (chance > 0 && App.Random.Chance(chance));
}
