using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Orvel.Server;

/// <summary>
/// One SQLite connection. The holes of an interpolated statement become parameters, never text. A row that cannot be
/// read, such as one whose stored JSON was damaged, is logged and left out, so that it fails nobody else's call.
/// </summary>
internal sealed class Connection : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> prepared = [];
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

    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql) => Bind(sql).ExecuteNonQuery();

    /// <returns>The first column of the first row, if there is one and it is not NULL.</returns>
    public long? Number(FormattableString sql) => Bind(sql).ExecuteScalar() as long?;

    /// <returns>The first row that can be read, if there is one.</returns>
    public T? First<T>(FormattableString sql, Func<SqliteDataReader, T> read) where T : class =>
        Readable(sql, read).FirstOrDefault();

    public List<T> All<T>(FormattableString sql, Func<SqliteDataReader, T> read) => [.. Readable(sql, read)];

    public void Dispose() => connection.Dispose();

    /// <summary>Whether a record could not be made of a row: what was stored there is not what was written.</summary>
    private static bool IsUnreadable(Exception error) => error
        is JsonException or FormatException or InvalidCastException or OverflowException

        // What the reader throws for a NULL where a value was expected.
        or InvalidOperationException;

    /// <summary>The row's columns but its JSON, which name it.</summary>
    private static string Describe(SqliteDataReader row) => string.Join(", ", Enumerable.Range(0, row.FieldCount)
        .Where(column => row.GetName(column) != "json")
        .Select(column => $"{row.GetName(column)} = {row.GetValue(column)}"));

    private IEnumerable<T> Readable<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var rows = Bind(sql).ExecuteReader();
        while (rows.Read())
        {
            T record;
            try
            {
                record = read(rows);
            }
            catch (Exception error) when (IsUnreadable(error))
            {
                log.LogError(error, "Left out a stored row that cannot be read ({Row}) from: {Query}", Describe(rows), sql.Format);
                continue;
            }

            yield return record;
        }
    }

    private SqliteCommand Bind(FormattableString sql)
    {
        if (!prepared.TryGetValue(sql.Format, out var command))
        {
            command = prepared[sql.Format] = Prepare(sql);
        }

        for (var i = 0; i < sql.ArgumentCount; i++)
        {
            command.Parameters[i].Value = sql.GetArgument(i) ?? DBNull.Value;
        }

        return command;
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var names = Enumerable.Range(0, sql.ArgumentCount).Select(index => $"$p{index}").ToArray();
        var command = new SqliteCommand(string.Format(CultureInfo.InvariantCulture, sql.Format, names), connection);
        command.Parameters.AddRange(names.Select(name => new SqliteParameter(name, null)));
        return command;
    }
}
