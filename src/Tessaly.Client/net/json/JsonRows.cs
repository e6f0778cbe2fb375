namespace Tessaly.Client.Net;

/// <summary>Checks a reply's rows and files them under their keys.</summary>
public static class JsonRows
{
    /// <summary>The row itself, once it is known to have all these members.</summary>
    public static JsonValue Requiring(this JsonValue row, params string[] keys) =>
        Array.Find(keys, key => !row.Has(key)) is { } absent
            ? throw new KeyNotFoundException($"A row came without \"{absent}\".")
            : row;

    /// <summary>Updates the record under a key from a row, or adds a new one there.</summary>
    public static T MergeAt<T>(this IDictionary<int, T> records, int key, JsonValue row) where T : class, IJsonRecord, new() =>
        records[key] = row.Into(records.TryGetValue(key, out var known) ? known : null);

    /// <summary>Updates a single record and reports that. The first arrival makes the record and is not reported.</summary>
    public static T Update<T>(this JsonValue row, T? record, Action<T>? changed) where T : class, IJsonRecord, new()
    {
        var updated = row.Into(record);
        if (record is not null)
            changed?.Invoke(updated);

        return updated;
    }
}
