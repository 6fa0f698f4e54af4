using Microsoft.Data.Sqlite;

namespace Orvel.Server;

/// <summary>
/// Copies what the log holds into the database file now and then, on a thread of its own: left to the writer, that
/// copy and the flushes it ends with would hold up every write queued behind the commit that happened to trigger it.
/// </summary>
internal sealed class Checkpoints : IDisposable
{
    /// <summary>What the writer's connection must be told, so that it leaves the copying to this.</summary>
    public const string LeftToThem = "PRAGMA wal_autocheckpoint = 0;";

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    private readonly ManualResetEventSlim stopping = new();
    private readonly Connection connection;
    private readonly ILogger log;
    private readonly Thread thread;

    public Checkpoints(string path, ILogger log)
    {
        this.log = log;
        connection = new Connection(path, log, LeftToThem);
        thread = new Thread(Work) { Name = "Game server checkpoints", IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        stopping.Set();
        thread.Join();
        connection.Dispose();
        stopping.Dispose();
    }

    private void Work()
    {
        while (!stopping.Wait(Interval))
        {
            try
            {
                // Passive: it copies only what no reader still needs, and never waits for the writer.
                connection.Execute($"PRAGMA wal_checkpoint(PASSIVE)");
            }
            catch (SqliteException error)
            {
                log.LogWarning(error, "A checkpoint of the database failed; the next one tries again.");
            }
        }
    }
}
