namespace Hurlbat.Game.Match;

/// <summary>
/// What the master tells a newcomer of the match: an entry for each roster record in the four arrays, the clock, and the
/// dragon's life (0 outside the hunt), which the newcomer would need if it became master.
/// </summary>
public readonly record struct MatchState(
    string[] Ids, int[] Scores, int[] Kills, int[] Levels, int Timer, float DragonLife);
