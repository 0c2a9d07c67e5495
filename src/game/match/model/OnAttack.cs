namespace Hurlbat.Game.Match;

/// <summary>Rides on the throw's animation state, and tells the fighter that the throw has begun to show.</summary>
public sealed class OnAttack : IStateNotice
{
    public void OnStateEnter(AnimationPlayer player) => player.Entity.Get<PlayerModel>()?.character?.AttackStart();
}
