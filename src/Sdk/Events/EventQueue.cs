using System.Collections.Concurrent;

namespace Orvel.Sdk;

/// <summary>Carries results from the network's threads to the caller's, where they become native records.</summary>
internal sealed class EventQueue
{
    // Static, since an event stays valid until it is freed, even past the library's termination.
    private static readonly Dictionary<nint, NativeArena> HandedOut = [];

    private readonly ConcurrentQueue<Func<NativeArena, QueuedEvent>> arrived = new();
    private readonly Queue<Func<NativeArena, QueuedEvent>> ready = new();

    public static void Free(nint address)
    {
        if (HandedOut.Remove(address, out var memory))
        {
            memory.Dispose();
        }
    }

    /// <summary>Safe from any thread.</summary>
    public void Post<T>(EventType type, Func<NativeArena, T> record) where T : unmanaged =>
        arrived.Enqueue(memory => new QueuedEvent(type, memory.Record(record(memory))));

    /// <summary>Fixes what this frame's polling will see, so that a chain of quick answers cannot stall it.</summary>
    public void Update()
    {
        while (arrived.TryDequeue(out var write))
        {
            ready.Enqueue(write);
        }
    }

    public nint Poll()
    {
        if (!ready.TryDequeue(out var write))
        {
            return 0;
        }

        var memory = new NativeArena();
        var address = memory.Record(write(memory));
        HandedOut.Add(address, memory);
        return address;
    }
}
