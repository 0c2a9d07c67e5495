namespace Hurlbat.Platform.Input;

/// <summary>The things a player can do with keyboard and mouse.</summary>
public enum InputKind
{
    KeyDown,

    /// <summary>A key has been held long enough to repeat. Only text editing cares.</summary>
    KeyRepeat,

    KeyUp,
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,

    /// <summary>Characters typed or pasted.</summary>
    Text,
}

/// <summary>One thing that the player did.</summary>
/// <param name="Pointer">Where the pointer was at that moment, in pixels from the top left corner of the window.</param>
/// <param name="Wheel">Notches turned; positive is away from the player.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Pointer, Key Key = default, float Wheel = 0, string Text = "");
