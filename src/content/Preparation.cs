namespace Hurlbat.Content;

/// <summary>Builds the heavy content in the background from the start, so that no scene's load has to wait for it.</summary>
public static class Preparation
{
    /// <summary>
    /// Works on one thread of its own, place by place. Whatever is wanted before its turn is simply built by whoever wants
    /// it, and a load waits at most for the one place that is under way.
    /// </summary>
    public static Task Begin() => Task.Factory.StartNew(Run, TaskCreationOptions.LongRunning);

    private static void Run()
    {
        // The menu's big button and the tutorial both lead to the arena, so it comes first; every match wants fighters.
        Glade.Plan.Prepare();
        foreach (var character in Cast.Characters)
            _ = character.Mesh;
        foreach (var place in PlacePlan.All)
            place.Prepare();

        // Only these two are large enough to have a minimap.
        Ruins.Plan.Map.Paint();
        Island.Plan.Map.Paint();
    }
}
