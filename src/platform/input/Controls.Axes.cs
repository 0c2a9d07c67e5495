namespace Hurlbat.Platform.Input;

// The named axes and buttons, which the keys and the on-screen controls feed alike.
public sealed partial class Controls
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
    public const string Fire3 = "Fire3";

    /// <summary>What <see cref="MouseX"/> reads for a drag of one window width a second.</summary>
    private const float DragGain = 6;

    private readonly KeyStick keyStick = new();
    private readonly List<string> screenButtons = [];
    private float dragged;
    private bool pointerTaken;

    /// <summary>
    /// The deflection of the on-screen stick, right and up, of length 1 at most. It stays until it is set again.
    /// </summary>
    public Vector2 ScreenStick { get; set; }

    /// <summary>How far the pointer was dragged sideways this frame, in pixels, unless a widget took the press.</summary>
    public float FreeDrag => pointerTaken ? 0 : dragged;

    private Vector2 Stick => ScreenStick != Vector2.Zero || IsTyping ? ScreenStick : keyStick.Deflection;

    /// <summary>Claims the press under way for a widget, so that dragging on from it doesn't turn the fighter.</summary>
    public void TakePointer() => pointerTaken = true;

    /// <summary>Presses a button from an on-screen control, for the rest of this frame.</summary>
    public void PressButton(string button) => screenButtons.Add(button);

    public float Axis(string axis) => axis switch
    {
        Horizontal => Stick.X,
        Vertical => Stick.Y,
        MouseX => DragGain * FreeDrag / app.Device.ScreenWidth / Math.Max(app.Clock.UnscaledFrameTime, 0.001f),
        _ => throw new ArgumentException($"There is no axis \"{axis}\".", nameof(axis)),
    };

    /// <summary>Whether a button went down this frame, by key or on screen.</summary>
    public bool ButtonDown(string button) => screenButtons.Contains(button) || (!IsTyping && pressed.Overlaps(KeysOf(button)));

    /// <summary>Whether one of a button's keys is down, so that its on-screen twin can look pressed.</summary>
    public bool ButtonHeld(string button) => !IsTyping && (held | pressed).Overlaps(KeysOf(button));

    private static KeySet KeysOf(string button) => button switch
    {
        Fire1 => KeySet.Of(Key.J, Key.Space),
        Fire2 => KeySet.Of(Key.K, Key.Shift),
        Fire3 => KeySet.Of(Key.L, Key.E),
        _ => throw new ArgumentException($"There is no button \"{button}\".", nameof(button)),
    };
}
