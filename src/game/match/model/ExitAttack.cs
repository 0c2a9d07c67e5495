namespace Hurlbat.Game.Match;

/// <summary>Rides on the state that follows an attack, and tells the fighter to take its weapon back in hand.</summary>
public sealed class ExitAttack : IStateNotice
{
    public void OnStateEnter(AnimationPlayer player) => player.Entity.Get<PlayerModel>()?.character?.AttackEnd();
}
