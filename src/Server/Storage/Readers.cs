using System.Collections.Concurrent;

namespace Orvel.Server;

/// <summary>
/// Connections that only read, beside the one that writes, each lent to one job at a time on the caller's own thread.
/// A job reads one committed state of the database throughout, however the writer goes on meanwhile.
/// </summary>
internal sealed class Readers(string path, ILogger log) : IDisposable
{
    private const string SetUp = "PRAGMA temp_store = MEMORY;";

    private static readonly int Most = Environment.ProcessorCount;

    private readonly ConcurrentBag<Connection> idle = [];
    private readonly SemaphoreSlim free = new(Most);
    private readonly Lock gate = new();
    private bool disposed;

    public async Task<T> RunAsync<T>(Database database, Func<T> work)
    {
        await free.WaitAsync();
        try
        {
            var connection = Borrow();
            try
            {
                using var scope = database.Use(connection);
                connection.Execute($"BEGIN");
                try
                {
                    return work();
                }
                finally
                {
                    connection.Execute($"ROLLBACK");
                }
            }
            finally
            {
                GiveBack(connection);
            }
        }
        finally
        {
            free.Release();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            while (idle.TryTake(out var connection))
            {
                connection.Dispose();
            }
        }
    }

    private Connection Borrow()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return idle.TryTake(out var connection) ? connection : new Connection(path, log, SetUp, readOnly: true);
    }

    private void GiveBack(Connection connection)
    {
        lock (gate)
        {
            if (disposed)
            {
                connection.Dispose();
            }
            else
            {
                idle.Add(connection);
            }
        }
    }
}
