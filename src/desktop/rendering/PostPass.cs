/*
 * Draws a finished photo over the window's framebuffer with one triangle, taking the settings from
 * whichever filter components are running on the camera. The streaked program is used only while a
 * radial blur runs; the other filters are just numbers sent to either program.
 */
namespace Hurlbat.Desktop.Rendering;

/// <summary>Puts a finished picture of the world on the screen through the filters that run on its camera.</summary>
internal sealed unsafe class PostPass
{
    private readonly ShaderProgram plain = new("post", "SHARP");
    private readonly ShaderProgram streaked = new("post", "STREAKED");
    private readonly GpuMesh screen;

    public PostPass()
    {
        var kit = new ShapeKit();
        // Reaches to 3 so that one triangle covers the whole square from -1 to 1: its long edge, x
        // + y = 2, just touches the corner (1, 1).
        kit.Triangle(new Vector3(-1, -1, 0), new Vector3(3, -1, 0), new Vector3(-1, 3, 0), Color.White);
        screen = new GpuMesh(MeshPacker.Of(kit.ToMesh()));
    }

    public void Draw(Photo world, Entity camera)
    {
        var (grade, blur, flash) = (Running<PostEffect>(camera), Running<RadialBlur>(camera), Running<ColorFlash>(camera));
        var program = blur is null ? plain : streaked;
        program.Use(default);
        // A filter that isn't running gets neutral values: saturation and contrast 1, the rest 0.
        program.SetItem([
            new Vector4(grade?.Saturation ?? 1, grade?.Contrast ?? 1, grade?.Vignette ?? 0, blur?.Strength ?? 0),
            flash?.Current.ToVector() ?? Vector4.Zero]);

        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.BindTexture(Gl.Texture2D, world.Texture.Id);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        screen.Draw();
    }

    private static T? Running<T>(Entity camera) where T : Component =>
        camera.Get<T>() is { IsRunning: true } filter ? filter : null;
}
