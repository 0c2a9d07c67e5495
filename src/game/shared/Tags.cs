namespace Hurlbat.Game;

/// <summary>Tags by which bots find the landmarks of a scene.</summary>
public static class Tags
{
    /// <summary>The island's summit, which the flood never reaches.</summary>
    public const string Finish = "Finish";

    public const string Boss = "Boss";
}
