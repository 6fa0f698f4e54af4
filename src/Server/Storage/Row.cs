using SQLitePCL;

namespace Orvel.Server;

/// <summary>
/// The row on which a query stands. Its columns read as the data provider reads them, including the errors that mark
/// a row that cannot be read: a NULL where a value was wanted, or a number too large for its type.
/// </summary>
internal sealed class Row(sqlite3_stmt statement)
{
    public int FieldCount => raw.sqlite3_column_count(statement);

    public string GetName(int column) => raw.sqlite3_column_name(statement, column).utf8_to_string();

    public bool IsDBNull(int column) => raw.sqlite3_column_type(statement, column) == raw.SQLITE_NULL;

    public long GetInt64(int column)
    {
        RequireValue(column);
        return raw.sqlite3_column_int64(statement, column);
    }

    public int GetInt32(int column) => checked((int)GetInt64(column));

    public bool GetBoolean(int column) => GetInt64(column) != 0;

    public double GetDouble(int column)
    {
        RequireValue(column);
        return raw.sqlite3_column_double(statement, column);
    }

    public string GetString(int column)
    {
        RequireValue(column);
        return raw.sqlite3_column_text(statement, column).utf8_to_string();
    }

    /// <returns>A long, double, string or byte array, as the column holds, or <see cref="DBNull"/>.</returns>
    public object GetValue(int column) => raw.sqlite3_column_type(statement, column) switch
    {
        raw.SQLITE_INTEGER => raw.sqlite3_column_int64(statement, column),
        raw.SQLITE_FLOAT => raw.sqlite3_column_double(statement, column),
        raw.SQLITE_TEXT => raw.sqlite3_column_text(statement, column).utf8_to_string(),
        raw.SQLITE_BLOB => raw.sqlite3_column_blob(statement, column).ToArray(),
        _ => DBNull.Value,
    };

    private void RequireValue(int column)
    {
        if (IsDBNull(column))
        {
            throw new InvalidOperationException($"The data in column {column} is NULL.");
        }
    }
}
