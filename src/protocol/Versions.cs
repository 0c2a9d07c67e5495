namespace Hurlbat.Protocol;

/// <summary>What a game and a server must agree on before they talk.</summary>
public static class Versions
{
    /// <summary>
    /// The version of the game: shown in the menu and by <c>--version</c>, stamped on every file of the build, and the
    /// only one that a server admits.
    /// </summary>
    public const string Game = "1.8.0";

    /// <summary>Raised whenever the encoding of a message changes.</summary>
    public const int Wire = 4;
}
