/*
 * Each template pairs a place with a GameManager and its Refills, and Build turns them into a
 * networked match. Build finishes the hub's settings first, lets MatchStage assemble the common
 * scene, and then adds the network view, the online logic and its layout to the result. Places
 * with water also get flood sounds and minimap markers.
 */
namespace Hurlbat.Content.Scenes;

/// <summary>The four matches that are played in a room.</summary>
public static class OnlineScenes
{
    public static readonly Template Deathmatch = new(SceneNames.Deathmatch, root => Build(root, Glade.Plan, new GameManager
    {
        maxEnergy = 100,
        energyWave = 3,
    }, Refills.Small));

    public static readonly Template TeamDeathmatch = new(SceneNames.TeamDeathmatch, root => Build(root, Fort.Plan, new GameManager
    {
        isTeam = true,
        maxEnergy = 100,
        energyWave = 3,
    }, Refills.Small));

    // A sword can't reach the dragon, but would kill an ally.
    private static readonly Refills Hunt = new(Swords: 0, Shields: 5, Items: 20, ItemWave: 2);

    public static readonly Template BossHunt = new(SceneNames.BossHunt, root => Build(root, Lair.Plan, new GameManager
    {
        isBoss = true,
        maxPlayer = 8,
        maxEnergy = 70,
        energyWave = 2,
    }, Hunt));

    public static readonly Template IslandSurvival =
        new(SceneNames.IslandSurvival, root => Build(root, Island.Plan, new GameManager
        {
            isSurvival = true,
            maxPlayer = 20,
            matchTime = 0,
            maxEnergy = 460,
            energyWave = 3,
            maxBarrel = 30,
        }, Refills.Survival));

    private static void Build(Entity root, PlacePlan plan, GameManager hub, Refills refills)
    {
        // MatchStage.Build reads hub.online to leave out the scene axes, so the flags are set
        // before it runs. A fakePlayer given in a template above is overwritten with 0 here.
        refills.Apply(hub);
        (hub.online, hub.fakePlayer) = (true, 0);
        var place = plan.Build(root);
        // Done before the hub receives the spawn area and brings in its first fighter.
        if (hub.isBoss)
            ClearDragonsReach(place);
        var stage = MatchStage.Build(root, place, hub);
        // The hub has an entity to add to only once MatchStage.Build has attached it.
        hub.Entity.Add(new NetView { isSceneView = true });
        var control = hub.Entity.Add(new OnlineGameLogic { waterT = stage.Place.Water });
        OnlineLayout.Build(stage, control);

        if (stage.Place.Water is not { } water)
            return;
        water.Add(new FloodSounds(hub));
        // Disabled at first, so adding the markers doesn't yet show them.
        foreach (var point in stage.Place.SpawnArea.Children)
            point.Add(new MinimapMarker { Color = Color.White.WithAlpha(0.35f), Size = 9, Enabled = false });
    }

    /// <summary>Nobody should begin the hunt already under the dragon's breath.</summary>
    private static void ClearDragonsReach(Place lair)
    {
        const float SafeDistance = 12;
        // The list is a copy, so destroying a point can't disturb the loop.
        foreach (var point in lair.SpawnArea.Children.ToList())
        {
            // Height counts too: a point 11 metres away and 5 lower is 12.08 from the boss area
            // and stays.
            if (Vector3.Distance(point.Position, lair.BossArea.Position) < SafeDistance)
                point.Destroy();
        }
    }
}
