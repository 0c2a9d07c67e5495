using Hurlbat.Platform.Physics;

namespace Hurlbat.Platform;

/// <summary>A piece of behaviour or data on an <see cref="Platform.Entity"/>.</summary>
/// <remarks>
/// The life cycle is create (once, even when hidden), enable, start (once, before the first frame call), then frame and
/// after-frame calls for as long as it runs, disable, destroy. Frame calls come in the order of creation.
/// </remarks>
public abstract class Component
{
    private bool enabled = true;
    private bool created;

    public Entity Entity { get; internal set; } = null!;
    public App App => Entity.App;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                SyncRunning();
        }
    }

    /// <summary>Enabled and on an active entity.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; private set; }

    protected float Now => App.Clock.Now;
    protected float FrameTime => App.Clock.FrameTime;

    /// <summary>Removes this component from its entity, with its timers and routines.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncRunning();
        if (created)
            Call(static c => c.OnDestroy(), nameof(OnDestroy));
        Scheduler.CancelAll(this);
        Entity.Forget(this);
    }

    /// <summary>Runs an action once after a delay. Timers run on disabled components, and timers of one name stack.</summary>
    public void After(string name, float delay, Action action) => App.Scheduler.AddTimer(this, name, delay, 0, action);

    /// <summary>Runs an action after <paramref name="firstDelay"/> and then every <paramref name="interval"/> seconds.</summary>
    public void Every(string name, float firstDelay, float interval, Action action) =>
        App.Scheduler.AddTimer(this, name, firstDelay, interval, action);

    public void CancelTimer(string name) => Scheduler.Cancel(this, name, routine: false);

    /// <summary>
    /// Runs a routine at once up to its first wait. It goes on while the component is disabled, dies when the entity is
    /// deactivated, and never begins on an inactive one.
    /// </summary>
    public void StartRoutine(string name, IEnumerable<Wait> routine) => App.Scheduler.StartRoutine(this, name, routine);

    public void StopRoutine(string name) => Scheduler.Cancel(this, name, routine: true);

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnFrame() { }

    /// <summary>
    /// A collider on this entity and <paramref name="other"/> have begun to overlap, and one of them is a trigger.
    /// </summary>
    protected virtual void OnContact(Collider other) { }

    /// <summary>Runs once everything has moved and been animated.</summary>
    protected virtual void AfterFrame() { }

    /// <summary>The player put the game away (true) or came back to it (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>
    /// The routines and timers this component has going; kept here so that cancelling need not search the app's.
    /// </summary>
    internal List<Scheduler.Job>? Jobs { get; set; }

    internal (bool Frame, bool AfterFrame) FindOverrides() => (Overrides(OnFrame), Overrides(AfterFrame));

    internal void Create()
    {
        if (created || IsDestroyed)
            return;
        created = true;
        App.Components.Register(this);
        Call(static c => c.OnCreate(), nameof(OnCreate));
    }

    internal void SyncRunning()
    {
        var shouldRun = created && enabled && !IsDestroyed && Entity.IsShown;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Call(static c => c.OnDisable(), nameof(OnDisable));
            return;
        }
        if (!Started)
            App.Components.QueueStart(this);
        Call(static c => c.OnEnable(), nameof(OnEnable));
    }

    internal void Start()
    {
        if (Started || !IsRunning)
            return;
        Started = true;
        Call(static c => c.OnStart(), nameof(OnStart));
    }

    internal void RunFrame() => Call(static c => c.OnFrame(), nameof(OnFrame));

    internal void RunAfterFrame() => Call(static c => c.AfterFrame(), nameof(AfterFrame));

    internal void NotifyContact(Collider other) => Call(other, static (c, o) => c.OnContact(o), nameof(OnContact));

    internal void NotifyPause(bool paused) => Call(paused, static (c, p) => c.OnPause(p), nameof(OnPause));

    /// <summary>Makes a callback whose failure is logged and costs the frame nothing else.</summary>
    internal void Call<T>(T argument, Action<Component, T> callback, string name)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception e)
        {
            App.Log.Error($"{GetType().Name}.{name} on \"{Entity.Name}\"", e);
        }
    }

    private void Call(Action<Component> callback, string name) => Call(callback, static (c, call) => call(c), name);

    private static bool Overrides(Action callback) => callback.Method.DeclaringType != typeof(Component);
}
