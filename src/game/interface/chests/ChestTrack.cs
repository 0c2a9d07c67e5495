using Hurlbat.Game.Match;

namespace Hurlbat.Game.Interface;

/// <summary>One mode's row of three chests: where it is stored, what they take, and what is in them.</summary>
/// <param name="First">Stars for the first chest; the second takes three times as many, the third five times.</param>
/// <param name="Kind">The <see cref="WeaponKind"/> that its chests hold, or null for any.</param>
/// <param name="Index">The weapon of that kind, or null for any but the plain one.</param>
public sealed record ChestTrack(string Key, int First, int? Kind = null, int? Index = null)
{
    public const int Chests = 3;

    public static ChestTrack Of(GameManager match) => match switch
    {
        { online: false, isSurvival: true } => new(StoredKeys.Tracks.Survival, 12, Index: 2),
        { online: false } => new(StoredKeys.Tracks.Arena, 12, Index: 1),
        { isTeam: true } => new(StoredKeys.Tracks.Team, 4, WeaponKind.Sword),
        { isSurvival: true } => new(StoredKeys.Tracks.OnlineSurvival, 8, Index: 3),
        { isBoss: true } => new(StoredKeys.Tracks.Boss, 4, WeaponKind.Shield),
        _ => new(StoredKeys.Tracks.Deathmatch, 4, WeaponKind.Axe),
    };

    /// <summary>Stars needed for chest 1, 2 or 3.</summary>
    public int Threshold(int chest) => First * (2 * chest - 1);
}
