namespace Hurlbat.Game.Match;

/// <summary>What the end of a match gives the human, as the mode's rules work it out.</summary>
/// <param name="Stars">The stars lit on the end screen, one to three.</param>
/// <param name="Best">Whether the mode's record that the end screen marks fell.</param>
/// <param name="Credits">What the match pays, before any video.</param>
/// <param name="ChestStars">The stars that go toward the mode's chests.</param>
/// <param name="SurvivalSeconds">Seconds of single-player survival, which count toward an interstitial.</param>
public readonly record struct MatchOutcome(int Stars, bool Best, int Credits, int ChestStars, int? SurvivalSeconds = null);
