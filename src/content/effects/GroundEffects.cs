using static Hurlbat.Content.Effects.Motifs;

namespace Hurlbat.Content.Effects;

/// <summary>Dust and water kicked up. Each plays at the level of the ground or the water.</summary>
public static class GroundEffects
{
    private static readonly Color Foam = Color.Hex(0xEAFBFF);

    /// <summary>Runs all the time, and shows only while its fighter moves.</summary>
    public static readonly ParticleEffect FootDust = new(
        Dust(0.36f, 0.7f) with
        {
            PerMetre = 2,
            Life = (0.3f, 0.5f),
            Offset = new(0, 0.1f, -0.15f),
            Scatter = new(0.18f, 0, 0.05f),
            Spread = (0, 80),
        });

    public static readonly ParticleEffect RollDust = new(
        DustRing(7, 0.5f, 3.5f),
        Dust(0.65f, 1.4f) with
        {
            PerMetre = 4,
            Duration = 0.5f,
            Offset = new(0, 0.2f, 0),
            Scatter = new(0.25f, 0, 0.1f),
        });

    /// <summary>A fighter arrives.</summary>
    public static readonly ParticleEffect Spawn = new(
        Shockwave(Color.White, 1.7f),
        DustRing(14, 0.7f, 7.5f, Color.White),
        Shaft(Foam.WithAlpha(0.8f), 1.6f),
        Twinkles(Hues.Energy, 0.45f) with { Burst = 8, Offset = Vector3.UnitY, Scatter = new(0.7f), Gravity = -3 });

    /// <summary>A body vanishes and its grave stone breaks the ground.</summary>
    public static readonly ParticleEffect GraveDust = new(
        DustRing(12, 0.7f, 6),
        Dust(1.1f, 4, Color.White) with
        {
            Burst = 12,
            Offset = new(0, 0.4f, 0.4f),
            Scatter = new(0.6f, 0.1f, 1.1f),
            Gravity = -5,
        },
        Splinters(8, 5, Color.Hex(0x6E5238)) with { Size = (0.12f, 0.22f) });

    /// <summary>Something as heavy as a dragon comes down.</summary>
    public static readonly ParticleEffect Crash = new(
        Shockwave(Hues.Dust.WithAlpha(0.6f), 6),
        DustRing(26, 1.5f, 24, Color.Hex(0xB8A29A)) with { Life = (0.7f, 1.2f) },
        Splinters(16, 9, Hues.Smoke) with { Scatter = new(1.5f, 0, 1.5f) });

    /// <summary>Rings on the water round someone who wades in it.</summary>
    public static readonly ParticleEffect Wake = new(
        Shockwave(Foam.WithAlpha(0.6f), 1) with { Burst = 0, PerSecond = 1.5f, PerMetre = 1, Life = (0.8f, 0.8f) });

    public static readonly ParticleEffect Splash = new(
        Shockwave(Foam, 1.8f) with { Life = (0.8f, 0.8f) },
        Puffs(Foam, 0.55f, 4) with { Burst = 10, Spread = (60, 88) },
        Puffs(Foam, 0.24f, 6) with
        {
            Burst = 16,
            Spread = (5, 35),
            Gravity = 14,
            Drag = 0.5f,
            Colors = [Foam, Color.Hex(0x8FDDF5)],
        });
}
