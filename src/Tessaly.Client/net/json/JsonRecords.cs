using System.Collections.Concurrent;
using System.Reflection;

namespace Tessaly.Client.Net;

/// <summary>A player record that replies create and update.</summary>
public interface IJsonRecord
{
    /// <summary>Takes the members that <paramref name="data"/> has and leaves the other fields as they are.</summary>
    void SetData(JsonValue data);
}

/// <summary>Loads records, and lists of records, from the values of a reply.</summary>
public static class JsonRecords
{
    static readonly ConcurrentDictionary<Type, Dictionary<string, PropertyInfo>> Fillable = [];

    /// <summary>
    /// Sets each public number, text, boolean or enum property of <paramref name="record"/> that has a setter (a private one will
    /// do) from the member of its name, parsed from its text form. Absent and null members change nothing.
    /// </summary>
    /// <param name="strict">Integers, texts and booleans must have that JSON type.</param>
    public static T Fill<T>(this JsonValue data, T record, bool strict = false) where T : class
    {
        var properties = Fillable.GetOrAdd(record.GetType(), FindFillable);
        foreach (var (key, value) in data.Members)
        {
            if (!value.IsNull && properties.TryGetValue(key, out var property))
            {
                property.SetValue(record, Convert(value, property.PropertyType, strict));
            }
        }

        return record;
    }

    /// <summary>Updates a single record, making it first when there is none: <c>vip = value.Into(vip)</c>.</summary>
    public static T Into<T>(this JsonValue data, T? record) where T : class, IJsonRecord, new()
    {
        record ??= new T();
        record.SetData(data);
        return record;
    }

    /// <summary>A new record for each row of a value that is one object or an array of them.</summary>
    public static List<T> ToRecords<T>(this JsonValue value) where T : class, IJsonRecord, new() =>
        [.. value.Rows.Select(row => row.Into<T>(null))];

    /// <summary>Updates the record that has each row's id, or appends a new one. Answers the records touched.</summary>
    public static List<T> Merge<T>(this List<T> records, JsonValue value, Func<T, long> idOf, string idKey = "id")
        where T : class, IJsonRecord, new() =>
        records.Merge(value, (record, row) => idOf(record) == row.Long(idKey));

    /// <summary>Updates the record that each row stands for, or appends a new one. Answers the records touched.</summary>
    public static List<T> Merge<T>(this List<T> records, JsonValue value, Func<T, JsonValue, bool> isSame)
        where T : class, IJsonRecord, new()
    {
        var touched = new List<T>();
        foreach (var row in value.Rows)
        {
            var known = records.Find(record => isSame(record, row));
            touched.Add(row.Into(known));
            if (known is null)
            {
                records.Add(touched[^1]);
            }
        }

        return touched;
    }

    static Dictionary<string, PropertyInfo> FindFillable(Type type) => type
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Select(property => property.DeclaringType?.GetProperty(property.Name) ?? property) // Shows a base's private setter.
        .Where(property => property.CanWrite && IsScalar(property.PropertyType))
        .ToDictionary(property => property.Name);

    static bool IsScalar(Type type) => Type.GetTypeCode(type)
        is TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double or TypeCode.Boolean or TypeCode.String;

    static object Convert(JsonValue value, Type type, bool strict) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => strict ? value.AsInt() : value.ToInt(),
        TypeCode.Int64 => strict ? value.AsLong() : value.ToLong(),
        TypeCode.Single => value.ToFloat(),
        TypeCode.Double => value.ToDouble(),
        TypeCode.Boolean => strict ? value.AsBool() : value.ToBool(),
        _ => strict ? value.AsString() : value.ToString(),
    };
}
