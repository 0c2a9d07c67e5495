namespace Hurlbat.Content;

/// <summary>Builds the heavy content in the background from the start, so that no scene's load has to wait for it.</summary>
public static class Preparation
{
    /// <summary>The place that each match is played in.</summary>
    private static readonly Dictionary<string, PlacePlan> PlaceOf = new()
    {
        [SceneNames.Arena] = Glade.Plan,
        [SceneNames.Battleground] = Ruins.Plan,
        [SceneNames.Deathmatch] = Glade.Plan,
        [SceneNames.TeamDeathmatch] = Fort.Plan,
        [SceneNames.BossHunt] = Lair.Plan,
        [SceneNames.IslandSurvival] = Island.Plan,
    };

    /// <summary>Only these are large enough to have a minimap.</summary>
    private static readonly PlacePlan[] Mapped = [Ruins.Plan, Island.Plan];

    /// <summary>
    /// Works on one thread of its own, place by place, from the one the player most likely enters next: that of the match
    /// last set out for, if any. Whatever is wanted before its turn is simply built by whoever wants it, and a load waits
    /// at most for its own place, if that is under way.
    /// </summary>
    public static Task Begin(string? lastMatch = null) => Start(Order(lastMatch));

    /// <summary>
    /// Works on the place of one match scene, once the player has chosen its mode: its lobby stands in that place, and a
    /// room takes longer to find than it takes to make ready. The places of the online modes are made only so, since each
    /// is kept once made, and a player keeps none of those of the modes that they never play.
    /// </summary>
    public static Task BeginFor(string scene) => Start([PlaceOf[scene]]);

    /// <summary>
    /// The likely place first, and then every match wants fighters. A new player's big button and tutorial lead to the
    /// arena, and the battleground is the next mode on offer.
    /// </summary>
    public static PlacePlan[] Order(string? lastMatch)
    {
        var likely = lastMatch is not null && PlaceOf.TryGetValue(lastMatch, out var last) ? last : Glade.Plan;
        return [.. new[] { likely, Glade.Plan, Ruins.Plan }.Distinct()];
    }

    private static Task Start(PlacePlan[] order) => Task.Factory.StartNew(() => Run(order), TaskCreationOptions.LongRunning);

    private static void Run(PlacePlan[] order)
    {
        Prepare(order[0]);
        foreach (var character in Cast.Characters)
            _ = character.Mesh;
        foreach (var place in order.Skip(1))
            Prepare(place);
    }

    private static void Prepare(PlacePlan place)
    {
        place.Prepare();
        if (Mapped.Contains(place))
            place.Map.Paint();
    }
}
