using Hurlbat.Platform.Network;

namespace Hurlbat.Platform;

/// <summary>Makes the start, frame and after-frame calls, visiting only the components that take them.</summary>
internal sealed class ComponentRunner
{
    private readonly Dictionary<Type, (bool Frame, bool AfterFrame)> overrides = [];
    private readonly Dictionary<Type, bool> hearsRoom = [];
    private readonly List<Component> everyFrame = [];
    private readonly List<Component> afterFrame = [];
    private readonly List<NetworkComponent> roomListeners = [];
    private readonly Queue<Component> unstarted = [];

    /// <summary>
    /// A stack of components whose entities have just been switched, shared so that switching allocates nothing.
    /// </summary>
    public List<Component> Switching { get; } = [];

    public void Register(Component component)
    {
        if (!overrides.TryGetValue(component.GetType(), out var takes))
            overrides[component.GetType()] = takes = component.FindOverrides();
        if (takes.Frame)
            everyFrame.Add(component);
        if (takes.AfterFrame)
            afterFrame.Add(component);
        if (component is NetworkComponent listener && HearsRoom(listener))
            roomListeners.Add(listener);
    }

    /// <summary>
    /// The components that take any of the room client's callbacks, in the order they were made, for the client to call
    /// without searching the scene. Those destroyed since are left out.
    /// </summary>
    public NetworkComponent[] RoomListeners()
    {
        roomListeners.RemoveAll(static listener => listener.IsDestroyed);
        return [.. roomListeners];
    }

    public void QueueStart(Component component) => unstarted.Enqueue(component);

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    public void RunFrame() => Run(everyFrame, static component => component.RunFrame());

    public void RunAfterFrame() => Run(afterFrame, static component => component.RunAfterFrame());

    private bool HearsRoom(NetworkComponent listener)
    {
        if (!hearsRoom.TryGetValue(listener.GetType(), out var hears))
            hearsRoom[listener.GetType()] = hears = listener.HearsRoom();
        return hears;
    }

    private void Run(List<Component> components, Action<Component> call)
    {
        StartPending();
        var anyDestroyed = false;
        // Callbacks may append to the list; nothing is removed until the walk is over.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && component.Started)
                call(component);
            else
                anyDestroyed |= component.IsDestroyed;
        }
        if (anyDestroyed)
            components.RemoveAll(static component => component.IsDestroyed);
    }
}
