using static Hurlbat.Content.Effects.Motifs;

namespace Hurlbat.Content.Effects;

/// <summary>The glitter of getting something.</summary>
public static class RewardEffects
{
    /// <summary>At a fighter's feet.</summary>
    public static readonly ParticleEffect LevelUp = new(
        Shockwave(Hues.Reward, 2.2f) with { Follows = true },
        Shockwave(Color.White, 0.9f) with
        {
            Burst = 0,
            PerSecond = 12,
            Duration = 0.35f,
            Spread = (0, 0),
            Speed = (5, 5),
            Follows = true,
        },
        Shaft(Hues.Reward.WithAlpha(0.7f), 1.8f) with { Life = (0.8f, 0.8f), Follows = true },
        Sparks(14, 7, Hues.Reward) with
        {
            Spread = (0, 4),
            Scatter = new(0.9f, 0, 0.9f),
            Gravity = -4,
            Drag = 1,
            Life = (0.4f, 0.7f),
            Follows = true,
        },
        Twinkles(Hues.Reward, 0.65f) with { Burst = 12, Offset = Vector3.UnitY, Speed = (2.5f, 5), Spread = (0, 90), Drag = 3 });

    /// <summary>Where an orb is taken in.</summary>
    public static readonly ParticleEffect Collect = new(
        Flash(Hues.Energy.WithAlpha(0.6f), 1.6f) with { Follows = true },
        Twinkles(Hues.Energy, 0.5f) with { Burst = 5, Life = (0.3f, 0.5f), Speed = (3, 4.5f), Drag = 4, Follows = true });

    /// <summary>Round a fighter who has taken up a sword or a shield.</summary>
    public static readonly ParticleEffect Equip = new(
        Flash(Hues.Reward.WithAlpha(0.7f), 2.2f) with { Follows = true },
        Twinkles(Hues.Reward, 0.55f) with { Burst = 7, Life = (0.35f, 0.6f), Speed = (3.5f, 5), Drag = 4, Follows = true });

    /// <summary>At the foot of a chest that is ready to be opened.</summary>
    public static readonly ParticleEffect ChestSparkle = new(
        Twinkles(Hues.Reward, 0.34f) with
        {
            Burst = 3,
            PerSecond = 9,
            Offset = new(0, 0.55f, 0),
            Scatter = new(0.85f, 0.55f, 0.7f),
            Gravity = -0.5f,
        })
    { IgnoresPause = true };

    /// <summary>Round the middle of a weapon as it evolves.</summary>
    public static readonly ParticleEffect EvolveShine = new(
        Flash(Hues.FireCore, 3) with { Life = (0.7f, 0.7f) },
        Sparks(28, 6, Hues.Reward) with { Gravity = 0, Life = (0.4f, 0.8f), Size = (0.03f, 0.06f) },
        Twinkles(Hues.Reward, 0.3f) with
        {
            Burst = 14,
            PerSecond = 16,
            Duration = 1.6f,
            Scatter = new(0.6f),
            Speed = (0.3f, 1.5f),
            Drag = 2,
        },
        Glint(2.2f) with { Life = (0.4f, 0.4f) })
    { IgnoresPause = true };
}
