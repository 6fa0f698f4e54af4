/*
 * Keeps values in an array where the key's hash picks the slot. A new value simply displaces the
 * one there, so any entry may be gone at the next read and callers must be able to make it again.
 */
namespace Orvel.Rendering.Pipeline;

/// <summary>A cache of fixed size with one entry for each slot. It compares hashes alone, never keys.</summary>
public sealed class CacheMap<TKey, TValue>(uint capacity)
    where TKey : notnull
    where TValue : class
{
    private readonly (int Hash, TValue? Value)[] container = new (int, TValue?)[capacity];

    public int Capacity => container.Length;

    public TValue? this[TKey key]
    {
        get => Slot(key) is var (hash, value) && hash == key.GetHashCode() ? value : null;
        set => Slot(key) = (key.GetHashCode(), value);
    }

    public TValue? SetIfNotNull(TKey key, TValue? value) => value is null ? null : this[key] = value;

    public void RemoveWhere(Predicate<TValue> isStale)
    {
        foreach (ref var slot in container.AsSpan())
        {
            slot = slot.Value is { } value && isStale(value) ? default : slot;
        }
    }

    /// <summary>
    /// The cast keeps the index from being negative: with 8 slots, hash -1 lands in slot 7. The
    /// capacity must be above zero.
    /// </summary>
    private ref (int Hash, TValue? Value) Slot(TKey key) => ref container[(uint)key.GetHashCode() % container.Length];
}
