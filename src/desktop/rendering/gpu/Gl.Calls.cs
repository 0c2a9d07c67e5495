/*
 * Binds the OpenGL functions that the renderer calls to static function pointers, so that a call
 * such as Gl.Clear goes to the driver without a marshalling stub. Find gets the address by its GL
 * name, and a cast gives it a signature. The compiler checks that cast against the field's type,
 * but nothing checks either against the driver, so a wrong width or order of arguments fails only
 * at run time. GL enums are passed as uint and its booleans as one byte. What the calls set stays
 * set in the current context, so their order matters.
 */
namespace Hurlbat.Desktop.Rendering;

// Each is looked up when this class is first used, which must be after the window has opened.
internal static unsafe partial class Gl
{
    /// <summary>
    /// Takes Texture0 plus the unit's index, not the bare index. Later BindTexture calls act on the
    /// unit chosen here.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture =
        (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    /// <summary>
    /// Only one query may run on a target at a time, but different targets may overlap, as
    /// FragmentCount's two do. Each target then needs an EndQuery of its own.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BeginQuery =
        (delegate* unmanaged<uint, uint, void>)Find("glBeginQuery");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// Framebuffer 0 is the window, which is why StillBackdrop can give 0 when it has no buffer of
    /// its own.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    /// <summary>
    /// The first eight numbers are corners, not sizes: left, bottom, right and top of the source,
    /// then of the destination. Depth can be copied only between matching formats and without
    /// smoothing; otherwise GL raises an error and copies nothing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes and as wide as a pointer. The driver has taken its copy by the time
    /// this returns, so the data need stay pinned only for the call. Null data reserves the space
    /// and leaves it unfilled.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    /// <summary>
    /// Heeds the scissor box and the write masks: after DepthMask(0), clearing depth changes
    /// nothing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteQueries =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteQueries");
    /// <summary>
    /// Names of 0 are skipped, which lets DrawTarget.Attach delete its old buffer even on the first
    /// call, when there is none yet.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    /// <summary>
    /// A shader still attached to a program is only marked, and goes once it is detached.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, uint, void> DetachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glDetachShader");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    /// <summary>
    /// The second argument counts indices, not triangles. With an index buffer bound, the last is a
    /// byte offset into it: to start at the sixth 16-bit index after the first, pass 12.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<uint, void> EndQuery = (delegate* unmanaged<uint, void>)Find("glEndQuery");
    /// <summary>
    /// Sends the queued commands on their way and returns without waiting for them to finish.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenQueries =
        (delegate* unmanaged<int, uint*, void>)Find("glGenQueries");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    /// <summary>
    /// Gives back a recorded error and clears it, or 0 if there is none. Errors linger until read,
    /// so older ones must be drained before the result can be blamed on one call, as StillBackdrop
    /// does.
    /// </summary>
    public static readonly delegate* unmanaged<uint> GetError = (delegate* unmanaged<uint>)Find("glGetError");
    /// <summary>
    /// Writes as many ints as the value has, whatever room the caller left: four for the viewport,
    /// one for the bound framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv =
        (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetProgramiv");
    /// <summary>
    /// Asking for the result blocks until the GPU has it, and is an error while the query is still
    /// running, so EndQuery comes first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, ulong*, void> GetQueryObjectui64v =
        (delegate* unmanaged<uint, uint, ulong*, void>)Find("glGetQueryObjectui64v");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetShaderiv");
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find("glGetString");
    /// <summary>
    /// The name must end in a zero byte. Gives -1 for a uniform that the linked program doesn't
    /// use, and Uniform4fv quietly ignores that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, byte> IsEnabled = (delegate* unmanaged<uint, byte>)Find("glIsEnabled");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    /// <summary>
    /// With 0 samples this makes plain storage, so DrawTarget needs no second path for it. It acts
    /// on the bound renderbuffer, whose contents are undefined afterwards.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    /// <summary>
    /// The count is of four-float vectors, not floats: 3 reads 48 bytes. It writes to the program
    /// in use, so UseProgram must come first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// Remembers the buffer bound to the array target at the time of the call, so BindBuffer goes
    /// before it. The last two arguments are the stride and the offset, both in bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
}
