using Raylib_cs;

namespace Hurlbat.Desktop.Rendering;

/// <summary>Takes OpenGL over from Raylib, and when disposed hands it back the way Raylib expects to find it.</summary>
internal unsafe ref struct BorrowedState
{
    private readonly bool scissored;
    private fixed int viewport[4];
    private readonly int framebuffer;

    public BorrowedState()
    {
        Rlgl.DrawRenderBatchActive();
        fixed (int* box = viewport, bound = &framebuffer)
        {
            Gl.GetIntegerv(Gl.CurrentViewport, box);
            Gl.GetIntegerv(Gl.BoundFramebuffer, bound);
        }
        scissored = Gl.IsEnabled(Gl.ScissorTest) != 0;
        Gl.Disable(Gl.ScissorTest);
        Gl.Enable(Gl.DepthTest);
        Gl.ActiveTexture(Gl.Texture0);
        // Every shader multiplies its colour by its alpha, so one blend serves for covering and for adding light.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public void Dispose()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, (uint)framebuffer);
        Gl.Viewport(viewport[0], viewport[1], viewport[2], viewport[3]);
        Gl.Switch(Gl.ScissorTest, scissored);
        Gl.Disable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.Enable(Gl.Blend);
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.BindVertexArray(0);
        Gl.BindTexture(Gl.Texture2D, 0);
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }
}
