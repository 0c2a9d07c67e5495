namespace Hurlbat.Game;

/// <summary>The keys of the terms that the rules look up. Each area of the game adds its own in a file beside this one.</summary>
public static partial class Term
{
    public const string You = "You";
}
