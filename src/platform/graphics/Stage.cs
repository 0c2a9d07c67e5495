namespace Hurlbat.Platform.Graphics;

/// <summary>Everything of the 3D world that is there to be drawn. The renderer reads it after each frame.</summary>
public sealed class Stage
{
    private readonly List<MeshView> views = [];
    private readonly List<Camera> cameras = [];

    /// <summary>The running views, in no particular order.</summary>
    public IReadOnlyList<MeshView> Views => views;

    public ParticleField Particles { get; } = new();

    /// <summary>The light and air of the place; each scene sets its own.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>The scene's own camera, known from the moment the scene is built.</summary>
    public Camera? MainCamera
    {
        get => field.Exists() ? field : null;
        set;
    }

    /// <summary>The camera whose view fills the window: of those running, the one of highest priority.</summary>
    public Camera? ShownCamera
    {
        get
        {
            Camera? shown = null;
            foreach (var camera in cameras)
            {
                if (shown is null || camera.Priority >= shown.Priority)
                    shown = camera;
            }
            return shown;
        }
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(MeshView view)
    {
        view.Slot = views.Count;
        views.Add(view);
    }

    internal void Remove(MeshView view)
    {
        var last = views[^1];
        views[last.Slot = view.Slot] = last;
        views.RemoveAt(views.Count - 1);
    }
}
