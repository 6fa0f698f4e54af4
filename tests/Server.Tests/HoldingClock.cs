using Microsoft.Extensions.Time.Testing;

namespace Orvel.Server.Tests;

/// <summary>A hand-driven clock that can stop the server's store thread where it asks the time, as a long job would.</summary>
public sealed class HoldingClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private const string StoreThread = "Game server store";

    private readonly ManualResetEventSlim released = new(initialState: true);
    private readonly SemaphoreSlim reached = new(0);

    /// <summary>Holds the store thread at the next job that asks the time, until <see cref="Release"/>.</summary>
    public void Hold() => released.Reset();

    /// <summary>Ends once the store thread is held.</summary>
    public Task HeldAsync() => reached.WaitAsync(TimeSpan.FromSeconds(10));

    public void Release() => released.Set();

    public override DateTimeOffset GetUtcNow()
    {
        if (!released.IsSet && Thread.CurrentThread.Name == StoreThread)
        {
            reached.Release();
            released.Wait();
        }

        return base.GetUtcNow();
    }
}
