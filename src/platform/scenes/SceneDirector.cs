namespace Hurlbat.Platform;

/// <summary>Holds the one running scene and changes it, at once or behind a colour fade.</summary>
public sealed class SceneDirector
{
    public const float FadeSeconds = 1;

    private readonly App app;
    private readonly Entity lasting;
    private readonly List<Pool> pools = [];
    private string? next;
    private Color fadeColor;
    private float cover;

    internal SceneDirector(App app)
    {
        this.app = app;
        Root = new Entity(app, "", null);
        lasting = new Entity(app, "Lasting", null);
        Root.Wake();
        lasting.Wake();
    }

    /// <summary>Raised when a scene stands and its components are created, before any of them starts.</summary>
    public event Action? Loaded;

    /// <summary>The parent of everything in the scene.</summary>
    public Entity Root { get; private set; }

    public string Name => Root.Name;

    /// <summary>
    /// True from the moment a change is asked for until the next scene is in full view. No press counts meanwhile.
    /// </summary>
    public bool IsFading => next is not null || cover > 0;

    /// <summary>The colour to draw over the whole screen; clear when no fade runs.</summary>
    public Color Fade => fadeColor.WithAlpha(cover);

    /// <summary>Replaces the scene now. Game code, which runs inside the old one, uses <see cref="FadeTo"/>.</summary>
    public void Load(string name) => Load(app.Resources.Load(name));

    public void Load(Template scene)
    {
        app.Enter();
        Root.Destroy();
        pools.Clear();
        Root = new Entity(app, scene.Name, null);
        scene.Fill(Root).Wake();
        Loaded?.Invoke();
        app.Components.StartPending();
    }

    /// <summary>Covers the screen, loads a scene and uncovers it. While one change is on its way, others are ignored.</summary>
    public void FadeTo(string name, Color color)
    {
        if (next is not null)
            return;
        next = name;
        fadeColor = color;
    }

    /// <summary>Lets an entity outlive the scene it was made in.</summary>
    public void KeepAcrossScenes(Entity entity) => entity.SetParent(lasting, keepWorldPose: true);

    /// <summary>The scene's pool of that name, made on first use.</summary>
    public Pool Pool(string name)
    {
        foreach (var pool in pools)
        {
            if (pool.Name == name)
                return pool;
        }
        pools.Add(new Pool(name, Root));
        return pools[^1];
    }

    public Entity? FindTagged(string tag) => Root.Find(entity => entity.Tag == tag && entity.IsShown);

    internal void Advance()
    {
        var step = app.Clock.UnscaledFrameTime / (FadeSeconds / 2);
        if (next is null)
        {
            cover = Math.Max(0, cover - step);
        }
        else if (cover < 1)
        {
            cover = Math.Min(1, cover + step);
        }
        else
        {
            // The load waits for a fully covered frame, which is what stays on screen while it works.
            var name = next;
            next = null;
            Load(name);
        }
    }

    internal void ReturnDuePooled()
    {
        for (var i = 0; i < pools.Count; i++)
            pools[i].ReturnDue();
    }

    internal void DestroyAll()
    {
        Root.Destroy();
        lasting.Destroy();
    }
}
