namespace Hurlbat.Content.Effects;

/// <summary>Plays short effects at places in the world, for things that are gone before the effect is over.</summary>
public sealed class Bursts : Component
{
    private readonly List<ParticleEmitter> emitters = [];

    public static void Play(App app, ParticleEffect effect, Vector3 position)
    {
        var emitter = (app.Hub<Bursts>() ?? app.Scenes.Root.AddChild(nameof(Bursts)).Add(new Bursts())).Idle(effect);
        emitter.Entity.Position = position;
        emitter.Play();
    }

    protected override void OnCreate() => App.Publish(this);

    private ParticleEmitter Idle(ParticleEffect effect)
    {
        foreach (var emitter in emitters)
        {
            if (emitter.Effect == effect && !emitter.IsPlaying)
                return emitter;
        }
        emitters.Add(Entity.AddChild("Burst").Add(new ParticleEmitter(effect)));
        return emitters[^1];
    }
}
