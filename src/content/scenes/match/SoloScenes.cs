namespace Hurlbat.Content.Scenes;

/// <summary>The two matches against bots.</summary>
public static class SoloScenes
{
    public static readonly Template Arena = new(SceneNames.Arena, root => Build(root, Glade.Plan, new GameManager
    {
        maxPlayer = 6,
        maxSword = 3,
        maxShield = 4,
        maxItem = 18,
        itemWave = 2,
        maxEnergy = 90,
        energyWave = 3,
    }));

    public static readonly Template Battleground = new(SceneNames.Battleground, root => Build(root, Ruins.Plan, new GameManager
    {
        isSurvival = true,
        maxPlayer = 20,
        fakePlayer = 30,
        maxSword = 12,
        maxShield = 16,
        maxItem = 110,
        itemWave = 3,
        maxEnergy = 440,
        energyWave = 4,
        maxBarrel = 36,

        // Bots wake just before they come into view.
        aiIdleRange = 17,
    }));

    private static void Build(Entity root, PlacePlan plan, GameManager hub) => MatchStage.Build(root, plan.Build(root), hub);
}
