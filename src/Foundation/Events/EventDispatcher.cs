using Orvel.EngineTools.Memory;

namespace Orvel.EngineTools.Events;

/// <summary>An event bus keyed by type, which queues events until its owner calls <see cref="Update"/>.</summary>
public sealed class EventDispatcher : DataAsset
{
    private readonly Dictionary<Type, Delegate> listeners = new(32);
    private readonly List<EventInfo> events = new(8);
    private readonly Pool<EventInfo> eventPool = new(8, reset: null, factory: null, preAllocateCount: 8);
    private int isPaused;
    private bool isDelivering;

    private delegate void DispatcherDelegate(Delegate callback, IGameEvent? data);

    public void Add<T>(EventHandler<T> callback)
        where T : IGameEvent =>
        listeners[typeof(T)] = Delegate.Combine(listeners.GetValueOrDefault(typeof(T)), callback);

    public void Remove<T>(EventHandler<T> callback)
        where T : IGameEvent
    {
        if (Delegate.Remove(listeners.GetValueOrDefault(typeof(T)), callback) is { } remaining)
        {
            listeners[typeof(T)] = remaining;
        }
        else
        {
            listeners.Remove(typeof(T));
        }
    }

    /// <summary>Queues the event under the type named in the call; drops it if nobody listens for that now.</summary>
    public void Dispatch<T>(T eventObject)
        where T : IGameEvent
    {
        if (listeners.ContainsKey(typeof(T)))
        {
            var info = eventPool.Get();
            info.Type = typeof(T);
            info.Data = eventObject;
            info.Dispatcher = Deliver<T>;
            events.Add(info);
        }
    }

    /// <summary>
    /// Delivers what was queued before this call. A listener's exception goes to the caller: its event counts as
    /// delivered, and those behind it wait for the next call.
    /// </summary>
    public void Update()
    {
        if (isPaused > 0 || isDelivering)
        {
            return;
        }

        var count = events.Count;
        var taken = 0;
        isDelivering = true;
        try
        {
            while (taken < count)
            {
                DeliverAndRecycle(events[taken++]);
            }
        }
        finally
        {
            events.RemoveRange(0, taken);
            isDelivering = false;
        }
    }

    /// <summary>Holds delivery until it has been resumed as often as paused.</summary>
    public void Pause() => isPaused++;

    public void Resume() => isPaused--;

    /// <summary>Removes every listener; queued events stay queued.</summary>
    public void Clear() => listeners.Clear();

    private static void Deliver<T>(Delegate callback, IGameEvent? data) =>
        (callback as EventHandler<T>)?.Invoke(data is T eventObject ? eventObject : default!);

    private void DeliverAndRecycle(EventInfo info)
    {
        try
        {
            if (listeners.TryGetValue(info.Type, out var callback))
            {
                info.Dispatcher(callback, info.Data);
            }
        }
        finally
        {
            info.Data = null;
            eventPool.Return(info);
        }
    }

    private sealed class EventInfo
    {
        public Type Type = null!;
        public IGameEvent? Data;
        public DispatcherDelegate Dispatcher = null!;
    }
}
