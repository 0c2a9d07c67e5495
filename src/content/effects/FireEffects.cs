/*
 * Holds the recipes for fire and explosions, each a stack of layers taken from Motifs and adjusted
 * using with, which changes a copy and leaves the motif as it was. Blast builds the layers shared
 * by Explosion, BarrelBlast and FireballBlast from a single radius, and Crown turns a flame layer
 * into the ring that Rage uses twice. Offsets are relative to the emitter, so each recipe relies
 * on being played at the spot its summary names. The effects are shared static values, and Bursts
 * compares them to find an idle emitter it can use again.
 */
using static Hurlbat.Content.Effects.Motifs;

namespace Hurlbat.Content.Effects;

/// <summary>Everything that burns or blows up.</summary>
public static class FireEffects
{
    /// <summary>
    /// Measured from the origin of the axe's model, and shared by all four layers of Axe so that
    /// light, flames and embers stay together. The narrow x scatter there, 0.04 against 0.16 for
    /// the flames, keeps the fire in the plane of the blade. This field has to stay above the
    /// effects, since static fields are set in the order they are written and a later one would
    /// still read as zero.
    /// </summary>
    private static readonly Vector3 AxeHead = new(0, 0.58f, 0.14f);
    /// <summary>
    /// Height above the feet, also used in fractions: Burn starts its flames at 0.7 of it, or 0.63,
    /// and Crown sets its ring at a quarter, or 0.225. The smoke of Brazier and the pieces of
    /// BarrelBlast use it too, so changing it for fighters moves those as well.
    /// </summary>
    private static readonly Vector3 Chest = new(0, 0.9f, 0);

    /// <summary>On an axe's model, in the hand or in flight.</summary>
    public static readonly ParticleEffect Axe = new(
        Firelight(1.3f) with { Offset = AxeHead },
        Flames(0.48f) with { PerSecond = 26, PerMetre = 4, Offset = AxeHead, Scatter = new(0.04f, 0.16f, 0.16f) },
        FlameHearts(0.48f) with { PerSecond = 14, PerMetre = 1, Offset = AxeHead, Scatter = new(0.04f, 0.12f, 0.12f) },
        Embers(1.2f) with { PerSecond = 4, PerMetre = 0.6f, Offset = AxeHead });

    /// <summary>At the feet of a fighter felled by fire.</summary>
    public static readonly ParticleEffect Burn = new(
        Firelight(3) with { Offset = Chest },
        Puffs(Hues.Smoke, 0.6f, 1) with
        {
            Burst = 6,
            PerSecond = 14,
            Life = (0.8f, 1.3f),
            Gravity = -9,
            Offset = Chest,
            Scatter = new(0.4f),
        },
        Flames(0.7f) with { Burst = 12, PerSecond = 45, Offset = Chest * 0.7f, Scatter = new(0.55f, 0.4f, 0.7f) },
        FlameHearts(0.7f) with { Burst = 6, PerSecond = 24, Offset = Chest * 0.7f, Scatter = new(0.35f, 0.4f, 0.5f) },
        Embers(3) with { Burst = 10, PerSecond = 12, Offset = Chest })
    { Lingers = 1.5f };

    /// <summary>Where a fighter's axes catch fire.</summary>
    public static readonly ParticleEffect Kindle = new(
        Flash(Hues.FireOrange, 2.6f),
        Flames(0.55f) with { Burst = 12, Speed = (3, 5), Drag = 5 },
        Embers(5) with { Burst = 10 });

    /// <summary>At the feet of a fighter for as long as it rages.</summary>
    public static readonly ParticleEffect Rage = new(
        Shockwave(Hues.FireRed, 3.2f) with { Additive = 0 },
        Flash(Hues.FireOrange, 4) with { Offset = Chest },
        Flames(0.7f) with { Burst = 18, Spread = (80, 90), Speed = (9, 11), Drag = 5, Offset = Chest * 0.4f },
        Firelight(3.4f) with
        {
            Shape = ParticleShape.Patch,
            Offset = new(0, 0.06f, 0),
            PerSecond = 10,
            Additive = 0,
            Colors = [Hues.FireRed.WithAlpha(0), Hues.FireRed.WithAlpha(0.4f), Hues.FireRed.WithAlpha(0)],
        },
        Crown(Flames(0.6f), 60),
        Crown(FlameHearts(0.6f), 30),
        Flames(0.6f) with { PerMetre = 4, Offset = Chest * 0.2f, Scatter = new(0.3f, 0, 0.1f) },
        Embers(2) with { PerSecond = 14, Offset = Chest, Scatter = new(0.5f) });

    /// <summary>In the bowl of a brazier.</summary>
    public static readonly ParticleEffect Brazier = new(
        Firelight(2.6f) with { Offset = new(0, 0.35f, 0) },
        Puffs(Hues.Smoke.WithAlpha(0.45f), 0.45f, 0.5f) with { PerSecond = 3, Life = (1, 1.5f), Gravity = -6, Offset = Chest },
        Flames(0.62f) with { PerSecond = 30, Scatter = new(0.3f, 0, 0.3f), Offset = new(0, 0.12f, 0) },
        FlameHearts(0.66f) with { PerSecond = 18, Scatter = new(0.2f, 0, 0.2f), Offset = new(0, 0.14f, 0) },
        Embers(1.6f) with { PerSecond = 5, Offset = new(0, 0.4f, 0) });

    /// <summary>The end of a fire axe.</summary>
    public static readonly ParticleEffect Explosion = new(Blast(1.5f));

