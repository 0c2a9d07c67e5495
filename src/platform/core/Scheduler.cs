/*
 * Each job sits in two lists: jobs, which RunDue walks in the order of adding, and its owner's
 * Jobs, which Cancel searches. Run carries out a job through Fire for timers or Resume for
 * routines, and logs what they throw. End takes a job from its owner's list at once but only marks
 * it Over in jobs; RunDue sweeps it out after its loop, so callbacks can cancel without shifting
 * the indices.
 */
namespace Hurlbat.Platform;

/// <summary>Runs the named timers and routines of every component, in the order they were set.</summary>
internal sealed class Scheduler(Clock clock, Log log)
{
    /// <summary>Frame times are floats, so thirty thirtieths can fall a hair short of a second.</summary>
    private const double Slack = 1e-5;

    private readonly List<Job> jobs = [];

    public void AddTimer(Component owner, string name, float delay, float interval, Action action)
    {
        if (!owner.IsDestroyed)
            Add(new Job(owner, name) { Action = action, Interval = interval, Due = clock.Precise + delay });
    }

    public void StartRoutine(Component owner, string name, IEnumerable<Wait> routine)
    {
        // A hidden owner can still set timers, but starts no routines.
        if (owner.IsDestroyed || !owner.Entity.IsShown)
            return;
        var job = new Job(owner, name) { Routine = routine.GetEnumerator() };
        // Listed before its first step, so that step can already cancel the routine by name.
        Add(job);
        Run(job);
    }

    public static void Cancel(Component owner, string name, bool routine) =>
        Cancel(owner, name, timers: !routine, routines: routine);

    public static void StopRoutines(Component owner) => Cancel(owner, null, timers: false, routines: true);

    public static void CancelAll(Component owner) => Cancel(owner, null, timers: true, routines: true);

    public void RunDue()
    {
        var anyOver = false;
        // The count is fixed first, so jobs added by a callback wait for the next pass.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            var job = jobs[i];
            // A routine started earlier this frame has had its step, though a zero wait leaves it
            // due already.
            var justPaused = job.Routine is not null && job.LastFrame == clock.Frame;
            if (!job.Over && !justPaused && job.Due <= clock.Precise + Slack)
                Run(job);
            anyOver |= job.Over;
        }
        if (anyOver)
            jobs.RemoveAll(static job => job.Over);
    }

    private static void Cancel(Component owner, string? name, bool timers, bool routines)
    {
        if (owner.Jobs is not { } own)
            return;
        // Backwards, because End removes from this very list.
        for (var i = own.Count - 1; i >= 0; i--)
        {
            var job = own[i];
            if ((job.Routine is null ? timers : routines) && (name is null || job.Name == name))
                End(job);
        }
    }

    private static void End(Job job)
    {
        job.Over = true;
        job.Owner.Jobs?.Remove(job);
    }

    private void Add(Job job)
    {
        jobs.Add(job);
        (job.Owner.Jobs ??= []).Add(job);
    }

    private void Run(Job job)
    {
        try
        {
            if (job.Routine is { } routine)
                Resume(job, routine);
            else
                Fire(job);
        }
        catch (Exception e)
        {
            // A repeating timer survives its exception, since Fire has already set its next tick.
            if (job.Routine is not null)
                End(job);
            log.Error($"{job.Owner.GetType().Name}.{job.Name} on \"{job.Owner.Entity.Name}\"", e);
        }
    }

    private void Resume(Job job, IEnumerator<Wait> routine)
    {
        job.LastFrame = clock.Frame;
        if (routine.MoveNext())
            job.Due = clock.Precise + routine.Current.Duration;
        else
            End(job);
    }

    /// <summary>
    /// Reschedules or ends the job before its action runs, so the action can cancel its own timer.
    /// With interval 0.5, a tick due at 1.0 but run at 1.2 is next due at 1.5; run at 2.2, it is
    /// due at 2.2, in the next pass.
    /// </summary>
    private void Fire(Job job)
    {
        // A repeating timer keeps its beat, but makes up for at most one missed tick.
        if (job.Interval > 0)
            job.Due = Math.Max(job.Due + job.Interval, clock.Precise);
        else
            End(job);
        job.Action!();
    }

    /// <summary>A timer (it has an action) or a routine.</summary>
    internal sealed class Job(Component owner, string name)
    {
        public Component Owner => owner;
        public string Name => name;
        public Action? Action { get; init; }
        public IEnumerator<Wait>? Routine { get; init; }
        public float Interval { get; init; }
        public double Due { get; set; }
        public long LastFrame { get; set; }
        public bool Over { get; set; }
    }
}
