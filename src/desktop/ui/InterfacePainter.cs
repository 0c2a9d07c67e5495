using Hurlbat.Desktop.Rendering;
using Hurlbat.Platform.Ui;
using SkiaSharp;

namespace Hurlbat.Desktop.Ui;

/// <summary>
/// Draws an app's interface over its world. Everything is painted once, at the size shown, and then drawn as quads.
/// </summary>
public sealed class InterfacePainter : IDisposable
{
    private readonly DrawList list = new();
    private readonly Atlas atlas = new();
    private readonly QuadBatch batch = new();
    private readonly PixelTextures pixels = new();
    private readonly PaintSupplies supplies;
    private readonly SvgSprites drawings;
    private readonly StillSprites stills;
    private readonly ModelPhotos models;
    private readonly TextSprites texts;
    private Slot white;

    internal InterfacePainter(PaintSupplies supplies, Renderer renderer)
    {
        this.supplies = supplies;
        drawings = new SvgSprites(atlas, batch, supplies.Shapes);
        stills = new StillSprites(atlas, renderer);
        models = new ModelPhotos(renderer);
        texts = new TextSprites(atlas, batch, supplies, flaw => Flawed?.Invoke(flaw));
    }

    /// <summary>Tells of a character that no font has, or a text too long for its box, when it is first drawn.</summary>
    public event Action<string>? Flawed;

    /// <summary>
    /// Makes every frame whole however long that takes, where the game would fill in still pictures over several.
    /// </summary>
    public bool IsPatient { get; set; }

    /// <summary>Gives a new app this machine's fonts.</summary>
    public void Adopt(App app)
    {
        app.TextMeasurer = supplies;
        app.Terms.CanShowChinese = () => !supplies.Lettering.Lacks('斧');
    }

    public void Draw(App app)
    {
        // A list learns its own height only by being laid out once.
        if (IsPatient)
            app.Ui.LayOut();

        var screenSize = new Vector2(app.Device.ScreenWidth, app.Device.ScreenHeight);
        app.Ui.Draw(list);
        atlas.BeginFrame(screenSize);
        stills.Prepare(list.Commands, all: IsPatient);
        models.Prepare(list.Commands);
        if (!atlas.Use(white))
            white = atlas.Add(4, 4, static canvas => canvas.Clear(SKColors.White));

        batch.Begin(screenSize);
        foreach (ref readonly var command in list.Commands)
            Draw(command);
        batch.End();
    }

    public void Dispose()
    {
        models.Dispose();
        pixels.FreeAll();
        batch.Dispose();
        atlas.Dispose();
    }

    /// <summary>Frees what was uploaded for a scene that is gone.</summary>
    internal void ForgetScene() => pixels.FreeAll();

    private void Draw(in DrawCommand command)
    {
        switch (command.Kind, command.Picture)
        {
            case (DrawKind.Rectangle, _):
                batch.Draw(command, white.Sprite.Part(Rect.Unit.Inset(0.4f)), command.Box);
                break;
            case (DrawKind.Text, _):
                texts.Draw(command);
                break;
            case (DrawKind.Model, _):
                batch.Draw(command, models.Next(), Pixels.Snap(command.Box, command));
                break;
            case (_, SvgPicture drawing):
                drawings.Draw(command, drawing);
                break;
            case (_, PixelPicture map):
                batch.Draw(command, pixels[map].Part(command.Window), command.Box);
                break;
            case (_, StillPicture) when stills.Find(command) is { } still:
                batch.Draw(command, still.Part(command.Window), Pixels.Snap(command.Box, command));
                break;
        }
    }
}
