/*
 * Pairs a colour texture with a framebuffer that draws into it, so that a picture can be rendered,
 * then shown as a texture or read back as a bitmap. Both belong to the photo and go in Dispose,
 * after which neither may be used.
 */
using Raylib_cs;
using SkiaSharp;

namespace Hurlbat.Desktop.Rendering;

/// <summary>A texture that the <see cref="Renderer"/> takes pictures into. Its colours are multiplied by their alpha.</summary>
public sealed unsafe class Photo : IDisposable
{
    public Photo(int width, int height)
    {
        using var state = new BorrowedState();
        var id = Gl.CreateTexture(width, height);
        Texture = new Texture2D
        {
            Id = id,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, id, 0);
    }

    public Texture2D Texture { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;

    /// <summary>
    /// The initializer runs before the constructor's body, so the name exists by the time the
    /// texture is attached to it.
    /// </summary>
    internal uint Framebuffer { get; } = Gl.Generate(Gl.GenFramebuffers);

    public SKBitmap ToBitmap()
    {
        // Premul matches the colours as they are stored, already multiplied by alpha. The caller
        // owns the bitmap.
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Gl.Read(Framebuffer, Width, Height, bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Delete(Gl.DeleteTextures, Texture.Id);
    }
}
