using Tessaly.Client.Net;

namespace Tessaly.Client.Data;

/// <summary>Builds the SQL text of table queries. Where and order texts are SQL: never put outside text in them.</summary>
public static class QuarryExtensions
{
    const int ColumnNameInTableInfo = 1;

    public static T? SelectFirstDB<T>(this TableStore store, string dbName, string where, string orderBy)
        where T : class, new() => store.QueryFirst<T>(store.Select(dbName, where, orderBy));

    public static List<T?> SelectFirstDB2<T>(this TableStore store, string dbName, string where, string orderBy)
        where T : class, new() => [store.SelectFirstDB<T>(dbName, where, orderBy)];

    public static List<T> SelectDB<T>(this TableStore store, string dbName, string where, string orderBy)
        where T : class, new() => store.Query<T>(store.Select(dbName, where, orderBy));

    public static List<object[]> SelectDB2(this TableStore store, string dbName, string where, string orderBy) =>
        store.Query(store.Select(dbName, where, orderBy));

    public static void UpdateDB(this TableStore store, string dbName, IReadOnlyDictionary<string, object?> values, string where)
    {
        var changes = string.Join(',', values.Keys.Select((column, index) => $"`{column}`=@{index}"));
        store.Execute($"UPDATE {dbName} SET {changes}{Clause("WHERE", where)}", values.Values);
    }

    /// <summary>A table's select list, in which a column's variant in the edition's language takes its place.</summary>
    public static string GetField(this TableStore store, string dbName)
    {
        // A sub-select has no columns to ask about.
        if (dbName == "base_language" || dbName.StartsWith('('))
            return "*";

        var language = VersionInit.Profile.languageType;
        if (!store.SelectLists.TryGetValue((dbName, language), out var list))
            store.SelectLists[(dbName, language)] = list = store.SelectList(dbName, ServerConfig.GetLanguageStr());
        return list;
    }

    public static void Clear(this TableStore store) => store.Dispose();

    static string SelectList(this TableStore store, string dbName, string suffix)
    {
        var columns = store.Query($"pragma table_info({dbName})").ConvertAll(row => (string)row[ColumnNameInTableInfo]);
        // A language without a suffix has no variants: every column is read under its own name.
        var entries = suffix == "" ? columns.Select(column => $"`{column}`") : columns
            .Where(column => !columns.Contains(column + suffix))
            .Select(column => column.Contains(suffix) ? $"`{column}` as `{column.Replace(suffix, "")}`" : $"`{column}`");

        // Without columns there is no such table: let the query say so, rather than fail on its syntax.
        return columns.Count > 0 ? string.Join(',', entries) : "*";
    }

    static string Select(this TableStore store, string dbName, string where, string orderBy) =>
        $"SELECT {store.GetField(dbName)} FROM {dbName} db{Clause("WHERE", where)}{Clause("ORDER BY", orderBy)}";

    static string Clause(string keyword, string text) => text.Length > 0 ? $" {keyword} {text}" : "";
}
