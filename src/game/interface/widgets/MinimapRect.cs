namespace Hurlbat.Game.Interface;

/// <summary>Slides the map's picture so that the minimap's target stays in the middle.</summary>
public sealed class MinimapRect : Component
{
    /// <summary>Metres across the whole picture at scale 1.</summary>
    public const float MapMetres = 200;

    /// <summary>The share of the picture that is in view.</summary>
    public const float WindowShare = 0.2f;

    public Minimap map = null!;
    public Image image = null!;
    public float scale = 1;

    protected override void OnFrame()
    {
        if (!map.Target.Exists())
            return;
        var centre = new Vector2(map.Target.Position.X, map.Target.Position.Z) / (scale * MapMetres) + new Vector2(0.5f);
        image.Window = Rect.Around(centre, new Vector2(WindowShare));
    }
}
