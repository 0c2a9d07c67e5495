using System.Runtime.InteropServices;
using Hurlbat.Desktop.Rendering;
using Hurlbat.Desktop.Ui;

namespace Hurlbat.Desktop;

/// <summary>Hands the memory of the last scene, and the scraps of building the new one, back to the system.</summary>
internal sealed unsafe class Housekeeping(Renderer renderer, InterfacePainter painter)
{
    private Entity? scene;
    private bool isDue;
    private Task? work;
    private int placesPhotographed;

    /// <summary>Tidies once this work in the background is done, since it leaves its scraps behind.</summary>
    public void TidyAfter(Task background) => work = background;

    /// <summary>
    /// Tidies before a scene's second frame, when the scenery is merged and the fade still hides the pause, and after a
    /// frame that photographed a whole place, while its popup's spinner still shows.
    /// </summary>
    public void Follow(App app)
    {
        var isWorkDone = work is { IsCompleted: true };
        if (isWorkDone)
            work = null;
        var hasPhotographed = renderer.PlacesPhotographed != placesPhotographed;
        placesPhotographed = renderer.PlacesPhotographed;
        if (isDue || isWorkDone || hasPhotographed)
            Tidy();
        isDue = scene is not null && scene != app.Scenes.Root;
        scene = app.Scenes.Root;
        if (!isDue)
            return;
        renderer.ForgetScene();
        painter.ForgetScene();
    }

    private static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The GNU C library holds on to what the graphics driver has freed until it is asked.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
