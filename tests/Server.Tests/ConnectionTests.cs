/*
 * Exercises the database wrapper against a real SQLite file in a temporary folder, which is made
 * anew for each test. Statements are passed as interpolated strings whose holes become parameters,
 * and rows come back through a reader function given by the caller. The tests cover the types of
 * stored values, unreadable rows, change counts, early ends of a query and waiting for a lock.
 */
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Orvel.Server.Tests;

/// <summary>What the services rely on of a connection: how values are stored and read back, and rows left out.</summary>
public sealed class ConnectionTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly Connection db;

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>
    /// Column v has no declared type, so SQLite keeps the type each value was bound with instead of
    /// converting it.
    /// </summary>
    public ConnectionTests() =>
        db = new Connection(data.File("test.db"), NullLogger.Instance, "CREATE TABLE t (id INTEGER PRIMARY KEY, v);");

    public void Dispose()
    {
        // The connection goes first, so that its file is closed when the folder is deleted.
        db.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// Pairs a value with what the reader returns for it. SQLite has a single integer type and no
    /// boolean, so an int comes back as a long and true as 1.
    /// </summary>
    public static TheoryData<object?, object> StoredValues => new()
    {
        { 5_000_000_000L, 5_000_000_000L },
        { -7, -7L },
        { true, 1L },
        { 0.1, 0.1 },
        { "Åsa's \"gang\" \ud83d\ude82", "Åsa's \"gang\" \ud83d\ude82" },
        { new byte[] { 0, 255, 7 }, new byte[] { 0, 255, 7 } },
        { Array.Empty<byte>(), Array.Empty<byte>() },
        { null, DBNull.Value },
    };

    [Theory]
    [MemberData(nameof(StoredValues))]
    public void AValueIsReadBackAsTheTypeThatSQLiteStoredItAs(object? stored, object read)
    {
        db.Execute($"INSERT INTO t VALUES (1, {stored})");

        Assert.Equal(read, db.First($"SELECT v FROM t", row => row.GetValue(0)));
    }

    [Fact]
    public void AHoleUsedTwiceIsOneParameter()
    {
        // C# interpolation numbers each hole separately, so a repeated {0} has to be built through
        // the factory. With 2 and 3 the rows are (2, 2 * 10) and (3, 2).
        db.Execute(FormattableStringFactory.Create("INSERT INTO t VALUES ({0}, {0} * 10), ({1}, {0})", 2, 3));

        Assert.Equal([(2L, 20L), (3L, 2L)], db.All($"SELECT id, v FROM t", row => (row.GetInt64(0), row.GetInt64(1))));
    }

    [Fact]
    public void ARowThatCannotBeReadIsLeftOutAndTheOthersAreRead()
    {
        db.Execute($"INSERT INTO t VALUES (1, 5), (2, NULL), (3, 5000000000), (4, 6)");

        // Row 2 is NULL and row 3 exceeds an int, so GetInt32 fails on both. The failure drops
        // that row alone, and row 4 is still read.
        var read = db.All($"SELECT id, v FROM t ORDER BY id", row => (row.GetInt64(0), row.GetInt32(1)));

        Assert.Equal([(1L, 5), (4L, 6)], read);
    }

    [Fact]
    public void ChangesAreCountedAndOnlyAnIntegerIsANumber()
    {
        Assert.Equal(2, db.Execute($"INSERT INTO t VALUES (1, 'one'), (2, 2.5)"));
        Assert.Equal(0, db.Execute($"UPDATE t SET v = 0 WHERE id > {9}"));
        Assert.Equal(1, db.Execute($"DELETE FROM t WHERE v = {2.5}"));

        // Null stands for three cases here: text in row 1, a real number, and no row at all, as
        // row 2 was just deleted. The RETURNING statement yields 3 and must also keep its insert,
        // which the last assertion checks.
        Assert.Equal(
            new long?[] { null, null, null, 3 },
            [
                db.Number($"SELECT v FROM t WHERE id = 1"),
                db.Number($"SELECT 2.5"),
                db.Number($"SELECT v FROM t WHERE id = 2"),
                db.Number($"INSERT INTO t (id, v) VALUES (3, 'three') RETURNING id"),
            ]);
        Assert.Equal("three", db.First($"SELECT v FROM t WHERE id = 3", row => row.GetString(0)));
    }

    [Fact]
    public void AQueryLeftAfterItsFirstRowHoldsNothing()
    {
        db.Execute($"INSERT INTO t VALUES (1, 'a'), (2, 'b')");

        Assert.Equal("a", db.First($"SELECT v FROM t ORDER BY id", row => row.GetString(0)));
        Assert.Equal("a", db.First($"SELECT v FROM t ORDER BY id", row => row.GetString(0)));
        // SQLite refuses to drop a table while a SELECT on it is unfinished, so this succeeds only
        // if both queries were reset after their first row.
        db.Execute($"DROP TABLE t");
    }

    [Fact]
    public async Task AStatementWaitsWhileAnotherProcessHoldsTheDatabase()
    {
        using var other = new SqliteConnection($"Data Source={data.File("test.db")};Pooling=False");
        other.Open();
        // IMMEDIATE takes the write lock at once. The commit comes 400 ms later from another
        // thread, because the insert below blocks this one.
        Run("BEGIN IMMEDIATE; INSERT INTO t VALUES (1, 'first');");
        var letGo = Task.Delay(400, Cancel).ContinueWith(_ => Run("COMMIT"), TaskScheduler.Default);

        db.Execute($"INSERT INTO t VALUES (2, 'second')");
        // The other connection must not be disposed while its commit may still be running.
        await letGo;

        Assert.Equal(["first", "second"], db.All($"SELECT v FROM t ORDER BY id", row => row.GetString(0)));

        void Run(string sql)
        {
            using var command = new SqliteCommand(sql, other);
            command.ExecuteNonQuery();
        }
    }
}
