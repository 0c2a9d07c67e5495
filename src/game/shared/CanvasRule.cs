namespace Hurlbat.Game;

/// <summary>How every screen of the game fits its canvas to the window's shape.</summary>
public static class CanvasRule
{
    private const float Wide = 16f / 9;

    /// <summary>Sets the canvas's reference resolution, for now and for every later size of the window.</summary>
    public static void FitToScreen(this Canvas canvas) => canvas.ResolutionRule = ReferenceResolution;

    public static Vector2 ReferenceResolution(float aspect) => aspect switch
    {
        < 1.5f => new Vector2(2048, 1536),
        < Wide => new Vector2(1920, Wide / aspect * 1080),
        _ => Canvas.BaseResolution,
    };
}
