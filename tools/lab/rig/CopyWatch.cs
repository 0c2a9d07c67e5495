namespace Hurlbat.Lab.Rig;

/// <summary>
/// A copy of a moving thing beside the thing itself, frame by frame: how fast the copy is drawn moving against the
/// thing's own pace, and how far it strays from the path that the thing took.
/// </summary>
public sealed class CopyWatch(float pace)
{
    /// <summary>A copy drawn moving faster than this, against the pace, pops.</summary>
    public const float PopRatio = 1.6f;

    /// <summary>Seconds in each window that pops are counted by.</summary>
    private const double Window = 2;

    /// <summary>Frames of the thing's own path that a copy may be found on: more than a copy is ever behind.</summary>
    private const int PathFrames = 90;

    private readonly Queue<Vector3> path = [];
    private readonly HashSet<long> windows = [];
    private readonly HashSet<long> windowsWithPops = [];
    private Vector3? lastShown;
    private double strays;
    private long frames;

    /// <summary>The fastest that the copy was drawn moving in one frame, against the pace.</summary>
    public double Fastest { get; private set; }

    /// <summary>The share of windows in which the copy popped.</summary>
    public double PopShare => windows.Count == 0 ? 0 : (double)windowsWithPops.Count / windows.Count;

    /// <summary>How often the thing crossed a line that matters to the watcher, as the watcher counts.</summary>
    public int Crossings { get; set; }

    /// <summary>Metres between the copy and the nearest point of the thing's path, on average.</summary>
    public double MeanStray => frames == 0 ? 0 : strays / frames;

    /// <param name="now">Seconds.</param>
    public void Note(Vector3 original, Vector3 copy, double now, float frameTime)
    {
        path.Enqueue(original.Flat());
        if (path.Count > PathFrames)
            path.Dequeue();
        copy = copy.Flat();
        if (lastShown is { } before)
        {
            var window = (long)(now / Window);
            windows.Add(window);
            var ratio = Vector3.Distance(copy, before) / frameTime / pace;
            Fastest = Math.Max(Fastest, ratio);
            if (ratio > PopRatio)
                windowsWithPops.Add(window);
            strays += StrayOf(copy);
            frames++;
        }
        lastShown = copy;
    }

    private float StrayOf(Vector3 copy)
    {
        var nearest = float.MaxValue;
        Vector3? from = null;
        foreach (var to in path)
        {
            if (from is { } a)
                nearest = MathF.Min(nearest, DistanceToSegment(copy, a, to));
            from = to;
        }
        return nearest;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var along = b - a;
        var share = along == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(point - a, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, a + along * share);
    }
}
