namespace Hurlbat.Platform.Ui;

/// <summary>Puts its entity on the <see cref="Minimap"/> for as long as it runs.</summary>
public sealed class MinimapMarker : Component
{
    public Color Color { get; set; } = Color.White;
    public Picture? Picture { get; set; }

    /// <summary>Canvas units across.</summary>
    public float Size { get; set; } = 20;

    protected override void OnEnable() => App.State<Running>().Add(this);

    protected override void OnDisable() => App.State<Running>().Remove(this);

    internal sealed class Running : List<MinimapMarker>;
}
