namespace Hurlbat.Platform.Input;

/// <summary>The keys that mean something to the game. Letters are named by their place on a US keyboard.</summary>
public enum Key
{
    W, A, S, D, J, K, L, E,
    Up, Down, Left, Right,
    Space, Shift, Escape, Enter, Tab, Backspace, Delete, Home, End,
}
