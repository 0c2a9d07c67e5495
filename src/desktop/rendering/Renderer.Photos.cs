namespace Hurlbat.Desktop.Rendering;

public sealed unsafe partial class Renderer
{
    /// <summary>
    /// A large indoor photo is taken in bands of this size. Its few triangles are cheap to repeat; smoothing it whole is not.
    /// </summary>
    private const int BandPixels = 160_000;

    /// <summary>The light of an indoor shot. The sun is in the camera's own space, above its left shoulder.</summary>
    private static readonly Atmosphere StudioLight = new()
    {
        SunDirection = new Vector3(0.5f, -0.55f, 0.67f),
        SunColor = Color.Hex(0xFFF6E6),
        SkyLight = Color.Hex(0xA9B8DC),
        GroundLight = Color.Hex(0x8A8296),
        FogStart = 1000,
        FogEnd = 2000,
    };

    /// <summary>
    /// Takes a picture of a template, built for the purpose in an app of its own and run until the shot is due.
    /// </summary>
    /// <remarks>Outdoors, a template that is a whole place brings its own light.</remarks>
    public void Photograph(Template subject, Shot shot, Photo photo)
    {
        var caller = App.Current;
        using (var app = new App(new AppOptions { Resources = caller.Resources, Log = caller.Log }))
        using (app.Enter())
        {
            app.Stage.Atmosphere = shot.Outdoors ?? StudioLight;
            app.Scenes.Load(subject);
            app.Step(0);
            while (app.Clock.RealTime < shot.Delay)
                app.Step(Clock.LongestFrame);
            Photograph(app.Scenes.Root, shot.Outdoors is null ? shot : shot with { Outdoors = app.Stage.Atmosphere }, photo);
        }

        // A whole place is too large to keep about, and when it is played its chunks are drawn instead.
        foreach (var (view, _, _) in loose)
        {
            if (view.IsScenery)
                painter.Free(view.Mesh);
        }
        loose.Clear();
        if (shot.Outdoors is not null)
            PlacesPhotographed++;
    }

    /// <summary>
    /// Whole places photographed so far. Each leaves the scraps of a scene behind, which are better handed back before the
    /// next is taken than left to pile up until a scene changes.
    /// </summary>
    public int PlacesPhotographed { get; private set; }

    /// <summary>
    /// Takes a picture of an entity and all that is shown below it. Raylib's blend mode is plain alpha afterwards.
    /// </summary>
    public void Photograph(Entity subject, Shot shot, Photo photo)
    {
        using var state = new BorrowedState();
        loose.Clear();
        Collect(subject);

        var (eye, target) = (subject.ToWorld(shot.Eye), subject.ToWorld(shot.Target));
        var rotation = subject.Rotation * Rotations.Looking(shot.Target - shot.Eye);
        var distance = Vector3.Distance(eye, target);
        var aspect = (float)photo.Width / photo.Height;
        var frustum = Frustum.Perspective(eye, rotation, shot.FieldOfView, aspect, distance / 40, upsideDown: true);
        var air = shot.Outdoors ?? StudioLight;
        var scene = new SceneUniforms(frustum, air, subject.App.Clock.Now);
        if (shot.Outdoors is null)
            scene.ToSunAndShadowTexel = new Vector4(rotation.Rotate(scene.ToSunAndShadowTexel.AsVector3()), 0);
        else
            shadows.Cast(frustum, target, Math.Max(6, distance * shot.FieldOfView / 25), null, loose, ref scene);

        world.Gather(frustum, air.FogEnd, null, loose);
        var diorama = subject.GetInParents<Diorama>();
        var band = shot.Outdoors is null ? Math.Min(photo.Height, BandPixels / photo.Width) : photo.Height;
        smooth.Reserve(photo.Width, band);
        for (var row = 0; row < photo.Height; row += band)
        {
            Gl.DepthMask(1);
            Gl.BindFramebuffer(Gl.Framebuffer, smooth.Framebuffer);
            Gl.Viewport(0, -row, photo.Width, photo.Height);
            DrawGathered(frustum, scene, shot.Outdoors, softShadows: shot.Outdoors is not null);
            if (diorama is not null || subject == subject.App.Scenes.Root)
                particles.Draw(subject.App.Stage.Particles, frustum, scene, diorama);
            Gl.Copy(
                smooth.Framebuffer, photo.Framebuffer, photo.Width, Math.Min(band, photo.Height - row), Gl.ColorBit, toRow: row);
        }
    }

    private void Collect(Entity entity)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is MeshView { Enabled: true } view)
                Placed.List(view, loose);
        }
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i].Active)
                Collect(entity.Children[i]);
        }
    }
}
