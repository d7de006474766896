using Microsoft.Data.Sqlite;

namespace Duskward.Server.Storage;

/// <summary>A SQLite connection whose statements are prepared once and take their values as <c>?1</c>, <c>?2</c>...</summary>
sealed class Database : IDisposable
{
    readonly SqliteConnection _connection;
    readonly Dictionary<string, SqliteCommand> _statements = [];

    public Database(string path, SqliteOpenMode mode)
    {
        // A pooled connection would keep the file open after the server has stopped.
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
        };
        _connection = new SqliteConnection(address.ConnectionString);
        _connection.Open();
    }

    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    public void Run(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteNonQuery();

    /// <summary>The first column of the first row; the default when there is no row.</summary>
    public T? Value<T>(string sql, params ReadOnlySpan<object> values) =>
        Bind(sql, values).ExecuteScalar() is T value ? value : default;

    /// <summary>The first row; the default when there is none.</summary>
    public T? Row<T>(Func<SqliteDataReader, T> read, string sql, params ReadOnlySpan<object> values)
    {
        using SqliteDataReader rows = Bind(sql, values).ExecuteReader();
        return rows.Read() ? read(rows) : default;
    }

    /// <summary>Every row, read in order.</summary>
    public List<T> Rows<T>(Func<SqliteDataReader, T> read, string sql, params ReadOnlySpan<object> values)
    {
        using SqliteDataReader rows = Bind(sql, values).ExecuteReader();
        List<T> all = [];
        while (rows.Read())
            all.Add(read(rows));
        return all;
    }

    public void Dispose()
    {
        foreach (SqliteCommand statement in _statements.Values)
            statement.Dispose();
        _connection.Dispose();
    }

    SqliteCommand Bind(string sql, ReadOnlySpan<object> values)
    {
        if (!_statements.TryGetValue(sql, out SqliteCommand? statement))
        {
            _statements[sql] = statement = new SqliteCommand(sql, _connection);
            for (int number = 1; number <= values.Length; number++)
                statement.Parameters.Add(new SqliteParameter { ParameterName = $"?{number}" });
        }
        for (int i = 0; i < values.Length; i++)
            statement.Parameters[i].Value = values[i];
        return statement;
    }
}
