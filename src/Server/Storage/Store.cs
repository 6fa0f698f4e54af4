using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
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

    // What SQLite answers for a file that is not a database, or one whose pages do not hold together.
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly BlockingCollection<Job> waiting = [];
    private readonly List<Action> afterCommit = [];
    private readonly Thread worker;
    private int keptEffects;

    public Store(string dataFolder, ILogger? log = null)
    {
        Directory.CreateDirectory(dataFolder);
        Database = new Database(PathIn(dataFolder), log ?? NullLogger.Instance);
        worker = new Thread(Work) { Name = "Game server store", IsBackground = true };
        worker.Start();
    }

    public static string PathIn(string dataFolder) => Path.Join(Path.GetFullPath(dataFolder), FileName);

    /// <summary>Whether the error, or one that caused it, says that the database is damaged.</summary>
    public static bool IsDamage(Exception? error) => error is not null
        && (error is SqliteException { SqliteErrorCode: Corrupt or NotADatabase } || IsDamage(error.InnerException));

    /// <summary>Moves a damaged database aside, with its journal, so that a new one can begin.</summary>
    /// <returns>Where it is kept now.</returns>
    public static string SetAside(string dataFolder, DateTimeOffset time)
    {
        var path = PathIn(dataFolder);
        var aside = $"{path}.damaged-{time.UtcDateTime:yyyyMMdd-HHmmss}";
        for (var tries = 2; File.Exists(aside); tries++)
        {
            aside = $"{path}.damaged-{time.UtcDateTime:yyyyMMdd-HHmmss}-{tries}";
        }

        // SQLite finds a journal by the database's name, so the kept copy can still be opened whole.
        foreach (var part in new[] { "-wal", "-shm", "" }.Where(part => File.Exists(path + part)))
        {
            File.Move(path + part, aside + part);
        }

        return aside;
    }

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
