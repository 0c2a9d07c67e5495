/*
 * Lines up figures that differ in mesh or material and photographs them twice, plain and with the
 * rage effect. Build makes the whole scene while the app opens, camera effect included; Write then
 * runs it and changes only that effect. Pawn and Model make the meshes in code, so another kind of
 * surface takes one more entry in samples.
 */
namespace Hurlbat.Lab.Sheets;

/// <summary>Every way the renderer can draw a surface, side by side on a lawn by the water.</summary>
public static class ShadingSheets
{
    public static void Write(Studio studio)
    {
        var app = studio.Open(Build);
        studio.Run(app, 1);
        studio.Save("shading", studio.Screen(app));
        // Nothing turns rage off again, so the plain picture has to be saved first.
        CameraEffect.Instance.Rage(true);
        studio.Save("shading-rage", studio.Screen(app));
    }

    private static void Build(Entity root)
    {
        var camera = root.AddChild("Camera", new Vector3(0, 4.2f, -9));
        camera.LocalRotation = Rotations.Euler(12, 0, 0);
        camera.Add(new Camera());
        CameraEffect.AddTo(camera);

        // The box's top is at y = 0, where the samples stand, and it ends at z = 4. Beyond that
        // the sea shows, half a unit lower.
        root.Add(new MeshView(Model(kit => kit.Box(new Vector3(0, -1, -3), new Vector3(24, 2, 14), Color.Hex(0x8BC955))))
        {
            IsScenery = true,
            CastsShadow = false,
        });
        var sea = Model(
            kit => kit.Quad(new(-99, -0.5f, -99), new(-99, -0.5f, 99), new(99, -0.5f, 99), new(99, -0.5f, -99), Color.White));
        root.Add(new MeshView(sea) { Material = new Material(Shading.Water, Color.Hex(0x2FA8DC, 0.9f)), CastsShadow = false });

        var orange = Color.Hex(0xF07A30);
        MeshView[] samples =
        [
            new(Pawn(orange)) { IsScenery = true },
            new(Pawn(Color.Hex(0xB8C2D0), shine: 1)),
            new(Pawn(Color.Hex(0x50E8FF), glow: 0.8f)),
            new(Pawn(Color.Hex(0x3F6FD0))) { Overlay = new Material(Shading.Rim, new Color(1, 0.8f, 0.4f)) },
            new(Pawn(orange)) { Material = new Material(Shading.Translucent, Color.White.WithAlpha(0.4f)) },
            new(Pawn(orange)) { Material = Material.Unlit },
            new(Pawn(orange.WithAlpha(0.4f))) { Material = Material.Additive },
        ];
        // Seven samples, two apart, run from x = -6 to x = 6. The 3 is the middle index and has to
        // change with their number.
        foreach (var (i, sample) in samples.Index())
            root.AddChild("Sample", new Vector3((i - 3) * 2, 0, 0)).Add(sample);
    }

    private static Mesh Pawn(Color color, float shine = 0, float glow = 0) => Model(kit =>
    {
        // Both settings last until the end of the lambda, so they cover the lathe and the ball
        // alike.
        using var polish = kit.Shiny(shine);
        using var light = kit.Glowing(glow);
        kit.Lathe([new(0.6f, 0), new(0.6f, 0.2f), new(0.3f, 0.5f), new(0.2f, 1.2f)], 10, color);
        kit.Ball(new Vector3(0, 1.5f, 0), 0.5f, color, sides: 10);
    });

    private static Mesh Model(Action<ShapeKit> draw) => ShapeKit.Model(draw).Value;
}
