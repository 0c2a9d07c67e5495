/*
 * Supplies the basic particle layers that the effect classes combine and then adjust using with.
 * Every call returns a new layer, but the growth curves are shared arrays, so writing to one would
 * alter each layer that uses it. Some motifs, such as Flash and Sparks, set their own Burst;
 * others, such as Flames, Embers, Puffs and Twinkles, leave the amount to the caller. Negative
 * gravity lifts particles and positive gravity pulls them down.
 */
namespace Hurlbat.Content.Effects;

/// <summary>The layers that many effects are put together from. Each effect adds how many, where and when.</summary>
internal static class Motifs
{
    /// <summary>Pops up quickly and shrinks away slowly.</summary>
    public static readonly float[] Pop = [0.45f, 1, 0.92f, 0.7f, 0.4f, 0];

    /// <summary>Races outward and slows down.</summary>
    public static readonly float[] Widen = [0.15f, 0.62f, 0.85f, 0.96f, 1];

    /// <summary>
    /// Starts from nothing, unlike Pop, so a twinkle grows into view instead of appearing at nearly
    /// half its size.
    /// </summary>
    public static readonly float[] Swell = [0, 1, 0.6f, 0];

    /// <summary>
    /// Lift grows with size: 0.7 gives a gravity of -7.7. FlameHearts passes in 0.6 of its size, so
    /// hearts rise more slowly and stay low in the fire.
    /// </summary>
    public static ParticleLayer Flames(float size) => new(ParticleShape.Flame)
    {
        Life = (0.35f, 0.55f),
        Size = (size * 0.7f, size),
        Growth = Pop,
        Speed = (0, size),
        Gravity = -size * 11,
        Spin = (-600, 600),
        Colors = [Hues.FireYellow, Hues.FireOrange, Hues.FireTip, Hues.FireOrange.WithAlpha(0.5f)],
        Additive = 0.15f,
    };

    /// <summary>The bright heart of a fire, to be laid over <see cref="Flames"/> of the same size.</summary>
    public static ParticleLayer FlameHearts(float size) =>
        Flames(size * 0.6f) with { Life = (0.22f, 0.34f), Colors = [Hues.FireCore, Hues.FireCore, Hues.FireYellow] };

    /// <summary>
    /// Speed is the upper limit, and the slowest embers leave at 0.4 of it: 5 gives 2 to 5. Drag
    /// soon slows them, and the slight lift then carries them up.
    /// </summary>
    public static ParticleLayer Embers(float speed) => new(ParticleShape.Chunk)
    {
        Life = (0.6f, 1.1f),
        Size = (0.07f, 0.13f),
        Speed = (speed * 0.4f, speed),
        Gravity = -2,
        Drag = 2,
        Spin = (-500, 500),
        Colors = [Hues.FireCore, Hues.FireYellow, Hues.FireOrange],
    };

    /// <summary>
    /// Alpha holds for two keys and ends at 0.4 of its start, so the shrinking of Pop is what
    /// finally removes a puff. A caller that sets Colors overrides the colour given here, which is
    /// why Dust can pass default.
    /// </summary>
    public static ParticleLayer Puffs(Color color, float size, float speed) => new(ParticleShape.Puff)
    {
        Life = (0.4f, 0.7f),
        Size = (size * 0.6f, size),
        Growth = Pop,
        Speed = (speed * 0.55f, speed),
        Gravity = -1.5f,
        Drag = 5,
        Spin = (-120, 120),
        Colors = [color, color, color.WithAlpha(color.A * 0.4f)],
    };

    /// <summary>Puffs that billow and thin out instead of shrinking.</summary>
    public static ParticleLayer Dust(float size, float speed, Color? color = null) => Puffs(default, size, speed) with
    {
        Growth = [0.4f, 0.9f, 1.1f, 1.2f],
        Colors = Hues.Fading((color ?? Hues.Dust).WithAlpha(0.7f)),
    };

    /// <summary>Dust that rolls outward along the ground.</summary>
    public static ParticleLayer DustRing(int count, float size, float speed, Color? color = null) =>
        Dust(size, speed, color) with { Burst = count, Spread = (78, 90), Offset = new(0, size * 0.4f, 0) };

