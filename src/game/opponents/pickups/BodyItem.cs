using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>An axe that came with the scene. Once taken it is gone for good.</summary>
public sealed class BodyItem : Component
{
    protected override void OnContact(Collider other)
    {
        if (other.Entity.Get<CharacterAnimator>()?.Pickup() == true)
            Entity.Active = false;
    }
}
