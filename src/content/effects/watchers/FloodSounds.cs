namespace Hurlbat.Content.Effects;

/// <summary>The sea's sounds: a surge as each flood begins, and a wash that grows as the water nears the player's feet.</summary>
public sealed class FloodSounds(GameManager hub) : Component
{
    /// <summary>Metres above the water from which only the faintest wash is heard.</summary>
    private const float Earshot = 4;

    private const float Faintest = 0.15f;

    private SoundSource wash = null!;
    private bool wasRising;

    protected override void OnStart()
    {
        wash = Entity.Add(new SoundSource { Clip = Sounds.WaterLoop, Loop = true, Volume = Faintest });
        wash.Play();
    }

    protected override void AfterFrame()
    {
        if (hub.IsFloodRising && !wasRising && !hub.matchEnd)
            App.Audio.Play(Sounds.Flood);
        wasRising = hub.IsFloodRising;

        var above = hub.playerInfo?.character is { } own && own.Exists() ? own.xform.Position.Y - Entity.Position.Y : Earshot;
        wash.Volume = Ease.Lerp(1, Faintest, above / Earshot);
    }
}
