namespace Hurlbat.Desktop.Rendering;

/// <summary>
/// How many fragments the driver handled while it was counting, and how many of them passed the depth test. Unlike a time,
/// neither changes with how busy the machine is.
/// </summary>
internal sealed unsafe class FragmentCount : IDisposable
{
    private const uint ShaderRuns = 0x82F4, Passed = 0x8914, Result = 0x8866;

    private readonly uint runs = Gl.Generate(Gl.GenQueries);
    private readonly uint passed = Gl.Generate(Gl.GenQueries);

    public void Begin()
    {
        Gl.BeginQuery(ShaderRuns, runs);
        Gl.BeginQuery(Passed, passed);
    }

    /// <summary>Waits for the drawing so far to be done, and counts it.</summary>
    public (long Rasterised, long Passed) End()
    {
        Gl.EndQuery(ShaderRuns);
        Gl.EndQuery(Passed);
        return (Read(runs), Read(passed));
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteQueries, runs);
        Gl.Delete(Gl.DeleteQueries, passed);
    }

    private static long Read(uint query)
    {
        ulong count;
        Gl.GetQueryObjectui64v(query, Result, &count);
        return (long)count;
    }
}
