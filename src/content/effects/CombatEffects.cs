using static Hurlbat.Content.Effects.Motifs;

namespace Hurlbat.Content.Effects;

/// <summary>Blows given, taken and missed. Each plays at the point of the blow.</summary>
public static class CombatEffects
{
    /// <summary>The sweep of a sword, centred on the swordsman at the height of the blade and facing as he does.</summary>
    public static readonly ParticleEffect Slash = new(
        Sweep(Color.Hex(0x7FD8FF, 0.85f), 3.9f),
        Sweep(Color.White, 3.6f) with { Life = (0.2f, 0.2f) },
        Sparks(6, 6, Color.Hex(0xBFEFFF)) with
        {
            Offset = new(0, 0, 1.3f),
            Scatter = new(0.7f, 0, 0.3f),
            Direction = -Vector3.UnitX,
            Spread = (0, 50),
        });

    public static readonly ParticleEffect SlashSparks = new(Sparks(20, 12, Hues.FireYellow), Glint(1.2f));

    /// <summary>A fighter struck down.</summary>
    public static readonly ParticleEffect Hit = new(
        Flash(Hues.FireYellow.WithAlpha(0.7f), 2.4f),
        Dust(0.6f, 8, Color.White) with { Burst = 8, Life = (0.25f, 0.45f) },
        Sparks(14, 12, Hues.FireOrange) with { Size = (0.09f, 0.15f) },
        Twinkles(Hues.Reward, 0.6f) with { Burst = 6, Speed = (3, 5), Spread = (0, 80), Drag = 3, Gravity = 5 },
        Glint(2));

    /// <summary>A shield taking a blow.</summary>
    public static readonly ParticleEffect Block = new(
        Flash(Color.Hex(0xA8DCFF), 2.2f),
        Splinters(7, 6, Color.Hex(0xB9793F)),
        Sparks(16, 10, Hues.FireYellow),
        Glint(2));

    /// <summary>An axe that ends in the ground, a wall or a tree.</summary>
    public static readonly ParticleEffect AxeImpact = new(
        Dust(0.65f, 5) with { Burst = 8, Spread = (20, 95) },
        Splinters(5, 4.5f, Color.Hex(0x8A6A45)) with { Size = (0.1f, 0.2f) },
        Sparks(5, 6, Hues.FireYellow) with { Spread = (0, 75) });

    /// <summary>The streak behind a thrown axe.</summary>
    public static RibbonTrail AxeTrail() => new(Color.White.WithAlpha(0.75f), 0.6f, 0.26f) { Additive = 0.2f };

    private static ParticleLayer Sweep(Color color, float size) => new(ParticleShape.Arc)
    {
        Burst = 1,
        Life = (0.28f, 0.28f),
        Size = (size, size),
        Growth = [0.75f, 0.95f, 1],
        Spin = (-200, -200),
        Colors = Hues.Fading(color),
        Additive = 0.25f,
        Follows = true,
    };
}
