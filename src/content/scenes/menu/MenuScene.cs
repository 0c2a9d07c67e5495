/*
 * Puts up the menu scene while the camp's design is prepared on another thread. The camera, the
 * viewpoints, the fighter roots and the tutorial are created meanwhile and handed to MainMenu,
 * from which MenuLayout then builds the interface. The camp's empty entity is made early and
 * filled at the very end, once the design is ready.
 */
namespace Hurlbat.Content.Scenes;

/// <summary>
/// The scene that the game starts in: a camp with the chosen fighter, the carousel and the tutorial's clearing.
/// </summary>
public static class MenuScene
{
    public static readonly Template Template = new(SceneNames.Menu, Build);

    private static void Build(Entity root)
    {
        // The camp's design takes longest: worked out beside the rest, and put up last.
        var design = Task.Run(Camp.Plan.Prepare);
        var shell = root.AddChild("Shell");
        shell.Add(new QualityOptions());
        shell.Add(new Startup());
        var camp = root.AddChild(Camp.Plan.Name);
        root.AddMusic(Music.Menu);

        var camera = root.AddChild("Camera");
        root.App.Stage.MainCamera = camera.Add(new Camera { FieldOfView = 35, ShadowRange = 16 });
        // Main view and weapon view are about 3.3 metres apart, within CameraGlide's limit of 6,
        // so a move between them glides.
        camera.Add(new CameraGlide());
        CameraEffect.AddTo(camera);

        var canvas = root.AddChild("Menu");
        // The initialiser runs before the outer Add, so the canvas, viewpoints and tutorial exist
        // by the time MainMenu joins the entity.
        var hub = canvas.Add(new MainMenu
        {
            cs = canvas.Add(new Canvas()),
            t1 = AddViewpoint(root, "Main view", Camp.Knoll, eye: new(0, 1.8f, -6.5f), target: new(0, 1.35f, 0)),
            t2 = AddViewpoint(root, "Carousel view", Camp.Carousel, eye: new(0, 2.6f, -10.2f), target: new(0, 1.62f, -2)),
            t3 = AddViewpoint(root, "Weapon view", Camp.Knoll, eye: new(2.4f, 1.7f, -8.7f), target: new(2.4f, 1.3f, 0)),
            characterRoot = root.AddChild("Chosen fighter", Camp.Knoll),
            selectorRoot = root.AddChild("Roster", Camp.Carousel + new Vector3(0, 0.02f, -2)).Hidden(),
            anim = MenuGraphs.Male,
            animFemale = MenuGraphs.Female,
            data = Roster.Create(),
            axeData = WeaponTables.Axes(),
            swordData = WeaponTables.Swords(),
            shieldData = WeaponTables.Shields(),
            buyAudio = canvas.Add(new SoundSource { Clip = Sounds.Buy }),
            diamondClip = Sounds.Diamond,
            share = root.AddShare(),
            tutorial = TutorialStage.Build(root),
            fadeColor = SceneNames.MatchFade,
            duration = 0.6f,
        });
        // The viewpoints look toward positive z, so 180 would face them squarely; 188 turns the
        // fighter 8 degrees off.
        hub.characterRoot.LocalRotation = Rotations.FromYaw(188);
        MenuLayout.Build(hub);
        // Build must not start on a half-prepared design. Waiting also rethrows here anything that
        // failed in Prepare.
        design.Wait();
        Camp.Plan.Build(root, camp);
    }

    /// <summary>
    /// Eye and target are both offsets from the stage point, so moving a stage carries its view
    /// along.
    /// </summary>
    private static Entity AddViewpoint(Entity root, string name, Vector3 stage, Vector3 eye, Vector3 target)
    {
        var viewpoint = root.AddChild(name, stage + eye);
        viewpoint.LookAt(stage + target);
        return viewpoint;
    }
}
