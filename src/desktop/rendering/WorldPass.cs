namespace Hurlbat.Desktop.Rendering;

/// <summary>Draws what a camera sees: solid things from near to far, then see-through ones from far to near.</summary>
internal sealed unsafe class WorldPass(MeshPainter painter)
{
    /// <summary>Metres ahead of the eye at which scenery begins to dissolve, as surface.glsl has it.</summary>
    private const float DissolveRange = 2;

    /// <summary>Added to a distance, to sort something after everything else.</summary>
    private const float Last = 10_000;

    private readonly List<(float Order, Placed Placed)> solid = [];
    private readonly List<(float Order, Placed Placed)> seeThrough = [];
    private readonly List<(float Order, Chunk Chunk)> chunks = [];

    /// <summary>Picks what is in the picture and nearer than <paramref name="range"/>.</summary>
    public void Gather(in Frustum frustum, float range, Scenery? scenery, List<Placed> loose)
    {
        solid.Clear();
        seeThrough.Clear();
        chunks.Clear();
        foreach (var placed in loose)
        {
            var (view, _, bounds) = placed;
            if (!frustum.Sees(bounds) || frustum.DepthOf(bounds) > range)
                continue;
            var distance = frustum.DistanceTo(bounds);
            // Jointed meshes go together, which saves changing shader; water lies behind whatever else can be seen through.
            if (view.Material.Shading == Shading.Lit)
                solid.Add((view.Bones is null ? distance + Last : distance, placed));
            if (view.Material.Shading is Shading.Water or Shading.Waves)
                seeThrough.Add((-Last, placed));
            else if (view.Material.Shading != Shading.Lit || view.Overlay is not null)
                seeThrough.Add((-Vector3.Distance(frustum.Eye, bounds.Center), placed));
        }
        for (var i = 0; i < scenery?.Chunks.Count; i++)
        {
            // What casts no shadow is mostly ground, and everything else hides some of that.
            var chunk = scenery.Chunks[i];
            if (frustum.Sees(chunk.Bounds) && frustum.DepthOf(chunk.Bounds) <= range)
                chunks.Add((frustum.DistanceTo(chunk.Bounds) + (chunk.CastsShadow ? 0 : Last), chunk));
        }
        solid.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        seeThrough.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        chunks.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    public void DrawSolid(in Frustum frustum, float clearDepth)
    {
        DrawScenery(frustum, clearDepth);
        DrawLoose();
    }

    /// <summary>The scenery's chunks alone, or only those that reach into a box.</summary>
    public void DrawScenery(in Frustum frustum, float clearDepth, in Bounds? within = null)
    {
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.CullFace);
        string? prepared = null;
        foreach (var (_, chunk) in chunks)
        {
            if (within is { } box && !chunk.Bounds.Overlaps(box))
                continue;
            var isInTheWay = chunk.CastsShadow && frustum.DepthOf(chunk.Bounds) < Math.Max(DissolveRange, clearDepth);
            var surface = isInTheWay ? Surfaces.Dissolving : Surfaces.Lit;
            if (surface != prepared)
                painter.Prepare(prepared = surface);
            chunk.Draw(asShadow: false);
        }
    }

    /// <summary>The solid things that the chunks don't hold.</summary>
    public void DrawLoose()
    {
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.CullFace);
        // A software renderer fills the scenery's many pixels on other cores while this one works on the fighters' many vertices.
        Gl.Flush();
        foreach (var (_, placed) in solid)
            painter.Draw(placed, Shading.Lit, placed.View.Material.Tint);
    }

    /// <summary>Leaves blending on and depth unwritten, ready for particles.</summary>
    public void DrawSeeThrough()
    {
        Gl.Enable(Gl.Blend);
        Gl.DepthMask(0);
        foreach (var (_, placed) in seeThrough)
        {
            var view = placed.View;
            var (shading, tint) = view.Material;
            if (shading == Shading.Translucent)
                DrawDepthOf(placed);
            if (shading != Shading.Lit)
                painter.Draw(placed, shading, tint);
            if (view.Overlay is { } overlay && view.OverlayTint.A > 0)
                painter.Draw(placed, overlay.Shading == Shading.Lit ? Shading.Translucent : overlay.Shading, view.OverlayTint);
        }
    }

    /// <summary>So that only the nearest skin of a faded prop shows, and not the parts inside it.</summary>
    private void DrawDepthOf(in Placed placed)
    {
        Gl.DepthMask(1);
        Gl.ColorMask(0, 0, 0, 0);
        painter.Draw(placed, Shading.Translucent, Color.White);
        Gl.ColorMask(1, 1, 1, 1);
        Gl.DepthMask(0);
    }
}
