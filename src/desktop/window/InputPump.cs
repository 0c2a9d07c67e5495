/*
 * Turns what happened since the last poll into calls on Controls: Pump polls once, then handles
 * keys, typed characters and the pointer in that order. Raylib's queues reveal presses that are
 * already over, while the flags in held and pointerHeld carry over from call to call to tell a new
 * press from a lasting one.
 */
using Hurlbat.Platform.Input;
using Raylib_cs;

namespace Hurlbat.Desktop;

/// <summary>Turns Raylib's keyboard and mouse state into the events that an app's <see cref="Controls"/> take.</summary>
internal sealed class InputPump
{
    private static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.J, Key.J), (KeyboardKey.K, Key.K), (KeyboardKey.L, Key.L), (KeyboardKey.E, Key.E),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
    ];

    private static readonly KeyboardKey[] ShortcutKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    /// <summary>
    /// Runs parallel to Keys: an entry is set when its physical key is pressed and cleared by the
    /// first poll that finds the key up.
    /// </summary>
    private readonly bool[] held = new bool[Keys.Length];
    private bool pointerHeld;

    public void Pump(Controls controls)
    {
        // Read before the poll: a quick shortcut's keys may all be up again after it.
        var shortcut = Array.Exists(ShortcutKeys, static key => Raylib.IsKeyDown(key));
        var released = ClickTrap.PollEvents();
        PumpKeys(controls, shortcut);
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
        {
            // ConvertFromUtf32 throws on surrogates and on values beyond Unicode, so those are
            // dropped here.
            if (System.Text.Rune.IsValid(typed))
                controls.Type(char.ConvertFromUtf32(typed));
        }
        PumpMouse(controls, released);
    }

    private void PumpKeys(Controls controls, bool shortcut)
    {
        // The queue has every press, even of a key that is up again by now.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            // Presses come out in order, so Ctrl and V struck between two polls still paste: Ctrl
            // sets the flag before V is looked at.
            shortcut |= Array.IndexOf(ShortcutKeys, pressed) >= 0;
            if (pressed == KeyboardKey.V && shortcut && controls.IsTyping && Raylib.GetClipboardText_() is { } pasted)
                controls.Type(pasted);
            for (var i = 0; i < Keys.Length; i++)
            {
                if (Keys[i].Physical != pressed)
                    continue;
                // Set even if the key is up again. The loop below then finds it up and sends
                // KeyUp, so a quick tap gives both events within one call.
                held[i] = true;
                controls.KeyDown(Keys[i].Key);
            }
        }
        for (var i = 0; i < Keys.Length; i++)
        {
            if (!held[i])
                continue;
            held[i] = Raylib.IsKeyDown(Keys[i].Physical);
            if (!held[i])
                controls.KeyUp(Keys[i].Key);
            else if (Raylib.IsKeyPressedRepeat(Keys[i].Physical))
                controls.KeyRepeat(Keys[i].Key);
        }
    }

    private void PumpMouse(Controls controls, bool released)
    {
        // The position goes first, so that a press or release lands where the pointer is now.
        controls.MovePointer(Raylib.GetMousePosition());
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // With the button up and not held before, released alone sends PointerDown here and
        // PointerUp below: a whole click between two polls.
        if (!pointerHeld && (isDown || released))
            controls.PointerDown();
        if (!isDown && (pointerHeld || released))
            controls.PointerUp();
        pointerHeld = isDown;
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            controls.TurnWheel(notches);
    }
}
