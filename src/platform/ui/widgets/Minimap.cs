namespace Hurlbat.Platform.Ui;

/// <summary>Draws the running markers around a tracked target, north (world z) up.</summary>
public sealed class Minimap : Widget
{
    /// <summary>What stays in the middle. Without it nothing is drawn.</summary>
    public Entity? Target { get; set; }

    /// <summary>Metres from the left edge to the right.</summary>
    public float Span { get; set; } = 40;

    /// <summary>Drawn in the middle, turned the way the target faces.</summary>
    public Picture? TargetPicture { get; set; }

    /// <summary>Drawn for markers that bring no picture of their own.</summary>
    public Picture? MarkerPicture { get; set; }

    protected internal override void Draw(DrawList list, float opacity)
    {
        if (!Target.Exists())
            return;
        var (area, unit) = (Box.Pixels, Box.PixelsPerUnit);
        list.PushClip(area);
        foreach (var marker in App.State<MinimapMarker.Running>())
        {
            if (marker.Entity == Target || (marker.Picture ?? MarkerPicture) is not { } picture)
                continue;
            var away = (marker.Entity.Position - Target.Position) * area.Width / Span;
            var box = Rect.Around(area.Centre + new Vector2(away.X, -away.Z), unit * marker.Size);
            list.Picture(picture, box, marker.Color.WithAlpha(marker.Color.A * opacity));
        }
        if (TargetPicture is { } arrow)
            list.Picture(
                arrow, Rect.Around(area.Centre, unit * 40), Color.White.WithAlpha(opacity), rotation: Target.Rotation.Yaw());
        list.PopClip();
    }
}
