namespace Hurlbat.Desktop.Rendering;

/// <summary>
/// The depth of everything near the camera as the sun sees it. The scenery's part is kept from frame to frame, and drawn
/// again only when the camera has travelled some way.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const int Size = 2048;

    /// <summary>The part of its radius by which the area may lag behind the camera.</summary>
    private const float Slack = 0.14f;

    /// <summary>Texels by which a shadow may reach past where its caster's rays land: its edge, and the look-up's lift.</summary>
    private const float EdgeTexels = 3;

    private readonly MeshPainter painter;
    private readonly (uint Framebuffer, uint Texture) kept = CreateLayer();
    private readonly (uint Framebuffer, uint Texture) whole = CreateLayer();
    private (Vector3 Center, Vector3 SunDirection, float Radius, int Version) keptFor;

    public ShadowMap(MeshPainter painter) => this.painter = painter;

    /// <summary>Changes whenever the scenery's shadows are drawn afresh.</summary>
    public int SceneryVersion { get; private set; }

    /// <summary>
    /// The space that holds every point of the scenery on which something that moves casts a shadow this frame. Beyond it, the
    /// scenery's own shadows are all there is. Empty if there is none.
    /// </summary>
    public Bounds MovingShade { get; private set; }

    /// <summary>Draws the shadows within a radius of a point, binds them, and tells the scene's shaders where they lie.</summary>
    public void Cast(in Frustum seen, Vector3 center, float radius, Scenery? scenery, List<Placed> loose, ref SceneUniforms scene)
    {
        var sunDirection = -scene.ToSunAndShadowTexel.AsVector3();
        var isKept = scenery is not null && keptFor == (keptFor.Center, sunDirection, radius, scenery.Version)
            && Vector3.Distance(center, keptFor.Center) < radius * Slack;
        var sun = Aim(isKept ? keptFor.Center : center, sunDirection, radius);

        painter.Begin(scene with { ToClip = sun.ToClip });
        Gl.Viewport(0, 0, Size, Size);
        Gl.Enable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(2, 4);
        if (scenery is null)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, whole.Framebuffer);
            Gl.Clear(Gl.DepthBit);
        }
        else
        {
            if (!isKept)
            {
                keptFor = (center, sunDirection, radius, scenery.Version);
                DrawScenery(scenery, sun);
            }
            Gl.Copy(kept.Framebuffer, whole.Framebuffer, Size, Size, Gl.DepthBit);
        }
        var shade = Bounds.Empty;
        foreach (var placed in loose)
        {
            var (view, _, bounds) = placed;
            if (view is not { CastsShadow: true, Material.Shading: Shading.Lit } || !sun.Sees(bounds))
                continue;
            if (scenery is not null)
            {
                var fall = ShadowFall.Of(bounds, sunDirection, scenery);
                if (!seen.Sees(fall.Swept))
                    continue;
                if (fall.Landing.Min.X <= fall.Landing.Max.X)
                    shade = shade.Including(fall.Landing.Min).Including(fall.Landing.Max);
            }
            painter.DrawShadow(placed);
        }
        Gl.Disable(Gl.PolygonOffsetFill);
        MovingShade = shade.Min.X <= shade.Max.X ? shade.Grown(EdgeTexels * 2 * radius / Size) : Bounds.Empty;

        scene.ToShadow = sun.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        scene.ToSunAndShadowTexel.W = 2 * radius / Size;
        scene.SunAndShadowStrength.W = 1;
    }

    public void Bind() => Gl.BindTexture(Gl.Texture2D, whole.Texture);

    /// <summary>Binds the scenery's shadows alone.</summary>
    public void BindScenery() => Gl.BindTexture(Gl.Texture2D, kept.Texture);

    private static Frustum Aim(Vector3 center, Vector3 sunDirection, float radius)
    {
        // Moving by whole texels only, an edge falls on the same ones every time and doesn't shimmer.
        var rotation = Rotations.Looking(sunDirection);
        var texel = 2 * radius / Size;
        var snapped = Vector3.Round(Quaternion.Conjugate(rotation).Rotate(center) / texel) * texel;
        return Frustum.Parallel(rotation.Rotate(snapped), rotation, new Vector3(radius, radius, radius * 2 + 20));
    }

    private static (uint, uint) CreateLayer()
    {
        var texture = Gl.CreateTexture(Size, Size, depth: true);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        var framebuffer = Gl.Generate(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return (framebuffer, texture);
    }

    private void DrawScenery(Scenery scenery, in Frustum sun)
    {
        SceneryVersion++;
        Gl.BindFramebuffer(Gl.Framebuffer, kept.Framebuffer);
        Gl.Clear(Gl.DepthBit);
        painter.Prepare(Surfaces.Caster);
        for (var i = 0; i < scenery.Chunks.Count; i++)
        {
            if (scenery.Chunks[i] is { CastsShadow: true } chunk && sun.Sees(chunk.Bounds))
                chunk.Draw(asShadow: true);
        }
    }
}
