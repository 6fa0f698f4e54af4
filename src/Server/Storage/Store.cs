using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Orvel.Server;

/// <summary>
/// Runs jobs against the database. Jobs that change it run one at a time, on a thread of its own; each is all or
/// nothing and ends only once it is committed, and jobs that wait together share one commit, which is what keeps a
/// busy server quick. Jobs that only read run beside a heavy one, on the callers' threads.
/// </summary>
internal sealed class Store : IDisposable
{
    public const string FileName = "server.db";

    // What SQLite answers for a file that is not a database, or one whose pages do not hold together.
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // What it answers a reader's connection that is asked to change something.
    private const int ReadOnly = 8;

    private readonly WriteQueue<Job> waiting = new();
    private readonly List<Action> afterCommit = [];
    private readonly Connection writer;
    private readonly Readers readers;
    private readonly Thread worker;
    private int keptEffects;
    private int keptChanges;

    public Store(string dataFolder, ILogger? log = null)
    {
        Directory.CreateDirectory(dataFolder);
        log ??= NullLogger.Instance;
        writer = new Connection(PathIn(dataFolder), log, Schema.Script);
        readers = new Readers(PathIn(dataFolder), log);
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
    public Database Database { get; } = new();

    /// <summary>What the writer does once it has committed, before anyone is answered: a transaction no longer open.</summary>
    public Action? OnCommit { get; set; }

    /// <param name="heavy">Whether the job is a big one, which small ones need not wait for.</param>
    public Task<T> RunAsync<T>(Func<T> work, bool heavy = false)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        try
        {
            waiting.Add(new Job(Run, error => done.TrySetException(error)), heavy);
        }
        catch (ObjectDisposedException)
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

    public Task RunAsync(Action work, bool heavy = false) => RunAsync(
        () =>
        {
            work();
            return true;
        },
        heavy);

    /// <summary>
    /// Runs work that only reads, beside the writer, on what was last committed, if a heavy job keeps the writer from
    /// answering it soon. Should it try to change something, or call <see cref="RequireWriter"/>, what it did is
    /// dropped and nothing is read.
    /// </summary>
    /// <returns>Whether it read, and what.</returns>
    public async Task<(bool Read, T? Result)> TryReadAsync<T>(Func<T> work)
    {
        // Otherwise the writer is the cheaper place: every commit empties the readers' page caches, so a read beside
        // it costs more processor time than one that shares its next batch.
        if (!waiting.HeavyInHand)
        {
            return (false, default);
        }

        try
        {
            return (true, await readers.RunAsync(Database, work));
        }
        catch (Exception error) when (error is WriterRequired or SqliteException { SqliteErrorCode: ReadOnly })
        {
            return (false, default);
        }
    }

    /// <summary>Ends a job that only reads, because what it must do takes the writer.</summary>
    public void RequireWriter()
    {
        if (Thread.CurrentThread != worker)
        {
            throw new WriterRequired();
        }
    }

    /// <summary>Puts off an effect of the running job until it is committed, and drops it if it fails.</summary>
    public void AfterCommit(Action effect)
    {
        RequireWriter();
        afterCommit.Add(effect);
    }

    /// <summary>Keeps what the running job has done so far, even if the rest of it fails.</summary>
    public void KeepSoFar()
    {
        RequireWriter();
        Database.Execute($"RELEASE job");
        MarkUndoPoint();
    }

    public void Dispose()
    {
        waiting.Close();
        worker.Join();
        readers.Dispose();
        writer.Dispose();
    }

    private void Work()
    {
        using var scope = Database.Use(writer);
        var batch = new List<Job>();
        while (waiting.TakeBatch(batch))
        {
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
            Database.Committed();
            OnCommit?.Invoke();
            afterCommit.ForEach(effect => effect());
        }
        catch (Exception error)
        {
            // Whatever the database did with the transaction, the next batch begins by rolling it back.
            Database.Undo(0);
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
            Database.Undo(keptChanges);
        }

        Database.Execute($"RELEASE job");
    }

    private void MarkUndoPoint()
    {
        keptEffects = afterCommit.Count;
        keptChanges = Database.UndoMark;
        Database.Execute($"SAVEPOINT job");
    }

    private sealed record Job(Action Run, Action<Exception> Fail);

    private sealed class WriterRequired : Exception;
}
