namespace Orvel.Engine;

/// <summary>The bookkeeping behind every <see cref="ListenerList"/>, whatever its arguments.</summary>
public abstract class Listeners<TListener> where TListener : Delegate
{
    // Replaced, never changed, so that listeners may come and go while an event is being raised.
    private protected Entry[] Entries { get; private set; } = [];

    /// <summary>
    /// Adds a listener. One that is a component's method is dropped when that component is destroyed.
    /// </summary>
    public void AddListener(TListener listener) => AddListener(listener, listener.Target as Component);

    /// <summary>Adds a listener that is dropped when its owner is destroyed.</summary>
    public void AddListener(TListener listener, Component? owner) =>
        Entries = [.. Entries.Where(entry => entry.IsAlive), new Entry(listener, owner)];

    public void RemoveListener(TListener listener) =>
        Entries = Array.FindAll(Entries, entry => entry.IsAlive && !entry.Listener.Equals(listener));

    public void RemoveAllListeners() => Entries = [];

    private protected readonly record struct Entry(TListener Listener, Component? Owner)
    {
        public bool IsAlive => Owner is not { IsDestroyed: true };
    }
}
