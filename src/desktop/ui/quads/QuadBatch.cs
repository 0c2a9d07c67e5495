/*
 * Turns each command into a convex polygon, cuts it to the fill, turns and clips it, and queues it
 * as quads. Draw belongs between Begin and End, since Begin sets the shader and premultiplied
 * blending that it relies on.
 */
using Hurlbat.Platform.Ui;
using Raylib_cs;

namespace Hurlbat.Desktop.Ui;

/// <summary>Draws sprites as a command asks. It cuts and clips them itself, so only a change of texture ends a batch.</summary>
internal sealed class QuadBatch : IDisposable
{
    private readonly Shader shader =
        Raylib.LoadShaderFromMemory(Source("interface.vertex.glsl"), Source("interface.fragment.glsl"));
    private readonly int screenSizeSlot;

    public QuadBatch() => screenSizeSlot = Raylib.GetShaderLocation(shader, "screenSize");

    public void Begin(Vector2 screenSize)
    {
        // Flushes what is already queued, so that it is drawn under the state it was queued for.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Raylib.SetShaderValue(shader, screenSizeSlot, screenSize, ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(shader);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Draws a sprite in <paramref name="place"/>, which is the command's box or a piece of it.</summary>
    public void Draw(in DrawCommand command, Sprite sprite, Rect place)
    {
        if (place.IsEmpty)
            return;
        var shape = new Polygon(place, sprite.Uv);
        var box = command.Box;
        switch (command.Fill)
        {
            case FillMode.Horizontal:
                // Measured on the whole box, not on place, so the pieces of a sliced picture share
                // one cut: a box at 100, 200 wide and filled by 0.25, ends at 150.
                shape.Keep(new Vector2(box.X + box.Width * command.FillAmount, 0), -Vector2.UnitX);
                break;
            case FillMode.Radial:
                // More than half a turn is not convex, so the right half goes by itself.
                if (command.FillAmount > 0.5f)
                {
                    var rightHalf = shape;
                    rightHalf.Keep(box.Centre, Vector2.UnitX);
                    // Emit changes the polygon it is given, so it gets a copy and shape stays
                    // whole for the other half.
                    Emit(command, sprite.Texture, ref rightHalf);
                }
                var (sin, cos) = MathF.SinCos(command.FillAmount * MathF.Tau);
                shape.Keep(box.Centre, command.FillAmount > 0.5f ? -Vector2.UnitX : Vector2.UnitX);
                // The fill runs clockwise from the top. At 0.25, sin is 1 and cos is 0, so what
                // lies above the centre is kept, leaving the top right quarter.
                shape.Keep(box.Centre, new Vector2(-cos, -sin));
                break;
        }
        Emit(command, sprite.Texture, ref shape);
    }

    public void End()
    {
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static void Emit(in DrawCommand command, uint texture, ref Polygon shape)
    {
        // Turning comes after the fill's cut, which turns with the picture, and before the clip,
        // which stays upright on the screen.
        if (command.Rotation != 0)
            shape.Turn(command.Box.Centre, command.Rotation);
        shape.ClipTo(command.Clip);
        var grey = command.Grey ? 1 : 0;
        var tint = command.Color.Pack();
        // Quads fan out from corner 0. Five corners give 0, 1, 2, 3 and then 0, 3, 4, 4, a
        // triangle with its last corner repeated; fewer than three give nothing.
        for (var i = 1; i + 1 < shape.Count; i += 2)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub((byte)tint, (byte)(tint >> 8), (byte)(tint >> 16), (byte)(tint >> 24));
            Corner(shape[0], grey);
            Corner(shape[i], grey);
            Corner(shape[i + 1], grey);
            Corner(shape[Math.Min(i + 2, shape.Count - 1)], grey);
            Rlgl.End();
        }
    }

    private static void Corner(Vector4 corner, float grey)
    {
        Rlgl.TexCoord2f(corner.Z, corner.W);
        // The z coordinate carries the grey flag to the shader, not a depth.
        Rlgl.Vertex3f(corner.X, corner.Y, grey);
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(QuadBatch).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
