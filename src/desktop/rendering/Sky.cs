namespace Hurlbat.Desktop.Rendering;

/// <summary>A dome that shades from haze to zenith, with the sun's glow and a ring of slowly drifting clouds.</summary>
internal sealed unsafe class Sky
{
    /// <summary>Metres from the eye, which the sky travels with.</summary>
    private const float Radius = 1000;

    private readonly ShaderProgram domeProgram = new("sky", "DOME");
    private readonly ShaderProgram cloudProgram = new("sky", "CLOUDS");
    private readonly GpuMesh dome = new(MeshPacker.Of(Dome()));
    private readonly GpuMesh clouds = new(MeshPacker.Of(Clouds()));

    public void Draw(in Frustum frustum, in SceneUniforms scene)
    {
        DrawClouds(frustum, scene);
        DrawDome(frustum, scene);
    }

    /// <summary>The clouds alone, which drift. Drawn before the dome, they spare it the pixels that they cover.</summary>
    public void DrawClouds(in Frustum frustum, in SceneUniforms scene)
    {
        if (!IsSeen(frustum))
            return;
        Gl.FrontFace(frustum.IsUpsideDown ? Gl.CounterClockwise : Gl.Clockwise);
        cloudProgram.Use(scene);
        clouds.Draw();
    }

    /// <summary>The dome alone, which a camera at rest sees the same in every frame.</summary>
    public void DrawDome(in Frustum frustum, in SceneUniforms scene)
    {
        if (!IsSeen(frustum))
            return;
        Gl.Disable(Gl.CullFace);
        domeProgram.Use(scene);
        dome.Draw();
    }

    private static bool IsSeen(in Frustum frustum) =>
        frustum.Sees(new Bounds(frustum.Eye - new Vector3(Radius, -1, Radius), frustum.Eye + new Vector3(Radius)));

    private static Mesh Dome()
    {
        var kit = new ShapeKit();
        const int Sides = 16;
        for (var i = 0; i < Sides; i++)
        {
            var (left, right) =
                (Rotations.FromYaw(360f * i / Sides).Forward(), Rotations.FromYaw(360f * (i + 1) / Sides).Forward());
            kit.Triangle(left * Radius, right * Radius, Vector3.UnitY * Radius, Color.White);
        }
        return kit.ToMesh();
    }

    private static Mesh Clouds()
    {
        const int Count = 15;
        var random = new RandomSource(7);
        var kit = new ShapeKit();
        for (var i = 0; i < Count; i++)
        {
            var yaw = (i + random.Float(-0.3f, 0.3f)) * 360 / Count;
            var elevation = i % 2 == 0 ? random.Float(5, 9) : random.Float(11, 19);
            var place = Rotations.Euler(-elevation, yaw, 0).Forward() * Radius * 0.6f;
            using var cloud = kit.At(place, new Vector3(0, yaw, 0), new Vector3(random.Float(13, 18) + elevation * 0.7f));
            var puffs = random.Int(3, 5);
            for (var puff = 0; puff < puffs; puff++)
            {
                var along = puff - (puffs - 1) / 2f;
                var size = random.Float(0.9f, 1.2f) * (1.2f - 0.3f * Math.Abs(along));
                using (kit.At(new Vector3(along * 1.15f, 0, random.Float(-0.4f, 0.4f)), scale: new Vector3(size)))
                    kit.Lathe(
                        [new(0.8f, 0), new(1.05f, 0.28f), new(0.9f, 0.68f), new(0.5f, 0.98f), new(0, 1.08f)], 8, Color.White);
            }
        }
        return kit.ToMesh();
    }
}
