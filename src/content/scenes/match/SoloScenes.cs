namespace Hurlbat.Content.Scenes;

/// <summary>The two matches against bots.</summary>
public static class SoloScenes
{
    public static readonly Template Arena = new(SceneNames.Arena, root => MatchStage.Build(root, Glade.Plan.Build(root), new GameManager
    {
        maxPlayer = 6,
        maxSword = 3,
        maxShield = 4,
        maxItem = 18,
        itemWave = 2,
        maxEnergy = 90,
        energyWave = 3,
    }));

    public static readonly Template Battleground = new(SceneNames.Battleground, root => MatchStage.Build(root, Ruins.Plan.Build(root), new GameManager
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
}
