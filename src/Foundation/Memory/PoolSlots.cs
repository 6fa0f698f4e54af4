namespace Orvel.EngineTools.Memory;

/// <summary>The array behind a pool: the items handed out stand first, then the free and the empty slots.</summary>
internal sealed class PoolSlots<T>(int capacity, string itemNoun)
    where T : class
{
    private T?[] pool = new T?[capacity];
    private int head;

    public int Capacity => pool.Length;

    public int UsedCount => head;

    public bool IsFull => head >= pool.Length;

    /// <summary>The slot whose item is handed out next.</summary>
    public ref T? Next => ref pool[head];

    public void Fill(int count, Func<T> allocate)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, pool.Length);
        for (var i = 0; i < count; i++)
        {
            pool[i] = allocate();
        }
    }

    public void Grow() => Array.Resize(ref pool, int.Max(1, pool.Length * 2));

    public T TakeNext() => pool[head++]!;

    /// <summary>Whether the item is handed out; if it is not, warns of why it cannot come back.</summary>
    public bool CheckHandedOut(T item)
    {
        var index = IndexOf(item);
        if (index >= 0 && index < head)
        {
            return true;
        }

        EngineLog.Warning($"Returning {(index < 0 ? "unpooled" : "already returned")} {itemNoun} to pool: {item}");
        return false;
    }

    public void Free(T item)
    {
        // Searched anew, since resetting an item may have returned others and so moved this one.
        var index = IndexOf(item);
        if (index < head)
        {
            head--;
            (pool[index], pool[head]) = (pool[head], pool[index]);
        }
    }

    private int IndexOf(T item)
    {
        for (var i = 0; i < pool.Length; i++)
        {
            if (ReferenceEquals(pool[i], item))
            {
                return i;
            }
        }

        return -1;
    }
}
