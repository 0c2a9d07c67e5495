namespace Hurlbat.Platform.Graphics;

/// <summary>The outlines a particle can have.</summary>
public enum ParticleShape
{
    /// <summary>A soft ball of light.</summary>
    Glow,

    /// <summary>A crisp ball, lighter on top: dust, smoke, fire.</summary>
    Puff,

    /// <summary>A tongue of fire, round below and pointed on top.</summary>
    Flame,

    /// <summary>A streak along the way it flies.</summary>
    Spark,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A tumbling splinter.</summary>
    Chunk,

    /// <summary>A level ring with a crisp outer edge.</summary>
    Ring,

    /// <summary>A soft, level patch of light or soot.</summary>
    Patch,

    /// <summary>A level crescent that starts out centred on the emitter's forward axis and sweeps round by its spin.</summary>
    Arc,

    /// <summary>An upright shaft of light, four times as tall as it is wide, that fades toward the top.</summary>
    Beam,
}
