using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tessaly.Client.Data;

/// <summary>An open SQLite file that runs SQL text and answers with rows.</summary>
public sealed class TableStore : IDisposable
{
    readonly SqliteConnection connection;

    public TableStore(string path)
    {
        // A pooled connection would keep the file open after an update has replaced it.
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
    }

    /// <summary>Hears every statement before it runs.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>The select list of each table read so far: the columns do not change while the file is open.</summary>
    internal Dictionary<(string Table, VersionEnum.LanguageType Language), string> SelectLists { get; } = [];

    /// <summary>A copy of a file's bytes that never touches the disk; an empty database when there are none.</summary>
    public static TableStore InMemory(byte[] file)
    {
        var store = new TableStore(":memory:");
        if (file.Length == 0)
            return store;

        // SQLite takes the memory over: it may grow it, and frees it on closing.
        const int ownedBySqlite = raw.SQLITE_DESERIALIZE_FREEONCLOSE | raw.SQLITE_DESERIALIZE_RESIZEABLE;
        var memory = raw.sqlite3_malloc64(file.Length);
        Marshal.Copy(file, 0, memory, file.Length);
        var handle = store.connection.Handle;
        var result = raw.sqlite3_deserialize(handle, "main", memory, file.Length, file.Length, ownedBySqlite);
        SqliteException.ThrowExceptionForRC(result, handle);
        return store;
    }

    public T? QueryFirst<T>(string sql) where T : class, new() => Read(sql, reader => RowMapper<T>.Read(reader).FirstOrDefault());

    public List<T> Query<T>(string sql) where T : class, new() => Read(sql, reader => RowMapper<T>.Read(reader).ToList());

    /// <summary>Rows as plain values, in the order of the selected columns.</summary>
    public List<object[]> Query(string sql) => Read(sql, reader =>
    {
        List<object[]> rows = [];
        while (reader.Read())
        {
            rows.Add(new object[reader.FieldCount]);
            reader.GetValues(rows[^1]);
        }

        return rows;
    });

    /// <summary>Runs a statement with <paramref name="values"/> bound to @0, @1...</summary>
    public void Execute(string sql, params IEnumerable<object?> values)
    {
        using var command = Command(sql);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"@{index}", value ?? DBNull.Value);
        command.ExecuteNonQuery();
    }

    /// <summary>Adds a row, given the value of every column in the table's order.</summary>
    public void Insert(string table, IReadOnlyList<object?> values)
    {
        var places = string.Join(',', values.Select((_, index) => $"@{index}"));
        Execute($"INSERT OR REPLACE INTO `{table}` VALUES ({places})", values);
    }

    public void Dispose() => connection.Dispose();

    TResult Read<TResult>(string sql, Func<SqliteDataReader, TResult> read)
    {
        using var command = Command(sql);
        using var reader = command.ExecuteReader();
        return read(reader);
    }

    SqliteCommand Command(string sql)
    {
        Trace?.Invoke(sql);
        return new(sql, connection);
    }
}
