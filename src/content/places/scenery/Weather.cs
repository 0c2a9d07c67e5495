/*
 * Defines three particle effects, shared by whoever plays them; their Growth curves begin and end
 * at 0, so particles swell and shrink instead of popping.
 */
namespace Hurlbat.Content.Places;

/// <summary>What drifts through the air of a place.</summary>
internal static class Weather
{
    /// <summary>
    /// Flakes start about 6 up and sink roughly 0.93 to 1.3 a second, since the slanted direction
    /// is normalized to a y of -0.93. At 70 a second, living 5 to 6 seconds, 350 to 420 are in the
    /// air.
    /// </summary>
    public static readonly ParticleEffect Snowfall = new(new ParticleLayer(ParticleShape.Puff)
    {
        PerSecond = 70,
        Life = (5, 6),
        Scatter = new(36, 1, 26),
        Offset = new(0, 6, 0),
        Size = (0.07f, 0.12f),
        Growth =
        [
            0, 1, 1, 1, 1, 0,
        ],
        Direction = Vector3.Normalize(new Vector3(0.4f, -1, 0)),
        Spread = (0, 20),
        Speed = (1, 1.4f),
    });

    public static readonly ParticleEffect Embers = new(new ParticleLayer(ParticleShape.Glow)
    {
        PerSecond = 40,
        Life = (3, 5),
        Scatter = new(32, 0.5f, 32),
        Size =
            (0.12f, 0.24f),
        Growth = [0, 1, 0.8f, 0],
        Additive = 0.7f,
        Spread = (0, 40),
        Speed = (0.5f, 1.2f),
        Colors = [Color.Hex(0xFFD060), Color.Hex(0xFF6A20)],
    });

    public static readonly ParticleEffect Pollen = new(new ParticleLayer(ParticleShape.Glow)
    {
        PerSecond = 7,
        Life = (4, 6),
        Scatter = new(9, 1.2f, 6),
        Offset = new(0, 1.6f, 0),
        Size = (0.06f, 0.11f),
        Growth =
        [
            0, 1, 1, 0,
        ],
        Additive = 0.7f,
        Speed = (0.1f, 0.3f),
        Colors = [Color.Hex(0xFFF4B8)],
    });
}
