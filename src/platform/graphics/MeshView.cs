namespace Hurlbat.Platform.Graphics;

/// <summary>Shows a mesh at its entity's pose.</summary>
public sealed class MeshView(Mesh mesh) : Component
{
    private Material? overlay;
    private bool isOnStage;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = Material.Lit;

    /// <summary>
    /// A second material over the first, such as the glow of rage. Setting it resets <see cref="OverlayTint"/>.
    /// </summary>
    public Material? Overlay
    {
        get => overlay;
        set
        {
            overlay = value;
            OverlayTint = value?.Tint ?? Color.Clear;
        }
    }

    /// <summary>This view's own colour for its overlay, which can pulse without touching the shared material.</summary>
    public Color OverlayTint { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>A promise that it never moves, so the renderer may merge it with its neighbours and keep its shadow.</summary>
    public bool IsScenery { get; init; }

    /// <summary>Shows the mesh once at each of these poses within its entity, none of them mirrored.</summary>
    public Matrix4x4[]? Copies { get; init; }

    public int CopyCount => Copies?.Length ?? 1;

    /// <summary>For a jointed mesh, the entities that carry its vertices. Each vertex is given in its own bone's space.</summary>
    public Entity[]? Bones { get; set; }

    /// <summary>Its place in <see cref="Stage.Views"/>.</summary>
    internal int Slot { get; set; }

    public Matrix4x4 WorldMatrixOf(int copy) => Copies is null ? Entity.WorldMatrix : Copies[copy] * Entity.WorldMatrix;

    protected override void OnEnable()
    {
        isOnStage = Entity.GetInParents<Diorama>() is null;
        if (isOnStage)
            App.Stage.Add(this);
    }

    protected override void OnDisable()
    {
        if (isOnStage)
            App.Stage.Remove(this);
    }
}
