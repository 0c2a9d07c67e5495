/*
 * Turns changes in a fighter's state into effects by comparing snapshots, one taken each frame.
 * OnCreate hangs the emitters on child entities at the feet and chest, and AfterFrame needs them
 * in place before it can play any. AfterFrame takes a Glance, lets ShowChanges compare it with the
 * last one, and then keeps it for the next frame. Blows, blocks and kindling go through Burst,
 * which places them at the chest's position at that moment.
 */
namespace Hurlbat.Content.Effects;

/// <summary>
/// Shows what happens to a fighter: dust, blows, blocks, rage, levels and pickups. It only watches, and reads nothing but what
/// every peer's copy of the fighter knows.
/// </summary>
public sealed class FighterEffects : Component
{
    private const float ChestHeight = 1.1f;

    private CharacterAnimator fighter = null!;
    private ParticleEmitter spawn = null!, roll = null!, rage = null!, levelUp = null!, collect = null!, equip = null!;
    private Glance? last;

    protected override void OnCreate()
    {
        fighter = Entity.Require<CharacterAnimator>();
        var feet = Entity.AddChild("Feet effects");
        var chest = Entity.AddChild("Chest effects", Vector3.UnitY * ChestHeight);
        feet.Add(new ParticleEmitter(GroundEffects.FootDust) { PlayOnStart = true });
        spawn = feet.Add(new ParticleEmitter(GroundEffects.Spawn));
        roll = feet.Add(new ParticleEmitter(GroundEffects.RollDust));
        rage = feet.Add(new ParticleEmitter(FireEffects.Rage));
        levelUp = feet.Add(new ParticleEmitter(RewardEffects.LevelUp));
        collect = chest.Add(new ParticleEmitter(RewardEffects.Collect));
        equip = chest.Add(new ParticleEmitter(RewardEffects.Equip));
    }

    protected override void OnStart()
    {
        // The pattern also fails when there is no GameManager, so the ring appears only in team
        // matches.
        if (App.Hub<GameManager>() is { isTeam: true })
            Entity.AddRing(fighter.info.tid == 0 ? Hues.BlueTeam : Hues.RedTeam, 0.66f);
        if (App.Hub<OnlineGameLogic>()?.waterT is { } water)
            Entity.Add(new Wading(water));
    }

    protected override void AfterFrame()
    {
        var now = Glance.At(fighter);
        // The first frame and a revival both count as a spawn. ShowChanges is skipped then, so
        // gear or energy that was reset isn't shown as a block or a pickup.
        if (last is not { } before || (before.IsDead && !now.IsDead))
            spawn.Play();
        else
            ShowChanges(before, now);
        last = now;

        if (!now.IsDead && fighter.model.render.Overlay is not null)
            rage.Play();
        else
            rage.Stop();
    }

    private void ShowChanges(Glance before, Glance now)
    {
        if (now.IsDead && !before.IsDead)
            Burst(CombatEffects.Hit);
        // Shields counts from 0 to 2, so moving a shield from back to hand within one frame leaves
        // 1 and shows nothing.
        if (now.Shields < before.Shields)
            Burst(CombatEffects.Block);
        if (now.HasFire && !before.HasFire)
            Burst(FireEffects.Kindle);
        if (now.IsRolling && !before.IsRolling)
            roll.Play();
        if (now.Shields > before.Shields || (now.HasSword && !before.HasSword))
            equip.Play();
        // A new level hides an energy gain in the same frame.
        if (now.Level > before.Level)
            levelUp.Play();
        else if (now.Energy > before.Energy && fighter.IsLocalHuman)
            collect.Play();
    }

    private void Burst(ParticleEffect effect) => Bursts.Play(App, effect, Entity.Position + Vector3.UnitY * ChestHeight);

    private readonly record struct Glance(
        bool IsDead, bool IsRolling, bool HasFire, bool HasSword, int Shields, int Level, int Energy)
    {
        public static Glance At(CharacterAnimator fighter) => new(
            fighter.IsDead,
            fighter.model.animator.CurrentState() == FighterAnimation.Roll,
            fighter.hasFire,
            fighter.hasSword,
            (fighter.hasShield ? 1 : 0) + (fighter.hasBackShield ? 1 : 0),
            fighter.info.level,
            fighter.currentEnergy);
    }
}
