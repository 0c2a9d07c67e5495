namespace Hurlbat.Content.Tables;

/// <summary>How each character is come by. Each call makes fresh records, since the menu writes progress into them.</summary>
/// <remarks>
/// Only the last locked character with a kind of mission can be won, so the easier of two missions comes later. The diamond
/// prices add up to under half of the diamonds there are to be had, so that revives and an exchange put nobody out of reach.
/// Every character but the first gives a skill point once it is had, and there are exactly as many skill levels to buy.
/// </remarks>
public static class Roster
{
    /// <summary>The character that the calendar gives.</summary>
    public const int DailyReward = 1;

    public static ModelData[] Create()
    {
        ModelData[] roster =
        [
            new() { unlocked = true },
            new(),
            new() { priceCash = 1000 },
            new() { requiredShare = 1 },
            new() { price = 150 },
            new() { priceCash = 1500 },
            new() { requiredTotalKills = 400 },
            new() { requiredTime = 240 },
            new() { requiredKills = 20 },
            new() { requiredScore = 8000 },
            new() { priceCash = 3000 },
            new() { price = 200 },
            new() { requiredKills = 5 },
            new() { requiredScore = 2500 },
            new() { requiredTotalKills = 40 },
            new() { requiredTime = 75 },
            new() { priceCash = 5000 },
            new() { priceCash = 7500 },
            new() { priceCash = 10000 },
            new() { price = 350 },
            new() { priceCash = 15000 },
        ];
        if (roster.Length != Cast.Characters.Count)
        {
            throw new InvalidOperationException(
                $"{nameof(Roster)}.{nameof(Create)} has {roster.Length} lines for the {Cast.Characters.Count} characters of " +
                $"{nameof(Cast)}.{nameof(Cast.Characters)}: give each character its line, in the same order.");
        }
        foreach (var (number, character) in roster.Index())
            (character.modelName, character.name) = (ResourcePaths.Model(number), Cast.Characters[number].Name);
        return roster;
    }

    /// <summary>The locked character whose mission keeps another's of the same kind from counting, or null.</summary>
    public static ModelData? MustComeFirst(ModelData[] roster, int id) =>
        !roster[id].unlocked && MissionKind(roster[id]) is { } kind
            ? roster.Skip(id + 1).LastOrDefault(other => !other.unlocked && MissionKind(other) == kind)
            : null;

    private static int? MissionKind(ModelData character) => character switch
    {
        { requiredTotalKills: > 0 } => 0,
        { requiredKills: > 0 } => 1,
        { requiredScore: > 0 } => 2,
        { requiredTime: > 0 } => 3,
        _ => null,
    };
}
