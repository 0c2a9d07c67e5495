using System.Runtime.InteropServices;
using Hurlbat.Desktop.Rendering;
using Hurlbat.Desktop.Ui;
using Raylib_cs;
using SkiaSharp;

namespace Hurlbat.Desktop;

/// <summary>The process's one window: it feeds an app what the player does, and shows that app's frames.</summary>
public sealed class GameWindow : IDisposable
{
    public const int LeastWidth = 640;
    public const int LeastHeight = 400;

    private readonly InputPump input = new();
    private readonly Housekeeping housekeeping;
    private Task<SKBitmap>? icon;
    private FragmentCount? fragments;

    /// <summary>Opens the window. Where that can't be done, the process ends with a one-line message and exit code 1.</summary>
    public GameWindow(WindowSize size)
    {
        var supplies = new PaintSupplies();
        icon = Task.Run(() => WindowIcon.Paint(supplies.Shapes));
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        OpeningGuard.Open(size, "Hurlbat");
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        RendererName = Gl.RendererName();
        Renderer = new Renderer();
        Painter = new InterfacePainter(supplies, Renderer);
        housekeeping = new Housekeeping(
            () =>
            {
                Renderer.ForgetScene();
                Painter.ForgetScene();
            },
            () => Renderer.PlacesPhotographed);
    }

    public Renderer Renderer { get; }

    /// <summary>What the graphics driver calls the renderer that draws the frames.</summary>
    public string RendererName { get; }
    public InterfacePainter Painter { get; }
    public int Width => Math.Max(1, Raylib.GetScreenWidth());
    public int Height => Math.Max(1, Raylib.GetScreenHeight());
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Whether <see cref="Draw"/> counts fragments, which makes it wait for the drawing to end.</summary>
    public bool CountsFragments { get; set; }

    /// <summary>
    /// The fragments handled in the last frame drawn while <see cref="CountsFragments"/> was on, and those of them that were
    /// nearer than what had been drawn before.
    /// </summary>
    public (long Rasterised, long Passed) FragmentsDrawn { get; private set; }

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Tells a new app, before its first scene, about the window that it will be shown in.</summary>
    public void Adopt(App app)
    {
        Painter.Adopt(app);
        (app.Device.ScreenWidth, app.Device.ScreenHeight) = (Width, Height);
    }

    /// <summary>Hands back to the system, once this work in the background is done, what it no longer needs.</summary>
    public void TidyAfter(Task work) => housekeeping.TidyAfter(work);

    /// <summary>Passes on what has happened to the window, the keyboard and the mouse since the last call.</summary>
    public void Poll(App app)
    {
        input.Pump(app.Input);
        IsClosing |= Raylib.WindowShouldClose();
        (app.Device.ScreenWidth, app.Device.ScreenHeight) = (Width, Height);
    }

    /// <summary>Draws the app as it stands: the world, the interface over it, and the scene fade over both.</summary>
    public void Draw(App app)
    {
        app.Enter();
        housekeeping.Follow(app);
        Raylib.BeginDrawing();
        if (CountsFragments)
            (fragments ??= new FragmentCount()).Begin();
        Renderer.DrawStage(app, Width, Height);
        Painter.Draw(app);
        if (CountsFragments)
            FragmentsDrawn = fragments!.End();
    }

    /// <summary>A copy of what has been drawn and not yet shown.</summary>
    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gl.Read(0, Width, Height, bitmap.GetPixelSpan());

        // The window's rows come bottom first. Reversing all pixels and then each row's turns the picture over in place.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        pixels.Reverse();
        for (var y = 0; y < Height; y++)
            pixels.Slice(y * Width, Width).Reverse();
        return bitmap;
    }

    /// <summary>Draws a frame, sees to what the app has asked of the desktop, and puts the frame on the screen.</summary>
    public void Show(App app)
    {
        Draw(app);
        HostErrands.Run(app, this);
        Raylib.SwapScreenBuffer();
        if (icon is not { IsCompleted: true })
            return;
        using var painted = icon.Result;
        WindowIcon.Apply(painted);
        icon = null;
    }

    public void Dispose()
    {
        fragments?.Dispose();
        Painter.Dispose();
        Raylib.CloseWindow();
    }
}