    /// <summary>At the foot of a barrel.</summary>
    public static readonly ParticleEffect BarrelBlast = new(
    [
        new(ParticleShape.Patch)
        {
            // One dark patch that keeps its size and fades from alpha 0.7 through 0.56 to nothing.
            // At 4 seconds it outlasts the other layers, whose longest life is 1.3. It lies just
            // above the ground, while the Blast layers below are raised by 0.8 of Chest, or 0.72;
            // that is added to their own offsets, so any offset set inside Blast survives.
            Burst = 1, Life = (4, 4), Size = (4, 4), Growth = [1], Offset = new(0, 0.06f, 0),
            Colors = Hues.Fading(Color.Hex(0x1E1618, 0.7f)),
        },
        DustRing(16, 0.8f, 13),
        .. Blast(2).Select(layer => layer with { Offset = layer.Offset + Chest * 0.8f }),
        Splinters(12, 10, Color.Hex(0xD8382C)) with { Offset = Chest, Size = (0.35f, 0.7f), Life = (0.8f, 1.1f) },
        Splinters(6, 9, Color.Hex(0x39405A)) with { Offset = Chest, Life = (0.8f, 1.1f) },
    ]);

    /// <summary>
    /// Smoke, fire and embers are counted per metre, so the trail is equally dense at any speed.
    /// The light is counted per second and follows the ball: 14 a second living 0.35 to 0.45
    /// seconds leaves about five or six glows overlapping. Fire starts at full size and is gone
    /// within 0.42 seconds, while smoke starts from nothing and lives at least 0.6, so it shows
    /// behind the flames. The default colour given to Puffs has no effect, because Colors replaces
    /// the whole list.
    /// </summary>
    public static readonly ParticleEffect FireballTrail = new(
        Firelight(3.4f) with { PerSecond = 14 },
        Puffs(Hues.Smoke, 0.5f, 1) with { PerMetre = 1.5f, Life = (0.6f, 0.9f), Growth = [0, 0.5f, 1, 0.7f, 0] },
        Puffs(default, 0.95f, 1.6f) with
        {
            PerMetre = 6,
            Life = (0.25f, 0.42f),
            Growth = [1, 0.75f, 0],
            Scatter = new(0.12f),
            Colors = [Hues.FireYellow, Hues.FireOrange, Hues.FireRed],
        },
        Embers(3) with { PerMetre = 2 });

    /// <summary>
    /// The same seven layers as Explosion at twice the radius. With 3, the ring widens to 3.45, the
    /// flash is 9 across, the large fire puffs reach a size of 2.25 and the sparks leave at up to
    /// 16. Burst counts and lifetimes do not grow with the radius, so a much larger blast would
    /// look thinner.
    /// </summary>
    public static readonly ParticleEffect FireballBlast = new(Blast(3));

    /// <summary>Heat drawn into the dragon's jaws while it rears.</summary>
    public static readonly ParticleEffect DragonCharge = new(
        Firelight(2.4f) with { PerSecond = 22, Duration = 0.45f },
        Flames(0.45f) with { PerSecond = 40, Duration = 0.45f, Scatter = new(0.25f) },
        Embers(2.5f) with { PerSecond = 30, Duration = 0.45f });

    /// <summary>Out of the dragon's jaws, along the emitter's forward axis, as a fireball leaves.</summary>
    public static readonly ParticleEffect DragonBreath = new(
        Flash(Hues.FireYellow, 4),
        Puffs(default, 1.2f, 16) with
        {
            Burst = 6,
            PerSecond = 110,
            Duration = 0.22f,
            Direction = Vector3.UnitZ,
            Spread = (0, 16),
            Life = (0.3f, 0.5f),
            Colors = [Hues.FireCore, Hues.FireYellow, Hues.FireOrange, Hues.FireRed, Hues.Smoke],
        },
        Sparks(14, 14, Hues.FireYellow) with { Direction = Vector3.UnitZ, Spread = (5, 35) });

    /// <summary>Flames that stand in a ring round a fighter's feet, clear of its body, and go where it goes.</summary>
    private static ParticleLayer Crown(ParticleLayer flames, float perSecond) => flames with
    {
        PerSecond = perSecond,
        Offset = Chest * 0.25f,
        Spread = (88, 90),
        Speed = (15, 17),
        Drag = 20,
        Gravity = -45,
        Follows = true,
    };

    /// <summary>A ball of fire whose ring shows just how far it kills.</summary>
    private static ParticleLayer[] Blast(float radius) =>
    [
        Shockwave(Hues.FireYellow, radius * 1.15f) with { Offset = default },
        Puffs(Hues.Smoke.WithAlpha(0.75f), radius * 0.65f, radius * 3.4f) with
        {
            Burst = 10, Life = (0.8f, 1.3f), Gravity = -7, Spread = (0, 100), Growth = [0.1f, 0.9f, 1, 0.7f, 0.4f, 0],
        },
        Flash(Hues.FireOrange, radius * 3),
        Puffs(default, radius * 0.75f, radius * 4.6f) with
        {
            Burst = 16, Life = (0.4f, 0.65f), Drag = 7, Gravity = -6, Spread = (0, 115),
            Colors = [Hues.FireYellow, Hues.FireOrange, Hues.FireOrange, Hues.FireTip, Hues.Smoke.WithAlpha(0.4f)],
        },
        Puffs(default, radius * 0.7f, radius * 2.2f) with
        {
            Burst = 7, Life = (0.25f, 0.42f), Drag = 7, Gravity = -6,
            Colors = [Color.White, Hues.FireCore, Hues.FireYellow, Hues.FireOrange],
        },
        Sparks(18, 7 + radius * 3, Hues.FireYellow) with { Spread = (0, 100), Life = (0.35f, 0.7f) },
        Embers(radius * 3.5f) with { Burst = 12 },
    ];
}
