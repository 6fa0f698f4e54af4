namespace Orvel.EngineTools.Memory;

/// <summary>Lends out copies of one template, and parks them inactive under its own object in between.</summary>
public sealed class ObjectPool : Component
{
    public required Template<SceneObject> Template;
    public int initialCapacity;
    public bool preAllocate = true;
    public bool allowGrowth;
    public bool executeReset = true;

    private PoolSlots<SceneObject> slots = null!;

    public int Capacity => slots.Capacity;

    public int InitialCapacity => initialCapacity;

    public bool PreAllocate => preAllocate;

    public bool AllowGrowth => allowGrowth;

    public bool ExecuteReset => executeReset;

    public int UsedCount => slots.UsedCount;

    public int AllocatedCount { get; private set; }

    /// <summary>An active copy at the parent's origin; null when the pool is used up and may not grow.</summary>
    public SceneObject? Get(SceneObject parent)
    {
        if (slots.IsFull)
        {
            if (!allowGrowth)
            {
                EngineLog.Warning($"Allocating beyond object pool size ({Capacity})");
                return null;
            }

            slots.Grow();
        }

        if (slots.Next is null or { IsDestroyed: true })
        {
            slots.Next = Allocate();
        }

        // Taken before it is activated, as its callbacks may come to this pool for a copy of their own.
        var copy = slots.TakeNext();
        copy.SetParent(parent);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = Vector3.One;
        copy.SetActive(true);
        return copy;
    }

    public void Return(SceneObject? item)
    {
        if (item is null or { IsDestroyed: true } || !slots.CheckHandedOut(item))
        {
            return;
        }

        if (executeReset)
        {
            ResetNearest(item);
        }

        Park(item);
        slots.Free(item);
    }

    /// <summary>Makes and counts one inactive copy, without putting it into the pool.</summary>
    public SceneObject Allocate()
    {
        var copy = Template.Instantiate();
        Park(copy);
        AllocatedCount++;
        return copy;
    }

    protected override void OnCreated()
    {
        slots = new PoolSlots<SceneObject>(initialCapacity, "object");
        if (preAllocate)
        {
            slots.Fill(initialCapacity, Allocate);
        }
    }

    /// <summary>Resets the running components of the item or, if it has none to reset, of an ancestor.</summary>
    private static void ResetNearest(SceneObject item)
    {
        var found = false;
        for (var holder = item; holder is not null && !found; holder = holder.Parent)
        {
            for (var i = 0; i < holder.Components.Count; i++)
            {
                if (holder.Components[i] is { IsRunning: true } and IResetable resetable)
                {
                    resetable.Reset();
                    found = true;
                }
            }
        }
    }

    private void Park(SceneObject copy)
    {
        copy.SetActive(false);
        copy.SetParent(SceneObject);
    }
}
