using System.Runtime.InteropServices;

namespace Hurlbat.Platform.Input;

/// <summary>
/// An app's keyboard and pointer. Whoever hosts the app feeds it events between frames, and the next frame sees every one of
/// them in order, however short a tap was.
/// </summary>
public sealed partial class Controls
{
    private readonly App app;
    private List<InputEvent> waiting = [];
    private List<InputEvent> events = [];
    private Vector2 fedPointer = new(-1, -1);
    private KeySet held;
    private KeySet pressed;
    private bool backTaken;

    internal Controls(App app) => this.app = app;

    /// <summary>What happened since the frame before, oldest first.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    /// <summary>Pixels from the top left corner of the window.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public bool PointerHeld { get; private set; }

    /// <summary>Whether the pointer's button went down this frame, on a widget or not.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>Set while a text field has the focus. Keys then edit its text and steer nothing.</summary>
    public bool IsTyping { get; set; }

    /// <summary>Whether the back key went down this frame. It doesn't count during a scene fade, and a video keeps it.</summary>
    public bool BackDown => pressed.Has(Key.Escape) && !backTaken && !app.Scenes.IsFading && !app.Advertising.IsShowing;

    /// <summary>Whether the back key is held, the frame in which it goes down included.</summary>
    public bool BackHeld => (held | pressed).Has(Key.Escape);

    /// <summary>Whether a key went down this frame, other than into a text field.</summary>
    public bool WasPressed(Key key) => !IsTyping && pressed.Has(key);

    /// <summary>Keeps this frame's press of the back key from the game.</summary>
    internal void TakeBack() => backTaken = true;

    public void KeyDown(Key key) => waiting.Add(new InputEvent(InputKind.KeyDown, fedPointer, key));

    public void KeyRepeat(Key key) => waiting.Add(new InputEvent(InputKind.KeyRepeat, fedPointer, key));

    public void KeyUp(Key key) => waiting.Add(new InputEvent(InputKind.KeyUp, fedPointer, key));

    public void Tap(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    public void MovePointer(Vector2 pixels)
    {
        if (pixels != fedPointer)
            waiting.Add(new InputEvent(InputKind.PointerMove, fedPointer = pixels));
    }

    public void PointerDown() => waiting.Add(new InputEvent(InputKind.PointerDown, fedPointer));

    public void PointerUp() => waiting.Add(new InputEvent(InputKind.PointerUp, fedPointer));

    public void Click(Vector2 pixels)
    {
        MovePointer(pixels);
        PointerDown();
        PointerUp();
    }

    public void TurnWheel(float notches) => waiting.Add(new InputEvent(InputKind.Wheel, fedPointer, Wheel: notches));

    /// <summary>Enters characters, whether they were typed or pasted.</summary>
    public void Type(string text) => waiting.Add(new InputEvent(InputKind.Text, fedPointer, Text: text));

    internal void BeginFrame()
    {
        (events, waiting) = (waiting, events);
        waiting.Clear();
        (pressed, PointerPressed, dragged, backTaken) = (default, false, 0, false);
        screenButtons.Clear();
        foreach (var happened in Events)
            Apply(happened);
        keyStick.Follow(held, pressed, app.Clock.UnscaledFrameTime);
    }

    private void Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.KeyDown:
                held = held.With(happened.Key);
                pressed = pressed.With(happened.Key);
                break;
            case InputKind.KeyUp:
                held = held.Without(happened.Key);
                break;
            case InputKind.PointerMove:
                dragged += PointerHeld ? happened.Pointer.X - Pointer.X : 0;
                Pointer = happened.Pointer;
                break;
            case InputKind.PointerDown:
                (PointerHeld, PointerPressed, pointerTaken) = (true, true, false);
                break;
            case InputKind.PointerUp:
                PointerHeld = false;
                break;
        }
    }
}
