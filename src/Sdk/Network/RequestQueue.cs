using System.Threading.Channels;

namespace Orvel.Sdk;

/// <summary>Runs requests off the caller's thread, one after the other, each to exactly one end.</summary>
internal sealed class RequestQueue : IDisposable
{
    private const int MostWaiting = 1024;

    private readonly Channel<Func<Task>> waiting = Channel.CreateBounded<Func<Task>>(MostWaiting);
    private readonly CancellationTokenSource stopping = new();
    private readonly object gate = new();
    private readonly TimeSpan timeout;
    private readonly Task worker;
    private int inFlight;
    private int lastId;

    public RequestQueue(TimeSpan timeout)
    {
        this.timeout = timeout;
        worker = Task.Run(WorkAsync);
    }

    /// <summary>Accepts a request; its time-out counts from now, however many are ahead of it.</summary>
    /// <param name="what">Names the request in the log.</param>
    /// <param name="send">Given the request's id, does the work and reports its success.</param>
    /// <param name="fail">Reports that the work threw; a time-out shows as a cancellation.</param>
    /// <returns>The request's id, or <see cref="SdkClient.Refused"/> when too many are waiting.</returns>
    public int Add(string what, Func<int, CancellationToken, Task> send, Action<int, Exception>? fail = null)
    {
        var id = Interlocked.Increment(ref lastId) & int.MaxValue;
        var deadline = NewDeadline();
        Begin();
        if (waiting.Writer.TryWrite(RunAsync))
        {
            return id;
        }

        deadline.Dispose();
        End();
        return SdkClient.Refused;

        async Task RunAsync()
        {
            try
            {
                deadline.Token.ThrowIfCancellationRequested();
                await send(id, deadline.Token);
            }
            catch (Exception error)
            {
                var reason = error is OperationCanceledException ? "no answer in time" : error.Message;
                SdkLog.Write(LogLevel.Warning, $"{what} failed: {reason}");
                fail?.Invoke(id, error);
            }
            finally
            {
                deadline.Dispose();
                End();
            }
        }
    }

    public bool WaitUntilIdle(TimeSpan longest)
    {
        lock (gate)
        {
            return inFlight == 0 || Monitor.Wait(gate, longest);
        }
    }

    public void Dispose()
    {
        waiting.Writer.Complete();
        stopping.Cancel();
        worker.Wait();
        stopping.Dispose();
    }

    private CancellationTokenSource NewDeadline()
    {
        var deadline = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        deadline.CancelAfter(timeout);
        return deadline;
    }

    private async Task WorkAsync()
    {
        await foreach (var request in waiting.Reader.ReadAllAsync())
        {
            await request();
        }
    }

    private void Begin()
    {
        lock (gate)
        {
            inFlight++;
        }
    }

    private void End()
    {
        lock (gate)
        {
            if (--inFlight == 0)
            {
                Monitor.PulseAll(gate);
            }
        }
    }
}
