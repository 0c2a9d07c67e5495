using System.Runtime.InteropServices;

namespace Hurlbat.Desktop;

/// <summary>Hands the memory of the last scene, and the scraps of building the new one, back to the system.</summary>
internal sealed unsafe class Housekeeping
{
    private const int MapThresholdOption = -3;

    private Entity? scene;
    private bool isDue;

    /// <summary>Has large native blocks mapped singly, so that freeing one leaves no hole in the heap.</summary>
    public Housekeeping()
    {
        if (FindInAllocator("mallopt") is var setOption and not 0)
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, 128 * 1024);
    }

    /// <summary>Acts before a scene's second frame, when the scenery is merged and the fade still hides the pause.</summary>
    public void Follow(App app)
    {
        if (isDue)
            Tidy();
        isDue = scene is not null && scene != app.Scenes.Root;
        scene = app.Scenes.Root;
    }

    private static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (FindInAllocator("malloc_trim") is var trim and not 0)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>Only the GNU C library has these calls, and only it holds on to what the graphics driver has freed.</summary>
    private static nint FindInAllocator(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var call) ? call : 0;
}
