using Hurlbat.Game.Match;

namespace Hurlbat.Game.Menus;

/// <summary>The input of a tutorial fighter, which does as the script tells it.</summary>
public sealed class TutorialAI : CharacterInput
{
    private const int MaxLevel = 8;

    public PlayerModel model = null!;

    public Entity xform => Entity;
    public CharacterAnimator character { get; set; } = null!;

    /// <summary>Throws and rolls are asked for as long as these are set.</summary>
    public bool attack { get; set; }
    public bool roll { get; set; }

    public override bool GetAttackDown() => attack || character.isRage;

    public override bool GetRollDown() => roll;

    public override float GetSpeed() => agent?.Velocity.Length() ?? 0;

    /// <summary>Stands the fighter up, alive and with one axe.</summary>
    public void Reset()
    {
        attack = roll = false;
        character.Rehearse(MaxLevel);
    }

    protected override void OnCreate()
    {
        character = Entity.Require<CharacterAnimator>();
        agent = Entity.Require<NavAgent>();
        (character.model, model.character) = (model, character);
    }
}
