using System.Runtime.InteropServices;

namespace Hurlbat.Desktop.Rendering;

/// <summary>
/// The part of OpenGL 3.3 that the renderer calls directly, for what Raylib's layer lacks: depth comparison, multisampled
/// targets and 32-bit indices.
/// </summary>
internal static unsafe partial class Gl
{
    public const uint Renderer = 0x1F01;
    public const uint Triangles = 0x0004, Clockwise = 0x0900, CounterClockwise = 0x0901;
    public const uint CullFace = 0x0B44, DepthTest = 0x0B71, Blend = 0x0BE2, ScissorTest = 0x0C11, PolygonOffsetFill = 0x8037;
    public const uint DepthBit = 0x0100, ColorBit = 0x4000;
    public const uint Byte = 0x1400, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const uint Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6, Rgba = 0x1908, Rgba8 = 0x8058;
    public const uint Texture2D = 0x0DE1, Texture0 = 0x84C0,
        MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const uint Nearest = 0x2600, Linear = 0x2601, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareToReference = 0x884E;
    public const uint ArrayBuffer = 0x8892, ElementBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const uint FragmentShader = 0x8B30, VertexShader = 0x8B31, CompileStatus = 0x8B81, LinkStatus = 0x8B82;
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, BoundFramebuffer = 0x8CA6, CurrentViewport = 0x0BA2;
    public const uint Depth24Stencil8 = 0x88F0, DepthStencilAttachment = 0x821A;

    // Without this the calls could be looked up at any earlier moment, before there is a context to ask.
    static Gl() { }

    public static uint Generate(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>Makes and binds an empty texture that is sampled smoothly and doesn't repeat.</summary>
    public static uint CreateTexture(int width, int height, bool depth = false)
    {
        var texture = Generate(GenTextures);
        BindTexture(Texture2D, texture);
        TexImage2D(Texture2D, 0, depth ? Depth16 : Rgba8, width, height, 0, depth ? Depth : Rgba, UnsignedByte, null);
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        TexParameteri(Texture2D, WrapS, ClampToEdge);
        TexParameteri(Texture2D, WrapT, ClampToEdge);
        return texture;
    }

    /// <summary>Copies the bottom left corner of one framebuffer to another, which it leaves bound.</summary>
    public static void Copy(uint from, uint to, int width, int height, uint bits, int toRow = 0)
    {
        BindFramebuffer(ReadFramebuffer, from);
        BindFramebuffer(DrawFramebuffer, to);
        BlitFramebuffer(0, 0, width, height, 0, toRow, width, toRow + height, bits, Nearest);
        BindFramebuffer(Framebuffer, to);
    }

    /// <summary>Forgets the errors of calls made so far, so that the next call's can be told.</summary>
    public static void ForgetErrors()
    {
        // Each call gives one of the errors recorded, and there are only so many kinds.
        for (var kind = 0; kind < 16 && GetError() != 0; kind++)
        {
        }
    }

    /// <summary>What the driver calls the renderer that it draws with.</summary>
    public static string RendererName() => Marshal.PtrToStringUTF8((nint)GetString(Renderer)) ?? "";

    /// <summary>Reads a framebuffer's pixels as red, green, blue and alpha bytes, in the order of its rows.</summary>
    public static void Read(uint framebuffer, int width, int height, Span<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height * 4);
        BindFramebuffer(ReadFramebuffer, framebuffer);
        fixed (byte* first = pixels)
            ReadPixels(0, 0, width, height, Rgba, UnsignedByte, first);
        BindFramebuffer(ReadFramebuffer, 0);
    }

    private static nint Find(string name)
    {
        var (path, finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress") :
            OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "") :
            ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(path);
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
    }
}
