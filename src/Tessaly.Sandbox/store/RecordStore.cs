using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Tessaly.Sandbox;

/// <summary>A record as it is now (none once removed) and as its client last got it (none if never).</summary>
sealed record StoredRow(int Id, string? Json, string? Sent);

/// <summary>
/// The SQLite file of all records. Each row also keeps what its client was last sent, and so knows what is news. It holds
/// hashes of passwords and keys, so only its owner may read it. A file that is no database, a damaged one, or another
/// program's sound database, is set aside beside it and a fresh one begun, so that the game still starts.
/// </summary>
sealed class RecordStore : IDisposable
{
    public const string FileName = "players.db";

    // What SQLite answers for a file that is not one of its databases, and for one whose pages are damaged.
    const int NotADatabase = 26, Corrupt = 11;

    static readonly string[] CompanionEndings = ["-wal", "-shm"];

    // The columns of each table, in order, as the schema below makes them.
    static readonly Dictionary<string, string[]> Layout = new()
    {
        ["records"] = ["owner", "kind", "id", "json", "sent"],
        ["counters"] = ["kind", "last"],
    };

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
        if (folder is null)
        {
            database = Open(":memory:");
            Execute(Schema);
            return;
        }

        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        KeepPrivate(path);
        database = Open(path);
        if (Damage() is not { } damage)
        {
            return;
        }

        database.Dispose();
        SetAside = (SetAsideFile(path), damage);
        KeepPrivate(path);
        database = Open(path);
        Execute(Schema);
    }

    /// <summary>Where a damaged file was put at the start, and what was wrong with it; none when the file was sound.</summary>
    public (string Path, string Damage)? SetAside { get; }

    /// <summary>Begins a transaction that holds the file for writing from its start, so that nobody else writes during it.</summary>
    public DbTransaction Begin() => database.BeginTransaction();

    /// <summary>
    /// A number that changes whenever another connection, such as a second copy of the servers on the same folder, has
    /// committed to the file since this one last asked.
    /// </summary>
    public long Version() => Query("pragma data_version", row => row.GetInt64(0))[0];

    public List<StoredRow> Rows(int owner, string kind) => Query(
        "select id, json, sent from records where owner = $0 and kind = $1 order by id",
        row => new StoredRow(row.GetInt32(0), row[1] as string, row[2] as string), owner, kind);

    /// <summary>Whether the owner has a row of the kind, even one that is gone but not yet told.</summary>
    public bool Has(int owner, string kind) => Query(
        "select exists (select 1 from records where owner = $0 and kind = $1)", row => row.GetBoolean(0), owner, kind)[0];

    /// <summary>The text of each record of a kind that is there now, without what its client was sent.</summary>
    public List<(int Id, string Json)> Texts(int owner, string kind) => Query(
        "select id, json from records where owner = $0 and kind = $1 and json is not null order by id",
        row => (row.GetInt32(0), row.GetString(1)), owner, kind);

    /// <summary>The text of one record, if it is there now.</summary>
    public string? Text(int owner, string kind, int id) => Query(
        "select json from records where owner = $0 and kind = $1 and id = $2 and json is not null",
        row => row.GetString(0), owner, kind, id) is [var json] ? json : null;

    public List<string> KindsWithNews(int owner) =>
        Query("select distinct kind from records where owner = $0 and json is not sent", row => row.GetString(0), owner);

    public void Write(int owner, string kind, int id, string? json) => Execute(
        "insert into records values ($0, $1, $2, $3, null) on conflict do update set json = $3", owner, kind, id, json);

    /// <summary>
    /// Takes a record away. Its row stays, without its text, only while it can still tell the owner's game what went: a row
    /// that the game was never sent, or of a kind that the game is never told of, leaves the file at once.
    /// </summary>
    public void Remove(int owner, string kind, int id, bool isTold) => Execute(
        """
        delete from records where owner = $0 and kind = $1 and id = $2 and (sent is null or not $3);
        update records set json = null where owner = $0 and kind = $1 and id = $2
        """, owner, kind, id, isTold);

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

    static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>What is wrong with the file, as SQLite finds it; none when it reads as a sound database.</summary>
    string? Damage()
    {
        try
        {
            if (OtherLayout() is { } other)
            {
                return other;
            }

            Execute(Schema);
            var verdict = Query("pragma quick_check", row => row.GetString(0));
            return verdict is ["ok"] ? null : string.Join("; ", verdict);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is NotADatabase or Corrupt)
        {
            return error.Message;
        }
    }

    /// <summary>
    /// How a sound database differs from ours, before anything is written to it: one that holds tables but not our records,
    /// or one of our tables with other columns, is somebody else's, and every command would fail on it.
    /// </summary>
    string? OtherLayout()
    {
        var tables = Query("select name from sqlite_master where type = 'table' order by name", row => row.GetString(0));
        if (tables.Count > 0 && !tables.Contains("records"))
        {
            return $"it holds other tables: {string.Join(", ", tables)}";
        }

        foreach (var (table, columns) in Layout)
        {
            var found = Query("select name from pragma_table_info($0)", row => row.GetString(0), table);
            if (found.Count > 0 && !found.SequenceEqual(columns))
            {
                return $"its table {table} has other columns: {string.Join(", ", found)}";
            }
        }

        return null;
    }

    /// <summary>Moves the file, with its journal, to a free name beside it, and answers that name.</summary>
    static string SetAsideFile(string path)
    {
        SqliteConnection.ClearAllPools();
        var aside = $"{path}.damaged";
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = $"{path}.damaged{number}";
        }

        File.Move(path, aside);
        foreach (var ending in CompanionEndings.Where(ending => File.Exists(path + ending)))
        {
            File.Move(path + ending, aside + ending, overwrite: true);
        }

        return aside;
    }

    /// <summary>
    /// Makes the file readable by its owner alone, creating it empty if need be, before SQLite opens it: SQLite gives its
    /// journal files the same permissions.
    /// </summary>
    static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        if (!File.Exists(path))
        {
            using var created = new FileStream(path, new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = OwnerOnly,
            });
        }

        foreach (var file in CompanionEndings.Select(ending => path + ending).Prepend(path).Where(File.Exists))
        {
            File.SetUnixFileMode(file, OwnerOnly);
        }
    }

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
