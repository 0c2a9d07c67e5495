namespace Hurlbat.Content;

/// <summary>Builds the heavy content while the player is still in the menu, so that no scene's load has to wait for it.</summary>
public static class Preparation
{
    /// <summary>Works on one thread of its own. Whatever is wanted before its turn is simply built by whoever wants it.</summary>
    public static Task Begin() => Task.Factory.StartNew(Run, TaskCreationOptions.LongRunning);

    private static void Run()
    {
        foreach (var character in Cast.Characters)
            _ = character.Mesh;
        foreach (var place in PlacePlan.All)
            place.Prepare();

        // Only these two are large enough to have a minimap.
        Ruins.Plan.Map.Paint();
        Island.Plan.Map.Paint();
    }
}
