using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Tessaly.Sandbox;

/// <summary>A record as it is now (none once removed) and as its client last got it (none if never).</summary>
sealed record StoredRow(int Id, string? Json, string? Sent);

/// <summary>
/// The SQLite file of all records. Each row also keeps what its client was last sent, and so knows what is news.
/// </summary>
sealed class RecordStore : IDisposable
{
    const string Schema = """
        pragma journal_mode = wal;
        pragma synchronous = normal;
        create table if not exists records (
            owner integer, kind text, id integer, json text, sent text, primary key (owner, kind, id));
        create index if not exists by_kind on records (kind, id);
        create table if not exists counters (kind text primary key, last integer);
        """;

    readonly SqliteConnection database;

    public RecordStore(string? folder)
    {
        var path = folder is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(folder).FullName, "players.db");
        database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        database.Open();
        Execute(Schema);
    }

    public DbTransaction Begin() => database.BeginTransaction();

    public List<StoredRow> Rows(int owner, string kind) => Query(
        "select id, json, sent from records where owner = $0 and kind = $1 order by id",
        row => new StoredRow(row.GetInt32(0), row[1] as string, row[2] as string), owner, kind);

    public List<string> KindsWithNews(int owner) =>
        Query("select distinct kind from records where owner = $0 and json is not sent", row => row.GetString(0), owner);

    public void Write(int owner, string kind, int id, string? json) => Execute(
        "insert into records values ($0, $1, $2, $3, null) on conflict do update set json = $3", owner, kind, id, json);

    public void MarkSent(int owner) => Execute(
        """
        delete from records where owner = $0 and json is null;
        update records set sent = json where owner = $0 and json is not sent
        """, owner);

    public void MarkUnsent(int owner, string kind) =>
        Execute("update records set sent = null where owner = $0 and kind = $1 and json is not null", owner, kind);

    /// <summary>Counts up from 1, past every id in use, and never gives one twice.</summary>
    public int NextId(string kind) => Query(
        """
        insert or replace into counters values ($0, 1 + max(
            coalesce((select last from counters where kind = $0), 0), coalesce((select max(id) from records where kind = $0), 0)))
        returning last
        """, row => row.GetInt32(0), kind)[0];

    public void Dispose() => database.Dispose();

    void Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    List<T> Query<T>(string sql, Func<DbDataReader, T> read, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    SqliteCommand Command(string sql, object?[] values)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(values.Select((value, index) => new SqliteParameter($"${index}", value ?? DBNull.Value)));
        return command;
    }
}
