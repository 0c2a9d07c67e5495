namespace Hurlbat.Content.Scenes;

/// <summary>
/// What every match scene is made of: a place with its fires and axes, the camera, the hub, the interface and the music.
/// </summary>
public sealed record MatchStage(Place Place, GameManager Hub, MatchLayout Layout)
{
    /// <param name="hub">With its mode and tuning set.</param>
    public static MatchStage Build(Entity root, Place place, GameManager hub)
    {
        foreach (var spot in place.FireSpots)
            root.AddChild(PickupTemplates.Brazier, spot, Quaternion.Identity);
        // Only the master could take a scene axe, and the other players would go on seeing it.
        foreach (var spot in hub.online ? [] : place.AxeSpots)
            root.AddChild(PickupTemplates.SceneAxe, spot, Rotations.FromYaw(spot.X * 97));

        AddCamera(root, hub);
        hub.spawnArea = place.SpawnArea;
        hub.team1SpawnPoints = [.. place.BlueSpawnArea.Children];
        hub.team2SpawnPoints = [.. place.RedSpawnArea.Children];
        hub.bossArea = place.BossArea;

        // The interface starts before the hub, whose first fighter overwrites what it shows at first.
        var layout = MatchLayout.Build(root, hub, place.Map);
        root.AddChild("Match").AddHub(hub);
        root.AddMusic(Music.Battle);
        return new MatchStage(place, hub, layout);
    }

    /// <summary>Until there is a fighter to follow, the camera looks over the middle of the place.</summary>
    private static void AddCamera(Entity root, GameManager hub)
    {
        var camera = root.AddChild("Camera", root.App.Physics.OnGround(Vector3.Zero) + new Vector3(0, 13, -20));
        camera.LocalRotation = Rotations.Euler(32, 0, 0);
        root.App.Stage.MainCamera = camera.Add(new Camera { FieldOfView = 50, ClearDepth = 7.5f });

        // Far enough to see an axe coming from any side. The dragon needs more room, and a lower view to show its face.
        MatchCamera[] views =
        [
            hub.isBoss
                ? new ARPGCameraController { startingDistance = 20.5f, camXAngle = 43, targetHeight = 1.8f, maxDistance = 24 }
                : new ARPGCameraController { startingDistance = 17.5f, camXAngle = 51, targetHeight = 0.2f },
            hub.isBoss
                ? new ARPGFollowCameraController { startingDistance = 13, camXAngle = 23, targetHeight = 3, Enabled = false }
                : new ARPGFollowCameraController { startingDistance = 9, camXAngle = 26, Enabled = false },
        ];
        foreach (var view in views)
        {
            view.fadeObjects = true;
            view.layersToTransparent = [Layers.TallProp];
            view.fadeMaterial = Materials.CameraFade;
            camera.Add(view);
        }
        CameraEffect.AddTo(camera);
    }
}
