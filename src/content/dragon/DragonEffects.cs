namespace Hurlbat.Content.Dragon;

/// <summary>Plays the fire and dust that go with moments of the dragon's clips.</summary>
internal sealed class DragonEffects(ParticleEmitter charge, ParticleEmitter breath, ParticleEmitter crash)
    : Component, IAnimationEvents
{
    public void OnAnimationEvent(string name)
    {
        var emitter = name switch
        {
            DragonClips.RoarEvent => charge,
            DragonClips.AttackEvent => breath,
            DragonClips.CrashEvent => crash,
            _ => null,
        };
        emitter?.Play();
    }
}
