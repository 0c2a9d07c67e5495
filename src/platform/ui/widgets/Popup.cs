using Hurlbat.Platform.Audio;

namespace Hurlbat.Platform.Ui;

/// <summary>A part of the interface that springs open and shrinks away. Its entity is active only while it can be seen.</summary>
/// <remarks>Build it on an entity that fills the canvas. It is open at first if that entity is active.</remarks>
public sealed class Popup : Widget
{
    private const float OpenSeconds = 0.32f;
    private const float CloseSeconds = 0.14f;

    private bool closing;
    private float progress = 1;

    /// <summary>The child that springs; without one the popup only fades.</summary>
    public Box? Panel { get; set; }

    /// <summary>A modal popup dims what is behind it, keeps presses from it, and opens on top of its siblings.</summary>
    public bool Modal { get; set; } = true;

    /// <summary>While it is the popup on top, the back key closes it and reaches nothing else.</summary>
    public bool ClosesOnBack { get; set; }

    /// <summary>
    /// Whether it goes in the instant it is closed. A popup whose world goes with it, as the tutorial's lessons go with the
    /// tutorial's camera, would otherwise fade out over a view that it was never meant for.
    /// </summary>
    public bool VanishesOnClose { get; init; }

    public SoundClip? Sound { get; set; }
    public Color Dim { get; set; } = Color.Hex(0x0A1230, 0.72f);

    /// <summary>False from the instant it is closed, though it can be seen a moment longer.</summary>
    public bool IsOpen => Entity.Active && !closing;

    protected internal override bool TakesPointer => Modal;
    protected internal override bool ShieldsChildren => closing;

    public void Open()
    {
        if (IsOpen)
            return;
        (closing, progress) = (false, 0);
        if (Modal)
            Entity.SetParent(Entity.Parent);
        Entity.Active = true;
        App.Audio.Play(Sound);
        Pose();
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        (closing, progress) = (true, 0);
        if (VanishesOnClose || !Entity.IsShown)
            Entity.Active = false;
    }

    /// <summary>
    /// Hidden with what holds it while it closes, it is closed by then, rather than finish closing over whatever is shown when
    /// that comes back.
    /// </summary>
    protected override void OnDisable()
    {
        if (closing)
            Entity.Active = false;
    }

    protected override void OnFrame()
    {
        progress = Math.Min(1, progress + RealFrameTime / (closing ? CloseSeconds : OpenSeconds));
        Pose();
        if (closing && progress == 1)
            Entity.Active = false;
    }

    protected internal override void Draw(DrawList list, float opacity)
    {
        if (Modal)
            list.Rectangle(Box.Pixels, Dim.WithAlpha(Dim.A * opacity));
    }

    private void Pose()
    {
        Box.Opacity = closing ? 1 - progress : Ease.Clamp01(progress * 2.5f);
        Panel?.Swell = closing ? 1 - 0.15f * progress : 0.7f + 0.3f * Ease.OutBack(progress);
    }
}
