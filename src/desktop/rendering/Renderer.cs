namespace Hurlbat.Desktop.Rendering;

/// <summary>Draws an app's stage into the window, and single entities into photos. It lives as long as the window does.</summary>
public sealed unsafe partial class Renderer
{
    /// <summary>The lowest quality level with smoothed edges and filters.</summary>
    private const int SmoothQuality = 2;

    /// <summary>Metres from the eye to the nearest thing that is drawn.</summary>
    private const float Near = 0.25f;

    /// <summary>How far ahead of the eye the middle of the shadowed area lies, as a part of its radius.</summary>
    private const float ShadowLead = 0.55f;

    /// <summary>Metres by which the blurred edge of a shadow may reach past the box that holds its caster's.</summary>
    private const float ShadeMargin = 0.5f;

    /// <summary>How far the scenery drawn again over the backdrop is drawn nearer, so that it passes the backdrop's depths.</summary>
    private const float DepthSteps = 4;

    private readonly MeshPainter painter = new();
    private readonly Scenery scenery = new();
    private readonly List<Placed> loose = [];
    private readonly DrawTarget smooth = new();
    private readonly StillBackdrop backdrop = new();
    private readonly Sky sky = new();
    private readonly PostPass post = new();
    private readonly ParticlePass particles = new();
    private readonly WorldPass world;
    private readonly ShadowMap shadows;
    private readonly ShaderRehearsal rehearsal;
    private Photo? unfiltered;

    internal Renderer()
    {
        using var state = new BorrowedState();
        world = new WorldPass(painter);
        rehearsal = new ShaderRehearsal(painter);
        shadows = new ShadowMap(painter);
    }

    /// <summary>Frees what was uploaded for a scene that is gone.</summary>
    internal void ForgetScene() => painter.FreeAll();

    /// <summary>Fills the window with what the shown camera sees, or with the haze if there is none.</summary>
    internal void DrawStage(App app, int width, int height)
    {
        using var state = new BorrowedState();
        var air = app.Stage.Atmosphere;
        loose.Clear();
        scenery.Follow(app.Stage, loose);
        painter.EndFrame();
        smooth.EndFrame();
        backdrop.EndFrame();
        if (app.Stage.ShownCamera is not { } camera)
        {
            Clear(air.Haze);
            return;
        }

        var frustum = FrustumOf(camera, (float)width / height);
        var scene = new SceneUniforms(frustum, air, app.Clock.Now);
        scene.HazeAndClearDepth.W = camera.ClearDepth;
        var ahead = camera.Entity.Position + camera.Entity.Forward * camera.ShadowRange * ShadowLead;
        shadows.Cast(frustum, ahead, camera.ShadowRange, scenery, loose, ref scene);

        var isSmooth = app.Quality >= SmoothQuality;
        var view = new StillBackdrop.View(frustum.Eye, frustum.Rotation, camera.FieldOfView, camera.ClearDepth, width, height,
            scenery.Version, shadows.SceneryVersion, air);
        // Smoothed edges would need a backdrop of as many samples, which costs more memory than it saves time.
        var isStill = !isSmooth && backdrop.Serves(view, width, height);
        if (isSmooth)
            smooth.Reserve(width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, isSmooth ? smooth.Framebuffer : isStill ? backdrop.Framebuffer : 0);
        Gl.Viewport(0, 0, width, height);
        world.Gather(frustum, air.FogEnd, scenery, loose);
        if (isStill)
            DrawOverBackdrop(frustum, scene, air, view);
        else
            DrawGathered(frustum, scene, air, isSmooth);
        particles.Draw(app.Stage.Particles, frustum, scene);
        if (app.Scenes.IsFading)
            rehearsal.DrawNext(scene, isSmooth);
        if (isSmooth)
            Filter(camera, width, height);
        if (isStill)
            backdrop.Show(view);
        Gl.Flush();
    }

    private static Frustum FrustumOf(Camera camera, float aspect)
    {
        var (eye, rotation) = (camera.Entity.Position, camera.Entity.Rotation);
        if (camera.Entity.Get<CameraShake>() is { } shake)
            (eye, rotation) = (eye + rotation.Rotate(shake.Offset), rotation * shake.Tilt);
        return Frustum.Perspective(eye, rotation, camera.FieldOfView, aspect, Near, upsideDown: false);
    }

    private static void Clear(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    private void DrawGathered(in Frustum frustum, in SceneUniforms scene, Atmosphere? outdoors, bool softShadows)
    {
        Clear(outdoors?.Haze ?? Color.Clear);
        shadows.Bind();
        painter.Begin(scene, frustum.IsUpsideDown, softShadows);
        world.DrawSolid(frustum, scene.HazeAndClearDepth.W);
        if (outdoors is not null)
            sky.Draw(frustum, scene);
        painter.Begin(scene, frustum.IsUpsideDown);
        world.DrawSeeThrough();
    }

    /// <summary>
    /// As <see cref="DrawGathered"/> does, but with the scenery and the sky's dome copied from the backdrop, and drawn again
    /// only where the shadows of moving things may fall on it.
    /// </summary>
    private void DrawOverBackdrop(in Frustum frustum, in SceneUniforms scene, Atmosphere? outdoors, in StillBackdrop.View view)
    {
        var (seen, uniforms, clearDepth) = (frustum, scene, scene.HazeAndClearDepth.W);
        backdrop.CopyInto(view, () =>
        {
            Clear(outdoors?.Haze ?? Color.Clear);
            shadows.BindScenery();
            painter.Begin(uniforms, seen.IsUpsideDown);
            world.DrawScenery(seen, clearDepth);
            if (outdoors is not null)
                sky.DrawDome(seen, uniforms);
        });

        shadows.Bind();
        painter.Begin(scene, frustum.IsUpsideDown);
        var shade = shadows.MovingShade;
        if (StillBackdrop.ScreenBox(frustum, view.Width, view.Height, shade) is var (x, y, width, height))
        {
            // Depths there are the backdrop's own, so the scenery passes them again and takes the moving shadows on.
            Gl.Enable(Gl.ScissorTest);
            Gl.Scissor(x, y, width, height);
            Gl.Switch(Gl.PolygonOffsetFill, !backdrop.KeepsDepthExactly);
            Gl.PolygonOffset(0, -DepthSteps);
            world.DrawScenery(frustum, clearDepth, shade.Grown(ShadeMargin));
            Gl.Disable(Gl.PolygonOffsetFill);
            Gl.Disable(Gl.ScissorTest);
        }
        world.DrawLoose();
        if (outdoors is not null)
            sky.DrawClouds(frustum, scene);
        painter.Begin(scene, frustum.IsUpsideDown);
        world.DrawSeeThrough();
    }

    private void Filter(Camera camera, int width, int height)
    {
        if (unfiltered is null || (unfiltered.Width, unfiltered.Height) != (width, height))
        {
            unfiltered?.Dispose();
            unfiltered = new Photo(width, height);
        }
        Gl.Copy(smooth.Framebuffer, unfiltered.Framebuffer, width, height, Gl.ColorBit);
        post.Draw(unfiltered, camera.Entity);
    }
}
