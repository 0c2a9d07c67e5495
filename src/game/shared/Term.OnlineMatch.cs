namespace Hurlbat.Game;

// Before and around an online match.
public static partial class Term
{
    public const string MatchWillBegin = "Match_Will_Begin";
    public const string SurvivorsFound = "Survivors_Found";
    public const string Flood = "Flood_Text";
    public const string FloodComing = "Flood_Coming_Text";
}
