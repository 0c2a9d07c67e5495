namespace Hurlbat.Content.Layouts;

/// <summary>Lets an item's tip be seen only once the player is near it, so that a wide view isn't full of them.</summary>
public sealed class FadesWhenFar : Widget
{
    // Metres between the item and the player.
    private const float FullyShown = 6;
    private const float Gone = 8;

    private TipHud Tip => field ??= Entity.Require<TipHud>();

    protected override void AfterFrame()
    {
        var player = App.Hub<GameManager>()?.playerInfo?.character;
        var distance = player.Exists() && Tip.target is { } item ? Vector3.Distance(player.xform.Position, item.Position) : Gone;
        Box.Opacity = 1 - Ease.Progress(FullyShown, Gone, distance);
    }
}
