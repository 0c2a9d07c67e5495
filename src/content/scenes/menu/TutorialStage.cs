namespace Hurlbat.Content.Scenes;

/// <summary>The tutorial's two fighters, their marks in the clearing, its camera and the hub that supplies their axes.</summary>
internal static class TutorialStage
{
    private const int PlayerModel = 0;
    private const int EnemyModel = 12;

    public static TutorialManager Build(Entity root)
    {
        var stage = root.AddChild("Tutorial", Camp.Clearing);
        stage.AddChild("Match").AddHub(new GameManager { isTutorial = true });

        var camera = stage.AddChild("Tutorial camera");
        camera.Add(new ARPGCameraController { startingDistance = 12.5f, camXAngle = 44, targetHeight = 1.6f });
        var player = AddFighter(stage, "Pupil", PlayerModel);
        player.Entity.AddOwnMarker();

        // The enemy's first axe flies wide. Its later ones fly from p4 toward p2, across the way that the player rolls to p5.
        return stage.Add(new TutorialManager
        {
            cam = camera.Add(new Camera { FieldOfView = 42, Priority = 1, ShadowRange = 20, Enabled = false }),
            player = player,
            enemy = AddFighter(stage, "Rival", EnemyModel),
            p1 = AddMark(stage, -2, -1, yaw: 90),
            p2 = AddMark(stage, 1, 1.6f, yaw: 150),
            p3 = AddMark(stage, 3.2f, -1),
            p4 = AddMark(stage, 1, 4.4f),
            p5 = AddMark(stage, -5, -1),
        });
    }

    private static Entity AddMark(Entity stage, float x, float z, float yaw = 0)
    {
        var mark = stage.AddChild("Mark", new Vector3(x, 0, z));
        mark.LocalRotation = Rotations.FromYaw(yaw);
        return mark;
    }

    private static TutorialAI AddFighter(Entity stage, string name, int number)
    {
        var entity = stage.AddChild(name).Hidden();
        var model = entity.AddChild(Cast.Templates[number]).Require<PlayerModel>();
        model.InitWeapons(0, 0, 0);
        model.shieldRoot.Active = model.backShieldRoot.Active = model.swordRoot.Active = model.sheathRoot.Active = false;
        var script = new TutorialAI { model = model };
        entity.AddFighter(script, new CharacterAnimator { isTutorial = true, attackRate = 0.9f });
        entity.Require<NavAgent>().Speed = ToolKit.baseMoveSpeed;
        return script;
    }
}
