using Hurlbat.Platform.Audio;

namespace Hurlbat.Platform.Ui;

/// <summary>A box that can be clicked. It grows under the pointer, sinks when pressed, and can throb to draw the eye.</summary>
public class Button : Widget
{
    /// <summary>The animation state in which a button springs in and comes to rest.</summary>
    public const string Enter = "Enter";

    /// <summary>The animation state in which a button throbs.</summary>
    public const string Idle = "Idle";

    private const float EnterSeconds = 0.3f;

    private float swell = 1;
    private float entered = 1;
    private bool wasHovered;

    public event Action? Clicked;

    /// <summary>While this is off the button swallows presses and answers none.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The attention pulse, which rests while the button is not interactable.</summary>
    public bool Pulsing { get; set; }

    public SoundClip? Sound { get; set; }
    public SoundClip? HoverSound { get; set; }

    /// <summary>How much it grows under the pointer. Wide rows and big cards want less than a small button.</summary>
    public float HoverGrowth { get; set; } = 0.05f;

    protected internal override bool TakesPointer => true;

    protected internal override bool EndsTyping => Interactable;

    protected virtual bool LooksPressed => IsPressed && IsHovered;

    /// <summary>Plays <see cref="Enter"/> or <see cref="Idle"/>.</summary>
    public void Play(string state)
    {
        Pulsing = state == Idle;
        entered = Pulsing ? 1 : 0;
    }

    protected internal override void OnRelease(Vector2 pixel, bool inside)
    {
        if (!inside || !Interactable)
            return;
        App.Audio.Play(Sound);
        OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnFrame()
    {
        if (IsHovered && !wasHovered && Interactable)
            App.Audio.Play(HoverSound);
        wasHovered = IsHovered;

        var wanted = !Interactable ? 1 : LooksPressed ? 1 - 1.4f * HoverGrowth : IsHovered ? 1 + HoverGrowth : 1;
        if (Pulsing && Interactable && wanted == 1)
            wanted += 0.035f * (1 + (float)Math.Sin(App.Clock.RealTime * 6));
        swell = Ease.Lerp(swell, wanted, RealFrameTime * 22);
        entered = Math.Min(1, entered + RealFrameTime / EnterSeconds);
        Box.Swell = swell * (0.7f + 0.3f * Ease.OutBack(entered));
    }
}
