using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Orvel.Server;

/// <summary>One SQLite connection. The holes of an interpolated statement become parameters, never text.</summary>
internal sealed class Database : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private readonly SqliteConnection connection;

    public Database(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            using var setUp = new SqliteCommand(Schema.Script, connection);
            setUp.ExecuteNonQuery();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql) => Bind(sql).ExecuteNonQuery();

    /// <returns>The first column of the first row, if there is one and it is not NULL.</returns>
    public long? Number(FormattableString sql) => Bind(sql).ExecuteScalar() as long?;

    public T? First<T>(FormattableString sql, Func<SqliteDataReader, T> read) where T : class
    {
        using var rows = Bind(sql).ExecuteReader();
        return rows.Read() ? read(rows) : null;
    }

    public List<T> All<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        var all = new List<T>();
        using var rows = Bind(sql).ExecuteReader();
        while (rows.Read())
        {
            all.Add(read(rows));
        }

        return all;
    }

    public void Dispose() => connection.Dispose();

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
