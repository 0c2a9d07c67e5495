/*
 * Rebuilds one list of triangles for a camera at each call to Build, which first stores the eye
 * and axes that all the drawing methods read. Halos and ribbons go in before the particles, and
 * since depth isn't written, what comes later in the list is laid over what came before. All
 * shapes pass through Triangle into that list, and the caller gets a view of it, not a copy.
 */
using System.Runtime.InteropServices;

namespace Hurlbat.Platform.Graphics;

/// <summary>Turns a <see cref="ParticleField"/> into triangles for one camera, to be drawn in a single call.</summary>
public sealed partial class ParticleBatch
{
    /// <summary>Metres ahead of the camera between which anything is drawn.</summary>
    private const float Nearest = 0.4f, Farthest = 60;

    private readonly List<ParticleVertex> vertices = [];
    private Vector3 eye, right, up, forward;

    /// <summary>Three vertices to a triangle, in the world. They hold until the next call.</summary>
    /// <param name="diorama">Whose particles to draw in place of the world's. Halos and ribbons belong to the world.</param>
    public ReadOnlySpan<ParticleVertex> Build(
        ParticleField field, Vector3 cameraPosition, Quaternion cameraRotation, Diorama? diorama)
    {
        // Keeps the list's memory for reuse, which is why an earlier result doesn't outlast this
        // call.
        vertices.Clear();
        eye = cameraPosition;
        (right, up) = (cameraRotation.Rotate(Vector3.UnitX), cameraRotation.Rotate(Vector3.UnitY));
        forward = cameraRotation.Forward();

        if (diorama is null)
            DrawHalosAndRibbons(field);
        foreach (ref readonly var particle in field.Live)
        {
            // With no diorama given, this picks the emitters that have none.
            if (particle.Emitter.Diorama == diorama && IsInView(particle.WorldPosition))
                Draw(particle);
        }
        return CollectionsMarshal.AsSpan(vertices);
    }

    /// <summary>
    /// Multiplies by opacity, then lowers alpha alone: at opacity 0.5, red 1 packs as 0.5 with
    /// alpha 0.5 if additive is 0, or alpha 0 if it is 1.
    /// </summary>
    private static uint Ink(Color color, float additive) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A * (1 - additive)).Pack();

    /// <summary>
    /// Measures depth along the view, not distance, and only for the centre; what lies off to the
    /// sides still passes.
    /// </summary>
    private bool IsInView(Vector3 point) => Vector3.Dot(point - eye, forward) is > Nearest and < Farthest;

    private void DrawHalosAndRibbons(ParticleField field)
    {
        foreach (var halo in field.Halos)
        {
            var (center, radius) = (halo.Entity.Position, halo.Size * halo.Entity.Scale.Y / 2);
            if (IsInView(center))
                Soft(center, right * radius, up * radius, Ink(halo.Color, halo.Additive));
        }
        foreach (var ribbon in field.Ribbons)
            Ribbon(ribbon);
    }

    private void Ribbon(RibbonTrail ribbon)
    {
        ParticleVertex lastLeft = default, lastRight = default;
        for (var i = 0; i < ribbon.Length; i++)
        {
            var (point, strength) = ribbon[i];
            // The direction between both neighbours, or to the only one at an end. A lone point
            // has none, but draws no quad either.
            var along = ribbon[Math.Min(i + 1, ribbon.Length - 1)].Position - ribbon[Math.Max(i - 1, 0)].Position;
            // The root narrows it more slowly than it fades: at strength 0.25 it is half as wide
            // and a quarter as opaque.
            var across = Vector3.Cross(along, point - eye).Normalized() * ribbon.Width / 2 * MathF.Sqrt(strength);
            var ink = Ink(ribbon.Color.WithAlpha(ribbon.Color.A * strength), ribbon.Additive);
            // Stopping at 0.8 instead of 1 leaves the edges about a tenth of the colour.
            var nextLeft = new ParticleVertex(point - across, new Vector2(-0.8f, 0), ink);
            var nextRight = new ParticleVertex(point + across, new Vector2(0.8f, 0), ink);
            if (i > 0)
                Quad(lastLeft, lastRight, nextRight, nextLeft);
            (lastLeft, lastRight) = (nextLeft, nextRight);
        }
    }

    /// <summary>
    /// The falloff reaches 1 at the middle of each side, so the square shows as a round spot with
    /// clear corners.
    /// </summary>
    private void Soft(Vector3 center, Vector3 x, Vector3 y, uint ink) => Quad(
        new(center - x - y, new(-1, -1), ink),
        new(center + x - y, new(1, -1), ink),
        new(center + x + y, new(1, 1), ink),
        new(center - x + y, new(-1, 1), ink));

    private void Solid(Vector3 a, Vector3 b, Vector3 c, uint ink) =>
        Triangle(new(a, default, ink), new(b, default, ink), new(c, default, ink));

    /// <summary>
    /// Corners must go round the edge in order, as the split runs from a to c.
    /// </summary>
    private void Quad(in ParticleVertex a, in ParticleVertex b, in ParticleVertex c, in ParticleVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// The only place that adds vertices, which keeps them in whole threes.
    /// </summary>
    private void Triangle(in ParticleVertex a, in ParticleVertex b, in ParticleVertex c)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }
}
