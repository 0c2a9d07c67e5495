/*
 * Builds the lobby for the mode held in ToolKit.lobbyName when the scene is put up. LookOf turns
 * that mode into a place, a spot, a viewing direction and what the layout shows. The place must be
 * built first, since Ground reads its heights to stand the fighter, and the boss mode's dragon, on
 * the terrain. Fighter and camera share one feet position and one yaw, so they turn together.
 */
namespace Hurlbat.Content.Scenes;

/// <summary>The room browser, in front of the player's own fighter standing in the chosen mode's place.</summary>
public static class LobbyScene
{
    /// <summary>
    /// Shared by the camera and Aside, which must agree for the fighter to stay at its quarter
    /// mark.
    /// </summary>
    private const float FieldOfView = 42;

    public static readonly Template Lobby = new(SceneNames.Lobby, root =>
    {
        var look = LookOf(ToolKit.lobbyName);
        var place = look.Plan.Build(root);
        var feet = Ground(place, look.Spot);
        // The camera looks along look.Yaw, so adding 180 would face it squarely; 160 leaves the
        // fighter turned 20 degrees aside.
        AddFighter(root, feet, look.Yaw + 160);
        AddCamera(root, feet, look.Yaw);
        // The offset isn't turned by look.Yaw: it lies straight beyond the fighter because this
        // look has yaw 0. The spot (0, -3) gives (0.4, 6).
        if (ToolKit.lobbyName == ToolKit.GameMode.BOSS)
            AddDragon(root, Ground(place, look.Spot + new Vector2(0.4f, 9)));
        LobbyLayout.Build(root, look.Tone, look.Emblem, look.Blurb).fadeColor = SceneNames.MatchFade;
        root.AddMusic(Music.Menu);
    });

    private static Look LookOf(ToolKit.GameMode mode) => mode switch
    {
        ToolKit.GameMode.TDM => new(Fort.Plan, new(-17, 0), -90, Tone.Blue, Icons.Flag, "Lobby_About_Teams"),
        ToolKit.GameMode.SurvivalOnline => new(Island.Plan, new(-1.5f, -31), 2, Tone.Cyan, Icons.Wave, "Lobby_About_Island"),
        ToolKit.GameMode.BOSS => new(Lair.Plan, new(0, -3), 0, Tone.Purple, Icons.Dragon, "Lobby_About_Boss"),
        _ => new(Glade.Plan, new(-1, -9), 0, Tone.Orange, Icons.Swords, "Lobby_About_Deathmatch"),
    };

    private static Vector3 Ground(Place place, Vector2 spot) => spot.AtHeight(place.Heights.HeightAt(spot));

    private static void AddFighter(Entity root, Vector3 feet, float yaw)
    {
        var model = root.AddChild(root.App.Resources.Load(ToolKit.modelName), feet, Rotations.FromYaw(yaw))
            .Require<PlayerModel>();
        model.animator.Graph = MenuGraphs.For(model);
        var (axe, sword, shield, _, _, _, _, _) = ToolKit.HumanLoadout;
        model.InitWeapons(axe.ModelIndex, sword.ModelIndex, shield.ModelIndex);
        model.attackRoot.Active = model.backShieldRoot.Active = true;
    }

    private static void AddDragon(Entity root, Vector3 ground)
    {
        var dragon = root.AddChild("Dragon", ground + Vector3.UnitY * DragonLook.HoverHeight);
        dragon.LocalRotation = Rotations.FromYaw(170);
        DragonLook.AddTo(dragon);
    }

    private static void AddCamera(Entity root, Vector3 feet, float yaw)
    {
        var camera = root.AddChild("Camera", feet + Rotations.FromYaw(yaw).Rotate(new Vector3(0, 1.7f, -7.4f)));
        root.App.Stage.MainCamera = camera.Add(new Camera { FieldOfView = FieldOfView, ShadowRange = 18 });
        // The rotation is set only in this callback, because it depends on the screen's shape. At
        // 16:9, Aside gives atan(0.384 * 0.889), about 18.8 degrees.
        camera.Add(new Watcher<float>(
            () => root.App.Device.Aspect, aspect => camera.LocalRotation = Rotations.Euler(0.5f, yaw + Aside(aspect), 0)));
    }

    /// <summary>Degrees to look past the fighter for it to stand a quarter of the way across, clear of the rooms.</summary>
    private static float Aside(float aspect) =>
        float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * aspect / 2));

    /// <param name="Spot">Where the fighter stands.</param>
    /// <param name="Yaw">The direction in which the camera sees it.</param>
    private sealed record Look(PlacePlan Plan, Vector2 Spot, float Yaw, Tone Tone, Picture Emblem, string Blurb);
}
