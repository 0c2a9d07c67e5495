namespace Hurlbat.Lab.Bench;

/// <summary>
/// Keeps the shown camera from resting, as it never does behind a player who is fighting. The scripted fighters often
/// stand still, and a camera at rest is drawn for much less.
/// </summary>
public sealed class RestlessCamera(App app)
{
    /// <summary>Far less than a pixel.</summary>
    private const float Metres = 0.0005f;

    private int frames;

    /// <summary>Call after each step.</summary>
    public void Sway()
    {
        if (app.Stage.ShownCamera is { } camera)
            camera.Entity.Position += new Vector3(0, frames++ % 2 == 0 ? Metres : -Metres, 0);
    }
}
