namespace Hurlbat.Protocol;

/// <summary>What a game and a server must agree on before they talk.</summary>
public static class Versions
{
    /// <summary>The online version of the game; a server admits no other.</summary>
    public const string Game = "1.7.1";

    /// <summary>Raised whenever the encoding of a message changes.</summary>
    public const int Wire = 4;
}
