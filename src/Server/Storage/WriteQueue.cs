namespace Orvel.Server;

/// <summary>
/// The jobs waiting for the writer. Small jobs share a commit, up to a batch; a heavy one, such as a huge train,
/// commits alone and takes turns with the batches, so that each small job waits behind one heavy one at most.
/// </summary>
internal sealed class WriteQueue<TJob>
{
    private const int LargestBatch = 128;

    private readonly Queue<TJob> light = [];
    private readonly Queue<TJob> heavy = [];
    private readonly object gate = new();
    private bool heavyTurn;
    private bool closed;

    // The heavy jobs waiting, and the one taken last if it was heavy, which runs until the next batch is asked for.
    private int heavyInHand;
    private bool tookHeavy;

    /// <summary>Whether a heavy job is waiting or being run, so that a small one may have to wait for it.</summary>
    public bool HeavyInHand => Volatile.Read(ref heavyInHand) > 0;

    /// <exception cref="ObjectDisposedException">The queue is closed.</exception>
    public void Add(TJob job, bool isHeavy)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(closed, this);
            (isHeavy ? heavy : light).Enqueue(job);
            if (isHeavy)
            {
                heavyInHand++;
            }

            Monitor.Pulse(gate);
        }
    }

    /// <summary>Waits for jobs, and fills the batch with the next to commit together.</summary>
    /// <returns>False once the queue is closed and every job in it taken.</returns>
    public bool TakeBatch(List<TJob> batch)
    {
        lock (gate)
        {
            if (tookHeavy)
            {
                heavyInHand--;
                tookHeavy = false;
            }

            while (light.Count == 0 && heavy.Count == 0)
            {
                if (closed)
                {
                    return false;
                }

                Monitor.Wait(gate);
            }

            if (heavy.Count > 0 && (heavyTurn || light.Count == 0))
            {
                batch.Add(heavy.Dequeue());
                heavyTurn = false;
                tookHeavy = true;
            }
            else
            {
                while (batch.Count < LargestBatch && light.TryDequeue(out var job))
                {
                    batch.Add(job);
                }

                heavyTurn = true;
            }

            return true;
        }
    }

    /// <summary>Takes no more jobs; those waiting are still handed out.</summary>
    public void Close()
    {
        lock (gate)
        {
            closed = true;
            Monitor.PulseAll(gate);
        }
    }
}
