namespace Hurlbat.Desktop.Rendering;

/// <summary>
/// Draws a speck that nobody sees with each shader that a fight brings out. A driver compiles a shader when it is first drawn
/// with, which is better done behind a scene fade than at the first blow.
/// </summary>
internal sealed unsafe class ShaderRehearsal(MeshPainter painter)
{
    private readonly Queue<(string Surface, bool Jointed)> waiting = new(
    [
        (Surfaces.Dissolving, false), (Surfaces.Of(Shading.Unlit), false), (Surfaces.Of(Shading.Additive), false),
        (Surfaces.Of(Shading.Translucent), false), (Surfaces.Of(Shading.Rim), false), (Surfaces.Of(Shading.Rim), true),
    ]);

    /// <summary>One a frame, so that the fade stays smooth.</summary>
    public void DrawNext(in SceneUniforms scene, bool softShadows)
    {
        if (!waiting.TryDequeue(out var next))
            return;
        var isSolid = next.Surface == Surfaces.Dissolving;
        Gl.Switch(Gl.Blend, !isSolid);
        Gl.DepthMask((byte)(isSolid ? 1 : 0));
        // The speck lies in the middle of the screen, so that it isn't clipped before it gets as far as the pixel shader.
        painter.Begin(scene with { ToClip = Matrix4x4.Identity }, withSoftShadows: softShadows && isSolid);
        painter.Prepare(next.Surface, next.Jointed);

        var kit = new ShapeKit();
        kit.Box(Vector3.Zero, new Vector3(0.001f), Color.Clear);
        using var speck = new GpuMesh(MeshPacker.Of(kit.ToMesh()));
        speck.Draw();
    }
}
