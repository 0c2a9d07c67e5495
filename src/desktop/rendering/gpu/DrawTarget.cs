namespace Hurlbat.Desktop.Rendering;

/// <summary>A colour and depth buffer to draw into, made anew whenever it must be larger.</summary>
/// <param name="samples">Of each pixel, 0 for a plain one.</param>
/// <param name="depthFormat">How depth is kept; with 8 bits of stencil beside it, it can take the window's own.</param>
internal sealed unsafe class DrawTarget(int samples = 4, uint depthFormat = Gl.Depth24)
{
    private uint color;
    private uint depth;
    private int width;
    private int height;
    private bool isWanted;

    public uint Framebuffer { get; } = Gl.Generate(Gl.GenFramebuffers);

    public void Reserve(int leastWidth, int leastHeight)
    {
        isWanted = true;
        if (width >= leastWidth && height >= leastHeight)
            return;
        (width, height) = (Math.Max(width, leastWidth), Math.Max(height, leastHeight));
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Attach(ref color, Gl.ColorAttachment, Gl.Rgba8);
        var attachment = depthFormat == Gl.Depth24Stencil8 ? Gl.DepthStencilAttachment : Gl.DepthAttachment;
        Attach(ref depth, attachment, depthFormat);
    }

    /// <summary>Lets go of the memory, which at 32 bytes a pixel is much, if the frame has had no use for it.</summary>
    public void EndFrame()
    {
        if (!isWanted && width * height > 1)
        {
            (width, height) = (0, 0);
            Reserve(1, 1);
        }
        isWanted = false;
    }

    private void Attach(ref uint buffer, uint attachment, uint format)
    {
        Gl.Delete(Gl.DeleteRenderbuffers, buffer);
        buffer = Gl.Generate(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, width, height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
