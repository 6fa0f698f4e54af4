namespace Orvel.Engine;

/// <summary>
/// An event that calls its listeners in the order they were added, skipping those that are destroyed.
/// </summary>
public class ListenerList : Listeners<Action>
{
    public void Invoke()
    {
        foreach (var entry in Entries)
        {
            if (entry.IsAlive)
            {
                entry.Listener();
            }
        }
    }
}

/// <summary>A <see cref="ListenerList"/> with one argument.</summary>
public class ListenerList<T> : Listeners<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var entry in Entries)
        {
            if (entry.IsAlive)
            {
                entry.Listener(value);
            }
        }
    }
}

/// <summary>A <see cref="ListenerList"/> with two arguments.</summary>
public class ListenerList<T1, T2> : Listeners<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var entry in Entries)
        {
            if (entry.IsAlive)
            {
                entry.Listener(first, second);
            }
        }
    }
}
