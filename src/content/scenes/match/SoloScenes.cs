/*
 * Sets up the offline matches by handing a place, a tuned GameManager and its Refills to
 * MatchStage. Neither template sets online.
 */
namespace Hurlbat.Content.Scenes;

/// <summary>The two matches against bots.</summary>
public static class SoloScenes
{
    public static readonly Template Arena = new(SceneNames.Arena, root => Build(root, Glade.Plan, new GameManager
    {
        maxPlayer = 6,
        maxEnergy = 90,
        energyWave = 3,
    }, Refills.Small));

    public static readonly Template Battleground = new(SceneNames.Battleground, root => Build(root, Ruins.Plan, new GameManager
    {
        isSurvival = true,
        maxPlayer = 20,
        fakePlayer = 30,
        maxEnergy = 440,
        energyWave = 4,
        maxBarrel = 36,

        // Bots wake just before they come into view.
        aiIdleRange = 17,
    }, Refills.Survival));

    /// <summary>
    /// Arguments are evaluated in order, so the place stands and the refills are on the hub before
    /// MatchStage.Build reads either.
    /// </summary>
    private static void Build(Entity root, PlacePlan plan, GameManager hub, Refills refills) =>
        MatchStage.Build(root, plan.Build(root), refills.Apply(hub));
}
