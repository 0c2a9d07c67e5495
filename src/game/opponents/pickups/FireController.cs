using Hurlbat.Game.Match;

namespace Hurlbat.Game.Opponents;

/// <summary>A fire that lights the axes of any fighter of a high enough level, as often as it is asked.</summary>
public sealed class FireController : MatchComponent
{
    public SoundSource audioSource = null!;
    public SoundClip? litClip;

    private Entity xform => Entity;

    public void Pickup(Collider other)
    {
        if (other.Entity.Get<CharacterAnimator>()?.PickFire() == true)
            audioSource.PlayOnce(litClip);
    }

    protected override void OnStart() => Screen.CreateFireTip(xform);

    protected override void OnContact(Collider other) => Pickup(other);
}
