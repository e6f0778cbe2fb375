namespace Tessaly.Client.Data;

/// <summary>Ways of keeping records that several ports share.</summary>
public static class RecordLists
{
    /// <summary>Merges rows by an integer member, telling a listener after each one.</summary>
    public static void MergeEach<T>(this List<T> records, JsonValue value, Func<T, long> idOf, string idKey, Action<T> merged)
        where T : class, IJsonRecord, new()
    {
        foreach (var row in value.Rows)
            merged(records.Merge(row, idOf, idKey)[0]);
    }

    /// <summary>Updates or adds the record that each row's integer member names.</summary>
    public static void Upsert<T>(this IDictionary<int, T> records, JsonValue value, string idKey = "id")
        where T : class, IJsonRecord, new()
    {
        foreach (var row in value.Rows)
        {
            var id = row[idKey].ToInt();
            records[id] = row.Into(records.TryGetValue(id, out var known) ? known : null);
        }
    }

    /// <summary>Sorts a log, highest key first, and drops what lies beyond the limit. Equal keys keep their order.</summary>
    public static void KeepNewest<T>(this List<T> log, Func<T, long> key, int limit = int.MaxValue) =>
        log.ReplaceWith([.. log.OrderByDescending(key).Take(limit)]);

    /// <summary>Refills a list in place, for screens hold on to the list itself.</summary>
    public static void ReplaceWith<T>(this List<T> list, List<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }

    /// <summary>The value under a key, made empty on first use.</summary>
    public static TValue Ensure<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull where TValue : new() =>
        map.TryGetValue(key, out var value) ? value : map[key] = new();
}
