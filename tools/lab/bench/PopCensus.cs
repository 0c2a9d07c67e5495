namespace Hurlbat.Lab.Bench;

/// <summary>
/// Watches the copies that a guest draws of the master's fighters in a real match, frame by frame, and counts the
/// two-second windows in which a copy popped: moved in one frame faster than 1.6 times the fastest that its original
/// moved lately. Each window counts as near, far or crossing by where the original stood from the guest's own fighter.
/// Both are timed by the wall clock, by which the copies are played and the owners' poses stamped.
/// </summary>
public sealed class PopCensus
{
    private const double Window = 2;

    /// <summary>Seconds of the original's own pace that a copy may still be playing back.</summary>
    private const double Memory = 1.5;

    /// <summary>Metres a second below which an original counts as this fast, so that a copy settling at rest is no pop.</summary>
    private const float LeastPace = 2;

    /// <summary>Metres a second beyond which an original jumped, as at a respawn, and its window says nothing.</summary>
    private const float JumpSpeed = 20;

    private readonly Dictionary<int, Watched> watched = [];
    private readonly Dictionary<string, (int Windows, int WithPops)> counts = new()
    {
        ["near"] = default,
        ["far"] = default,
        ["crossing"] = default,
    };

    public IReadOnlyDictionary<string, (int Windows, int WithPops)> Counts => counts;

    /// <param name="now">Seconds of real time.</param>
    public void Note(int view, Vector3 original, Vector3 copy, Vector3 vantage, double now)
    {
        if (!watched.TryGetValue(view, out var it))
        {
            watched[view] = new Watched { Original = original, Copy = copy, At = now, WindowFrom = now };
            return;
        }
        var elapsed = now - it.At;
        if (elapsed <= 0)
            return;
        var pace = (float)(Vector3.Distance(original.Flat(), it.Original.Flat()) / elapsed);
        it.Paces.Enqueue((now, pace));
        while (it.Paces.Peek().At < now - Memory)
            it.Paces.Dequeue();
        var shown = Vector3.Distance(copy.Flat(), it.Copy.Flat()) / elapsed;
        var recent = Math.Max(LeastPace, it.Paces.Max(entry => entry.Pace));
        it.Popped |= shown > CopyWatchLimit * recent;
        it.Jumped |= pace > JumpSpeed;
        var isNear = Vector3.Distance(original, vantage) <= Protocol.Limits.NearDistance;
        (it.WasNear, it.WasFar) = (it.WasNear || isNear, it.WasFar || !isNear);
        (it.Original, it.Copy, it.At) = (original, copy, now);

        if (now - it.WindowFrom < Window)
            return;
        if (!it.Jumped)
        {
            var kind = it.WasNear && it.WasFar ? "crossing" : it.WasNear ? "near" : "far";
            var (windows, withPops) = counts[kind];
            counts[kind] = (windows + 1, withPops + (it.Popped ? 1 : 0));
        }
        (it.WindowFrom, it.Popped, it.Jumped, it.WasNear, it.WasFar) = (now, false, false, false, false);
    }

    /// <summary>Forgets a fighter that is not to be watched for now, such as a dead one.</summary>
    public void Skip(int view) => watched.Remove(view);

    private const float CopyWatchLimit = Rig.CopyWatch.PopRatio;

    private sealed class Watched
    {
        public Vector3 Original, Copy;
        public double At, WindowFrom;
        public bool Popped, Jumped, WasNear, WasFar;
        public Queue<(double At, float Pace)> Paces { get; } = [];
    }
}
