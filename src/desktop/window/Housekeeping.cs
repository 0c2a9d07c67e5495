using System.Runtime.InteropServices;
using Hurlbat.Game;

namespace Hurlbat.Desktop;

/// <summary>
/// Hands the memory of the last scene, and the scraps of building the new one, back to the system. That stops the game for
/// a moment, so it is done only where nothing moves: under the fade of a scene's load, or in the menu.
/// </summary>
/// <param name="forgetScene">Lets the drawing go of what it kept for the scene that has gone.</param>
/// <param name="placesPhotographed">How many whole places the drawing has photographed so far, for the menu's tiles.</param>
/// <param name="tidy">Collects and compacts the memory; by default, everything there is.</param>
internal sealed unsafe class Housekeeping(Action forgetScene, Func<int>? placesPhotographed = null, Action? tidy = null)
{
    private readonly Action tidy = tidy ?? TidyAll;
    private Entity? scene;
    private bool isDue, isOwed;
    private Task? work;
    private int photographed;

    /// <summary>Tidies once this work in the background is done, since it leaves its scraps behind.</summary>
    public void TidyAfter(Task background) => work = background;

    /// <summary>
    /// Tidies before a scene's second frame, when the scenery is merged and the fade still hides the pause, and after a
    /// frame that photographed a whole place, while its popup's spinner still shows. Work done in the middle of a match
    /// leaves its tidying for the next load, or for the menu.
    /// </summary>
    public void Follow(App app)
    {
        if (work is { IsCompleted: true })
            (work, isOwed) = (null, true);
        var count = placesPhotographed?.Invoke() ?? 0;
        if (count != photographed)
            (photographed, isOwed) = (count, true);
        var isNewScene = scene is not null && scene != app.Scenes.Root;
        if (isDue || isOwed && !isNewScene && app.Scenes.Name == SceneNames.Menu)
        {
            tidy();
            isOwed = false;
        }
        (isDue, scene) = (isNewScene, app.Scenes.Root);
        if (isDue)
            forgetScene();
    }

    /// <summary>
    /// Has the GNU C library give every large block back to the system as soon as it is freed. Left to itself, once such a
    /// block has been freed it keeps later ones of up to 32 MB in its heap, where the graphics driver's buffers for a frame,
    /// a photograph or a scene's meshes then stay resident long after they are gone. Called before the window opens.
    /// </summary>
    public static void GiveLargeBlocksBackAtOnce()
    {
        const int TrimThreshold = -1, MapThreshold = -3, LargeBytes = 128 * 1024;
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;
        var set = (delegate* unmanaged<int, int, int>)export;
        set(MapThreshold, LargeBytes);
        set(TrimThreshold, LargeBytes);
    }

    private static void TidyAll()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The GNU C library holds on to what the graphics driver has freed until it is asked.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
