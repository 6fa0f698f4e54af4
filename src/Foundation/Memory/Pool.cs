/*
 * Lends objects from a PoolSlots array in which the items in use come first. Get hands out the
 * item just past them, making it on demand, and Return resets an item before freeing its slot.
 */
namespace Orvel.EngineTools.Memory;

/// <summary>Reusable objects of one class. The pool doubles when it is full and never shrinks.</summary>
public sealed class Pool<T>
    where T : class
{
    private readonly PoolSlots<T> slots;
    private readonly Action<T>? resetFunc;
    private readonly Func<T>? factoryFunc;
    /// <summary>
    /// Judged by T itself, so IResetable on a mere subclass of T does not count.
    /// </summary>
    private readonly PoolFlags flags =
        (typeof(T).IsAssignableTo(typeof(DataAsset)) ? PoolFlags.DataAsset : PoolFlags.None)
        | (typeof(T).IsAssignableTo(typeof(IResetable)) ? PoolFlags.Resetable : PoolFlags.None);

    public Pool(int capacity, Action<T>? reset = null, Func<T>? factory = null, int preAllocateCount = 0)
    {
        slots = new PoolSlots<T>(capacity, "item");
        resetFunc = reset;
        factoryFunc = factory;
        // Comes after factoryFunc is set, as Allocate reads it; a count above the capacity throws.
        slots.Fill(preAllocateCount, Allocate);
    }

    [Flags]
    private enum PoolFlags : byte
    {
        None = 0,
        DataAsset = 1,
        Resetable = 2,
    }

    public int Capacity => slots.Capacity;

    public int UsedCount => slots.UsedCount;

    public int AllocatedCount { get; private set; }

    public T Get()
    {
        // Must come before Next, whose index lies outside a full array.
        if (slots.IsFull)
        {
            slots.Grow();
        }

        slots.Next ??= Allocate();
        return slots.TakeNext();
    }

    public void Return(T? item)
    {
        if (item is null || !slots.CheckHandedOut(item))
        {
            return;
        }

        // Resets run while the item still counts as handed out, so one that calls Get cannot
        // receive this same item.
        resetFunc?.Invoke(item);
        if ((flags & PoolFlags.Resetable) != 0)
        {
            ((IResetable)item).Reset();
        }

        slots.Free(item);
    }

    /// <summary>Makes and counts one new item, without putting it into the pool.</summary>
    public T Allocate()
    {
        // Without a factory, a T that is no DataAsset needs a public parameterless constructor.
        var item = factoryFunc is not null ? factoryFunc()
            : (flags & PoolFlags.DataAsset) != 0 ? (T)(object)DataAsset.Create(typeof(T))
            : Activator.CreateInstance<T>();
        AllocatedCount++;
        return item;
    }
}
