using System.Collections.Concurrent;
using Microsoft.Extensions.Logging.Abstractions;

namespace Orvel.Server;

/// <summary>
/// Runs jobs against the database one at a time, on a thread of its own. Each job is all or nothing and ends only once
/// it is committed; jobs that wait together share one commit, which is what keeps a busy server quick.
/// </summary>
internal sealed class Store : IDisposable
{
    public const string FileName = "server.db";

    private const int LargestBatch = 32;

    private readonly BlockingCollection<Job> waiting = [];
    private readonly List<Action> afterCommit = [];
    private readonly Thread worker;
    private int keptEffects;

    public Store(string dataFolder, ILogger? log = null)
    {
        Database = new Database(PathIn(dataFolder), log ?? NullLogger.Instance);
        worker = new Thread(Work) { Name = "Game server store", IsBackground = true };
        worker.Start();
    }

    /// <summary>The database's file in that folder, which is made if need be.</summary>
    public static string PathIn(string dataFolder) =>
        Path.Join(Directory.CreateDirectory(dataFolder).FullName, FileName);

    /// <summary>To be used only inside a job.</summary>
    public Database Database { get; }

    public Task<T> RunAsync<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        try
        {
            waiting.Add(new Job(Run, error => done.TrySetException(error)));
        }
        catch (InvalidOperationException)
        {
            done.SetException(new ObjectDisposedException(nameof(Store)));
        }

        return done.Task;

        void Run()
        {
            var result = work();
            AfterCommit(() => done.TrySetResult(result));
        }
    }

    public Task RunAsync(Action work) => RunAsync(() =>
    {
        work();
        return true;
    });

    /// <summary>Puts off an effect of the running job until it is committed, and drops it if it fails.</summary>
    public void AfterCommit(Action effect) => afterCommit.Add(effect);

    /// <summary>Keeps what the running job has done so far, even if the rest of it fails.</summary>
    public void KeepSoFar()
    {
        Database.Execute($"RELEASE job");
        MarkUndoPoint();
    }

    public void Dispose()
    {
        waiting.CompleteAdding();
        worker.Join();
        Database.Dispose();
    }

    private void Work()
    {
        var batch = new List<Job>();
        foreach (var first in waiting.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < LargestBatch && waiting.TryTake(out var next))
            {
                batch.Add(next);
            }

            Commit(batch);
            batch.Clear();
            afterCommit.Clear();
        }
    }

    private void Commit(List<Job> batch)
    {
        try
        {
            if (Database.InTransaction)
            {
                // Left open by a batch that failed.
                Database.Execute($"ROLLBACK");
            }

            Database.Execute($"BEGIN IMMEDIATE");
            batch.ForEach(RunOrUndo);
            Database.Execute($"COMMIT");
            afterCommit.ForEach(effect => effect());
        }
        catch (Exception error)
        {
            batch.ForEach(job => job.Fail(error));
        }
    }

    private void RunOrUndo(Job job)
    {
        MarkUndoPoint();
        try
        {
            job.Run();
        }
        catch (Exception error)
        {
            job.Fail(error);
            afterCommit.RemoveRange(keptEffects, afterCommit.Count - keptEffects);
            Database.Execute($"ROLLBACK TO job");
        }

        Database.Execute($"RELEASE job");
    }

    private void MarkUndoPoint()
    {
        keptEffects = afterCommit.Count;
        Database.Execute($"SAVEPOINT job");
    }

    private sealed record Job(Action Run, Action<Exception> Fail);
}
