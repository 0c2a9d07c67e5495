/*
 * Turns one particle into triangles according to its layer's shape. Draw takes size and colour
 * from the particle's age, then hands them to the method for that shape, and all of these end in
 * Triangle, which appends to the shared vertex list. They build on the camera's eye and axes, so
 * Build must have set those first. Crisp shapes leave the falloff at zero for full colour
 * throughout; soft ones fade where its length nears 1.
 */
namespace Hurlbat.Platform.Graphics;

public sealed partial class ParticleBatch
{
    /// <summary>
    /// In radii from the centre, running round from the tip. Flame fans out from a point 0.3 below
    /// the centre, so each corner must stay in turn as seen from there, or triangles would overlap
    /// and blend twice.
    /// </summary>
    private static readonly Vector2[] FlameOutline =
    [
        new(0, 1.9f), new(-0.5f, 0.6f), new(-0.9f, 1), new(-0.8f, -0.25f), new(-0.35f, -0.8f),
        new(0.35f, -0.8f), new(0.8f, -0.25f), new(0.7f, 0.7f),
    ];

    private void Draw(in Particle particle)
    {
        var layer = particle.Layer;
        var progress = particle.Age / particle.Life;
        var (center, radius) = (particle.WorldPosition, particle.Size * layer.GrowthAt(progress) / 2);
        // Kept unpacked as well, because puffs, flames and chunks shade it before they pack it.
        var color = layer.ColorAt(progress);
        var ink = Ink(color, layer.Additive);
        if (layer.Shape is ParticleShape.Glow or ParticleShape.Star or ParticleShape.Puff)
        {
            // Drawn nearer and smaller, it looks the same but no longer cuts a straight edge into the ground.
            var pull = radius * (layer.Shape == ParticleShape.Puff ? 0.5f : 0.9f);
            // Scaling distance and radius by one factor keeps the size on screen: a glow of radius
            // 1 at 10 m moves to 9.1 m with radius 0.91. The floor stops a big one close by from
            // coming more than halfway to the eye.
            var nearer = Math.Max(0.5f, 1 - pull / Vector3.Distance(eye, center));
            (center, radius) = (Vector3.Lerp(eye, center, nearer), radius * nearer);
        }
        switch (layer.Shape)
        {
            case ParticleShape.Glow:
                Soft(center, right * radius, up * radius, ink);
                break;
            case ParticleShape.Patch:
                // World axes instead of the camera's keep it level.
                Soft(center, Vector3.UnitX * radius, Vector3.UnitZ * radius, ink);
                break;
            case ParticleShape.Puff:
                Puff(center, radius, particle.Angle, color, layer.Additive);
                break;
            case ParticleShape.Flame:
                Flame(center, radius, particle.Angle, color, layer.Additive);
                break;
            case ParticleShape.Spark:
                // Half the streak's length, growing with speed: radius 0.05 at 3 m/s reaches 0.25
                // m each way.
                var along = particle.Velocity.Normalized() * radius * (2 + particle.Velocity.Length());
                // Square to both the flight and the line of sight, so the streak shows its full
                // width.
                Diamond(center, along, Vector3.Cross(along, center - eye).Normalized() * radius, ink);
                break;
            case ParticleShape.Star:
                Diamond(center, up * radius, right * radius * 0.22f, ink);
                Diamond(center, right * radius * 0.8f, up * radius * 0.22f, ink);
                break;
            case ParticleShape.Chunk:
                Chunk(center, radius, particle.Angle, color);
                break;
            case ParticleShape.Ring:
                Band(center, radius, 0, MathF.Tau, ink, tapers: false);
                break;
            case ParticleShape.Arc:
                // Half a turn, centred on the angle. The spin's sign picks the direction, and with
                // it the end that gets the thick head.
                var sweep = float.CopySign(MathF.PI, particle.Spin);
                Band(center, radius, particle.Angle - sweep / 2, sweep, ink, tapers: true);
                break;
            case ParticleShape.Beam:
                Beam(center, radius, ink);
                break;
        }
    }

    /// <summary>
    /// A unit vector in the camera's plane: 0 is right, a quarter turn is up.
    /// </summary>
    private Vector3 Facing(float angle) => right * MathF.Cos(angle) + up * MathF.Sin(angle);

    /// <summary>
    /// Both vectors are half-diagonals; the two triangles share the one across.
    /// </summary>
    private void Diamond(Vector3 center, Vector3 along, Vector3 across, uint ink)
    {
        Solid(center - across, center + across, center + along, ink);
        Solid(center - across, center + across, center - along, ink);
    }