    /// <summary>
    /// Each spark starts white and then takes the given colour, so it looks hottest as it leaves.
    /// Speeds run from half the given value up to all of it.
    /// </summary>
    public static ParticleLayer Sparks(int count, float speed, Color color) => new(ParticleShape.Spark)
    {
        Burst = count,
        Life = (0.22f, 0.45f),
        Size = (0.06f, 0.1f),
        Growth = [1, 0.9f, 0],
        Speed = (speed * 0.5f, speed),
        Gravity = 9,
        Drag = 3,
        Colors = [Color.White, color, color],
        Additive = 0.2f,
    };

    /// <summary>
    /// Full size is held for three keys and lost over the last, so pieces dwindle away instead of
    /// vanishing at once. The spread keeps them off both the straight line and the flat.
    /// </summary>
    public static ParticleLayer Splinters(int count, float speed, Color color) => new(ParticleShape.Chunk)
    {
        Burst = count,
        Life = (0.5f, 0.8f),
        Size = (0.16f, 0.3f),
        Growth = [1, 1, 1, 0],
        Spread = (10, 65),
        Speed = (speed * 0.6f, speed),
        Gravity = 16,
        Spin = (-800, 800),
        Colors = [color],
    };

    /// <summary>
    /// Both ends of Life and Size are equal, so every flash is alike. It stays at full size while
    /// Fading takes it away.
    /// </summary>
    public static ParticleLayer Flash(Color color, float size) => new(ParticleShape.Glow)
    {
        Burst = 1,
        Life = (0.22f, 0.22f),
        Size = (size, size),
        Growth = [0.7f, 1, 1],
        Colors = Hues.Fading(color),
        Additive = 0.55f,
    };

    /// <summary>One big twinkle at the point of a blow.</summary>
    public static ParticleLayer Glint(float size) => new(ParticleShape.Star)
    {
        Burst = 1,
        Life = (0.2f, 0.2f),
        Size = (size, size),
        Growth = [0.7f, 1, 0.5f, 0],
    };

    /// <summary>
    /// Takes a radius, but Size measures the full width, hence the doubling: 3.2 gives a ring 6.4
    /// across. The full width comes only at the end of its life, as the colour reaches zero.
    /// Callers that want repeated rings set Burst to 0 and give a rate, as Wake does.
    /// </summary>
    public static ParticleLayer Shockwave(Color color, float radius) => new(ParticleShape.Ring)
    {
        Burst = 1,
        Life = (0.45f, 0.45f),
        Offset = new(0, 0.15f, 0),
        Size = (radius * 2, radius * 2),
        Growth = Widen,
        Colors = Hues.Fading(color),
        Additive = 0.3f,
    };

    /// <summary>A column of light that flares and thins away.</summary>
    public static ParticleLayer Shaft(Color color, float width) => new(ParticleShape.Beam)
    {
        Burst = 1,
        Size = (width, width),
        Growth = [0.5f, 1, 0.8f, 0.5f, 0.1f],
        Colors = Hues.Fading(color),
        Additive = 0.5f,
    };

    /// <summary>
    /// Sets no speed or amount, so the same layer serves for glitter that hangs in place and for
    /// stars thrown outward.
    /// </summary>
    public static ParticleLayer Twinkles(Color color, float size) => new(ParticleShape.Star)
    {
        Life = (0.5f, 0.9f),
        Size = (size * 0.55f, size),
        Growth = Swell,
        Colors = [Color.White, color, color],
        Additive = 0.2f,
    };

    /// <summary>The light that a fire throws round itself; overlapping glows make it flicker.</summary>
    public static ParticleLayer Firelight(float size) => new(ParticleShape.Glow)
    {
        PerSecond = 8,
        Life = (0.35f, 0.45f),
        Size = (size * 0.8f, size),
        Growth = [1],
        Colors = [Hues.FireOrange.WithAlpha(0), Hues.FireOrange.WithAlpha(0.24f), Hues.FireOrange.WithAlpha(0)],
        Additive = 0.5f,
        Follows = true,
    };
}
