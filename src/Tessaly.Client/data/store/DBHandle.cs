using System.Reflection;

namespace Tessaly.Client.Data;

/// <summary>Queries the static tables. Every query makes new rows, which belong to the caller.</summary>
public sealed class DBHandle
{
    TableStore? sqlManager;

    TableStore Store => sqlManager ?? throw new InvalidOperationException("The table file is not open.");

    /// <summary>The table that a row class belongs to.</summary>
    public static string TableOf<T>() => TableName<T>.Value;

    public void Init(TableStore store) => sqlManager = store;

    public T? SelectFirstDB<T>(string dbName, string where = "", string orderBy = "") where T : class, new() =>
        Store.SelectFirstDB<T>(dbName, where, orderBy);

    public List<T> SelectDB<T>(string dbName, string where = "", string orderBy = "") where T : class, new() =>
        Store.SelectDB<T>(dbName, where, orderBy);

    public List<object[]> SelectDB(string dbName, string where = "", string orderBy = "") =>
        Store.SelectDB2(dbName, where, orderBy);

    public T? GetBaseData<T>(int id) where T : class, new() => SelectFirstDB<T>(TableOf<T>(), $"id = {id}");

    /// <summary>The row whose id is written in the text; none when the text is not a number.</summary>
    public T? GetBaseData<T>(string id) where T : class, new() =>
        int.TryParse(id, out var number) ? GetBaseData<T>(number) : null;

    public void UpdateDB(string dbName, IReadOnlyDictionary<string, object?> values, string where) =>
        Store.UpdateDB(dbName, values, where);

    public void Clear()
    {
        sqlManager?.Clear();
        sqlManager = null;
    }

    static class TableName<T>
    {
        public static readonly string Value =
            typeof(T).GetCustomAttribute<TableAttribute>()?.Name ?? typeof(T).Name.ToLowerInvariant();
    }
}