    private void Puff(Vector3 center, float radius, float angle, Color color, float additive)
    {
        const int Sides = 9;
        // The fan's hub sits off centre, up and to the left, which puts the highlight there.
        var crown = new ParticleVertex(center + (up - right * 0.4f) * radius * 0.3f, default, Ink(color.Shaded(1.04f), additive));
        ParticleVertex last = default;
        // One step more than there are sides, to return to the first corner and close the fan.
        for (var i = 0; i <= Sides; i++)
        {
            var outward = Facing(angle + MathF.Tau * i / Sides);
            // From 0.94 at the bottom to 1.06 on top, measured against the camera's up, so the
            // light stays above while the puff turns.
            var shade = 1 + 0.06f * Vector3.Dot(outward, up);
            var next = new ParticleVertex(center + outward * radius, default, Ink(color.Shaded(shade), additive));
            if (i > 0)
                Triangle(crown, last, next);
            last = next;
        }
    }

    /// <summary>It is yellowest at its heart, leans by its angle, and is mirrored every other turn so that it flickers.</summary>
    private void Flame(Vector3 center, float radius, float angle, Color color, float additive)
    {
        // The sign flips at each full turn of the angle, just when the lean below is zero.
        var x = right * float.CopySign(radius, MathF.Sin(angle / 2));
        var y = (up + right * 0.18f * MathF.Sin(angle)) * radius;
        var heart = new ParticleVertex(center - y * 0.3f, default, Ink(color with { G = Math.Min(1, color.G + 0.3f) }, additive));
        var ink = Ink(color, additive);
        // Starting at the last corner makes the first triangle close the outline.
        var last = new ParticleVertex(center + x * FlameOutline[^1].X + y * FlameOutline[^1].Y, default, ink);
        foreach (var corner in FlameOutline)
        {
            var next = new ParticleVertex(center + x * corner.X + y * corner.Y, default, ink);
            Triangle(heart, last, next);
            last = next;
        }
    }

    private void Chunk(Vector3 center, float radius, float angle, Color color)
    {
        var along = Facing(angle) * radius;
        // Its width swings between 0.25 and 0.65 of the radius, out of step with the turning,
        // which makes a flat shape seem to tumble.
        var across = Facing(angle + 1.3f) * radius * (0.45f + 0.2f * MathF.Sin(angle * 1.7f));
        Solid(center - along, center + along, center + across, Ink(color, 0));
        // The darker half makes the shared diagonal look like a ridge.
        Solid(center - along, center + along, center - across, Ink(color.Shaded(0.72f), 0));
    }

    private void Beam(Vector3 foot, float radius, uint ink)
    {
        var (across, top) = (right * radius, foot + Vector3.UnitY * radius * 8);
        // It fades in below its foot as well, drawn toward the camera so that the ground doesn't hide that.
        var below = foot - (up + forward) * radius * 0.7f;
        // The falloff's second part runs from -1 through 0 at the foot to 1 at the top. Both quads
        // must agree on 0 there, or a seam would show.
        Quad(
            new(below - across, new(-1, -1), ink),
            new(below + across, new(1, -1), ink),
            new(foot + across, new(1, 0), ink),
            new(foot - across, new(-1, 0), ink));
        Quad(
            new(foot - across, new(-1, 0), ink),
            new(foot + across, new(1, 0), ink),
            new(top + across, new(1, 1), ink),
            new(top - across, new(-1, 1), ink));
    }

    /// <summary>Part of a level ring that fades inward. A tapering one swells from nothing to a head near its end.</summary>
    private void Band(Vector3 center, float radius, float from, float sweep, uint ink, bool tapers)
    {
        const int Segments = 24;
        ParticleVertex lastOuter = default, lastInner = default;
        for (var i = 0; i <= Segments; i++)
        {
            var along = (float)i / Segments;
            // Angle 0 points along +z, and a quarter turn along +x.
            var (sin, cos) = MathF.SinCos(from + sweep * along);
            var reach = new Vector3(sin, 0, cos) * radius;
            // Squaring moves the thickest place from the middle to about 0.71 of the way, while
            // both ends stay at zero.
            var depth = tapers ? 0.7f * float.SinPi(along * along) : 0.3f;
            var outer = new ParticleVertex(center + reach, default, ink);
            // A falloff of length 1 is fully clear, so the band fades from its crisp outer edge to
            // here.
            var inner = new ParticleVertex(center + reach * (1 - depth), Vector2.UnitX, ink);
            if (i > 0)
                Quad(lastOuter, lastInner, inner, outer);
            (lastOuter, lastInner) = (outer, inner);
        }
    }
}
