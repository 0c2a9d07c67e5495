namespace Hurlbat.Game.Match;

/// <summary>The names by which the rules drive a fighter's animation graph.</summary>
public static class FighterAnimation
{
    /// <summary>The layer of the arms and chest, which plays over the running legs.</summary>
    public const int UpperBody = 1;

    /// <summary>Turns metres a second into <see cref="Speed"/>.</summary>
    public const float SpeedScale = 0.25f;

    // Floats.
    public const string Speed = "Speed";
    public const string AttackSpeed = "AttackSpeed";

    // Bools. "Armed" also names the standing and running state.
    public const string Armed = "Armed";
    public const string Shield = "Shield";
    public const string Reload = "Reload";

    // Triggers.
    public const string Roll = "Roll";
    public const string Hit = "Hit";

    // States of the upper body.
    public const string Attack = "Attack";
    public const string ExitAttack = "ExitAttack";
    public const string Pick = "Pick";
    public const string PickLeft = "PickLeft";

    // States of the whole body.
    public const string Sword = "Sword";

    /// <summary>One of the four deaths, from 1.</summary>
    public static string Dead(int number) => $"Dead{number}";
}
