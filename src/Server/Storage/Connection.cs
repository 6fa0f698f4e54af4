using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Orvel.Server;

/// <summary>
/// One SQLite connection. The holes of an interpolated statement become parameters, never text. A row that cannot be
/// read, such as one whose stored JSON was damaged, is logged and left out, so that it fails nobody else's call.
/// </summary>
/// <remarks>
/// Each statement is prepared once and then stepped through SQLite itself: a call makes several, one after another
/// on the writer, and what the data provider does around each one cost more than SQLite's own work.
/// </remarks>
internal sealed class Connection : IDisposable
{
    // How long a statement waits for another process that holds the database, as the data provider would.
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan WaitBetweenTries = TimeSpan.FromMilliseconds(150);

    private readonly Dictionary<string, sqlite3_stmt> prepared = [];
    private readonly SqliteConnection connection;
    private readonly ILogger log;

    /// <param name="setUp">The statements that make it ready.</param>
    /// <param name="readOnly">Whether it only reads, beside the one that writes.</param>
    public Connection(string path, ILogger log, string setUp, bool readOnly = false)
    {
        this.log = log;
        Writes = !readOnly;
        connection = new(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            using var command = new SqliteCommand(setUp, connection);
            command.ExecuteNonQuery();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Whether this is the connection that writes, rather than one beside it.</summary>
    public bool Writes { get; }

    public bool InTransaction => raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        var statement = Bind(sql);
        try
        {
            for (var result = Start(statement); result == raw.SQLITE_ROW; result = Step(statement))
            {
            }

            return raw.sqlite3_stmt_readonly(statement) != 0 ? -1 : raw.sqlite3_changes(connection.Handle);
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    /// <returns>The first column of the first row, if there is one and it is an integer.</returns>
    public long? Number(FormattableString sql)
    {
        var statement = Bind(sql);
        try
        {
            return Start(statement) == raw.SQLITE_ROW && raw.sqlite3_column_type(statement, 0) == raw.SQLITE_INTEGER
                ? raw.sqlite3_column_int64(statement, 0)
                : null;
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    /// <returns>The first row that can be read, if there is one.</returns>
    public T? First<T>(FormattableString sql, Func<Row, T> read) where T : class =>
        Readable(sql, read).FirstOrDefault();

    public List<T> All<T>(FormattableString sql, Func<Row, T> read) => [.. Readable(sql, read)];

    public void Dispose()
    {
        foreach (var statement in prepared.Values)
        {
            statement.Dispose();
        }

        prepared.Clear();
        connection.Dispose();
    }

    /// <summary>Whether a record could not be made of a row: what was stored there is not what was written.</summary>
    private static bool IsUnreadable(Exception error) => error
        is System.Text.Json.JsonException or FormatException or InvalidCastException or OverflowException

        // What a row throws for a NULL where a value was expected.
        or InvalidOperationException;

    /// <summary>The row's columns but its JSON, which name it.</summary>
    private static string Describe(Row row) => string.Join(", ", Enumerable.Range(0, row.FieldCount)
        .Where(column => row.GetName(column) != "json")
        .Select(column => $"{row.GetName(column)} = {row.GetValue(column)}"));

    private static bool IsBusy(int result) =>
        result is raw.SQLITE_BUSY or raw.SQLITE_LOCKED or raw.SQLITE_LOCKED_SHAREDCACHE;

    private IEnumerable<T> Readable<T>(FormattableString sql, Func<Row, T> read)
    {
        var statement = Bind(sql);
        try
        {
            var row = new Row(statement);
            for (var result = Start(statement); result == raw.SQLITE_ROW; result = Step(statement))
            {
                T record;
                try
                {
                    record = read(row);
                }
                catch (Exception error) when (IsUnreadable(error))
                {
                    log.LogError(
                        error, "Left out a stored row that cannot be read ({Row}) from: {Query}", Describe(row), sql.Format);
                    continue;
                }

                yield return record;
            }
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    /// <summary>Takes the first step, waiting a while for another process that holds the database.</summary>
    private int Start(sqlite3_stmt statement)
    {
        var begun = Stopwatch.GetTimestamp();
        int result;
        while (IsBusy(result = raw.sqlite3_step(statement)) && Stopwatch.GetElapsedTime(begun) < LongestWait)
        {
            raw.sqlite3_reset(statement);
            Thread.Sleep(WaitBetweenTries);
        }

        return Checked(result);
    }

    private int Step(sqlite3_stmt statement) => Checked(raw.sqlite3_step(statement));

    private int Checked(int result)
    {
        SqliteException.ThrowExceptionForRC(result, connection.Handle);
        return result;
    }

    private sqlite3_stmt Bind(FormattableString sql)
    {
        if (!prepared.TryGetValue(sql.Format, out var statement))
        {
            statement = prepared[sql.Format] = Prepare(sql);
        }

        for (var i = 0; i < sql.ArgumentCount; i++)
        {
            Checked(BindOne(statement, i + 1, sql.GetArgument(i)));
        }

        return statement;
    }

    private static int BindOne(sqlite3_stmt statement, int index, object? value) => value switch
    {
        null => raw.sqlite3_bind_null(statement, index),
        long number => raw.sqlite3_bind_int64(statement, index, number),
        int number => raw.sqlite3_bind_int64(statement, index, number),
        bool truth => raw.sqlite3_bind_int64(statement, index, truth ? 1 : 0),
        double number => raw.sqlite3_bind_double(statement, index, number),
        string text => raw.sqlite3_bind_text(statement, index, text),

        // An empty span would be bound as NULL.
        byte[] { Length: 0 } => raw.sqlite3_bind_zeroblob(statement, index, 0),
        byte[] bytes => raw.sqlite3_bind_blob(statement, index, bytes),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be stored.", nameof(value)),
    };

    // The holes are numbered, so that one used twice is bound once.
    private sqlite3_stmt Prepare(FormattableString sql)
    {
        var names = Enumerable.Range(1, sql.ArgumentCount).Select(number => $"?{number}").ToArray();
        var text = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        Checked(raw.sqlite3_prepare_v2(connection.Handle, text, out var statement, out var rest));
        if (!string.IsNullOrWhiteSpace(rest))
        {
            statement.Dispose();
            throw new ArgumentException("A statement is run one at a time.", nameof(sql));
        }

        return statement;
    }
}
