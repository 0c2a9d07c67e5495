/*
 * Measures what a plain shadowed scene costs the processor, or just opens a window for one frame.
 * The command picks the path: the flag leads to a single empty frame whose result is printed,
 * otherwise a report runs the measurement. That draws the same boxes twice per frame, first from
 * the sun into a depth texture, then from the eye with a shader that reads it. Every graphics call
 * depends on the window, so it opens first and closes last.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Material = Raylib_cs.Material;

namespace Hurlbat.Lab.Yardstick;

/// <summary>
/// `lab yardstick`: a bare program, on Raylib alone, that draws a scene the size of a match with a sun that casts
/// shadows. Any machine's figures for the game mean most beside what this costs on the same machine in the same hour.
/// </summary>
public static class YardstickVerb
{
    public const string CpuFigure = "yardstick.cpu_ms";

    /// <summary>Written once the bare window has shown its first frame.</summary>
    public const string FirstFrameLine = "First frame shown";

    /// <summary>Followed by the most memory, in MB, that the bare window's process held up to its first frame.</summary>
    public const string PeakLine = "Peak resident MB: ";

    private const int Width = 1280, Height = 720, ShadowSize = 2048;
    /// <summary>
    /// The warm-up frames are drawn but not counted, so start-up work stays out of the figure; 570
    /// frames are drawn and 450 measured.
    /// </summary>
    private const int WarmUpFrames = 120, Frames = 450;
    private const int Props = 300, Fighters = 20;

    /// <summary>
    /// Raylib finds vertexPosition, vertexNormal, mvp, matModel and colDiffuse by these names and
    /// fills them itself. The sun's uniforms are looked up and set in Measure, so a renamed one
    /// must change there too.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 sunViewProjection;
        out vec3 normal;
        out vec4 fromSun;
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            normal = normalize(mat3(matModel) * vertexNormal);
            fromSun = sunViewProjection * world;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The sun's clip space runs from -1 to 1 and is moved to 0 to 1 to match the depth map. The
    /// 0.002 keeps a surface from shading itself through rounding. Shaded ground keeps 0.45 of its
    /// colour; ground squarely facing the sun gets 0.45 + 0.55 = 1.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec3 normal;
        in vec4 fromSun;
        uniform vec4 colDiffuse;
        uniform vec3 toSun;
        uniform sampler2D shadowMap;
        out vec4 colour;
        void main()
        {
            vec3 at = fromSun.xyz / fromSun.w * 0.5 + 0.5;
            float lit = at.z - 0.002 > texture(shadowMap, at.xy).r ? 0.0 : 1.0;
            colour = vec4(colDiffuse.rgb * (0.45 + 0.55 * lit * max(dot(normalize(normal), toSun), 0.0)), 1.0);
        }
        """;

    public static Command Create()
    {
        var firstFrame = new Option<bool>("--first-frame")
        {
            Description = "Shows one empty frame, says so and ends: a bare start to set the game's beside.",
        };
        var command = new Command("yardstick", "Draws a bare scene with shadows, and times it beside the game.") { firstFrame };
        command.SetAction(given =>
        {
            if (given.GetValue(firstFrame))
                return ShowFirstFrame();
            return Report.Run(Measure);
        });
        return command;
    }

    private static int ShowFirstFrame()
    {
        VirtualDisplay.EnsureOne();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Yardstick");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.EndDrawing();
        Console.WriteLine(FirstFrameLine);
        // Shifting by 20 turns bytes into whole MB, rounding down: 157,286,400 bytes print as 150.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{PeakLine}{Process.GetCurrentProcess().PeakWorkingSet64 >> 20}"));
        Raylib.CloseWindow();
        return 0;
    }

    private static unsafe void Measure(Report report)
    {
        VirtualDisplay.EnsureOne();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Yardstick");
        var shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        var (sunSlot, toSunSlot, mapSlot) = (Raylib.GetShaderLocation(shader, "sunViewProjection"),
            Raylib.GetShaderLocation(shader, "toSun"), Raylib.GetShaderLocation(shader, "shadowMap"));
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        var plain = Raylib.LoadMaterialDefault();
        var (ground, box) = (Raylib.GenMeshPlane(130, 130, 90, 90), Raylib.GenMeshCube(1, 1, 1));
        var shadowMap = ShadowTarget();

        // A fixed seed gives the same props on each run, so figures stay comparable. Adding or
        // reordering random calls below changes the scene.
        var random = new Random(7);
        // Scaling comes before moving, so positions are not scaled. System.Numerics keeps the
        // translation in the last row and Raylib expects it in the last column, hence the
        // transpose.
        var props = Enumerable.Range(0, Props).Select(_ =>
            Matrix4x4.Transpose(Matrix4x4.CreateScale(random.NextSingle() * 2 + 0.5f, random.NextSingle() * 3 + 0.5f, random.NextSingle() * 2 + 0.5f)
                * Matrix4x4.CreateTranslation(random.NextSingle() * 120 - 60, 0.5f, random.NextSingle() * 120 - 60))).ToArray();
        var toSun = Vector3.Normalize(new Vector3(-0.5f, 0.66f, -0.56f));
        var sun = new Camera3D(toSun * 60, Vector3.Zero, Vector3.UnitY, 60, CameraProjection.Orthographic);
        var eye = new Camera3D(new Vector3(0, 13.8f, -10), new Vector3(0, 0, 3), Vector3.UnitY, 50, CameraProjection.Perspective);
        Raylib.SetShaderValue(shader, toSunSlot, toSun, ShaderUniformDataType.Vec3);

        var busyBefore = TimeSpan.Zero;
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            // Read as the first counted frame begins, so the warm-up's processor time is
            // subtracted later.
            if (frame == WarmUpFrames)
                busyBefore = Environment.CpuUsage.TotalTime;
            var fighters = Enumerable.Range(0, Fighters).Select(i =>
            {
                // Fighters stand 18 degrees apart on circles of radius 4 to 8 around (0, 3), the
                // point the eye looks at. The angle comes from the frame number, not the clock, so
                // a slow machine draws the same frames.
                var turn = frame * 0.02f + i * MathF.Tau / Fighters;
                return Matrix4x4.Transpose(Matrix4x4.CreateScale(0.6f, 1.8f, 0.6f)
                    * Matrix4x4.CreateTranslation(MathF.Cos(turn) * (4 + i % 5), 0.9f, MathF.Sin(turn) * (4 + i % 5) + 3));
            }).ToArray();

            Rlgl.EnableFramebuffer(shadowMap.Id);
            Rlgl.Viewport(0, 0, ShadowSize, ShadowSize);
            Rlgl.ClearScreenBuffers();
            Raylib.BeginMode3D(sun);
            // Must be read before EndMode3D, which puts the former matrices back.
            var sunViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
            DrawAll(plain);
            Raylib.EndMode3D();
            Rlgl.DisableFramebuffer();
            // The shadow pass left the viewport 2048 square; the window needs its own size again.
            Rlgl.Viewport(0, 0, Width, Height);

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.SkyBlue);
            // This also makes the shader current, which the raw SetUniform below relies on.
            Raylib.SetShaderValueMatrix(shader, sunSlot, sunViewProjection);
            // The sampler takes a slot number, not a texture id. Slot 10 is clear of slot 0, where
            // the material's own colour texture is bound.
            var slot = 10;
            Rlgl.ActiveTextureSlot(slot);
            Rlgl.EnableTexture(shadowMap.Depth.Id);
            Rlgl.SetUniform(mapSlot, &slot, (int)ShaderUniformDataType.Int, 1);
            Raylib.BeginMode3D(eye);
            DrawAll(material);
            Raylib.EndMode3D();
            Raylib.EndDrawing();

            // Maps is a pointer, so each colour is written into the shared material and must be
            // set just before the meshes that use it. One pass makes 1 + 300 + 20 = 321 draws.
            void DrawAll(Material look)
            {
                look.Maps[0].Color = new Color(120, 170, 90, 255);
                Raylib.DrawMesh(ground, look, Matrix4x4.Identity);
                look.Maps[0].Color = new Color(180, 170, 150, 255);
                foreach (var prop in props)
                    Raylib.DrawMesh(box, look, prop);
                look.Maps[0].Color = new Color(60, 90, 200, 255);
                foreach (var fighter in fighters)
                    Raylib.DrawMesh(box, look, fighter);
            }
        }
        // Processor time of the whole process, over all threads, per counted frame: 900 ms in
        // total gives 2. It is taken before the window closes, so closing is not counted.
        report.Figure(CpuFigure, (Environment.CpuUsage.TotalTime - busyBefore).TotalMilliseconds / Frames);
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Builds a framebuffer with depth alone, as the shadow pass needs no colour. The false asks
    /// for a texture rather than a renderbuffer, which the shader could not sample.
    /// </summary>
    private static RenderTexture2D ShadowTarget()
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        Rlgl.EnableFramebuffer(target.Id);
        target.Depth = new Texture2D
        {
            Id = Rlgl.LoadTextureDepth(ShadowSize, ShadowSize, false),
            Width = ShadowSize,
            Height = ShadowSize,
            Mipmaps = 1,
            Format = (PixelFormat)19,
        };
        Rlgl.FramebufferAttach(target.Id, target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        return target;
    }
}
