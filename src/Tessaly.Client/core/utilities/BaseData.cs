/*
 * Loads a derived record's public instance fields by reflection and writes them back out to a map.
 * Map and JSON sources both become a lookup by key, which Fill asks for prefix plus field name
 * before Coerce bends the value toward the field's type. Keys without a matching field are
 * ignored, and a field whose value is missing or null keeps what it had.
 */
using System.Reflection;

namespace Tessaly.Client.Core;

/// <summary>A record whose public fields fill themselves by name from a map or a JSON object.</summary>
public class BaseData
{
    public string id = "0";
    public int isShow;

    FieldInfo[] Fields => GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);

    public BaseData() { }

    /// <summary>
    /// Field initializers of a derived record run before this constructor, so loaded values replace
    /// those defaults.
    /// </summary>
    public BaseData(Dictionary<string, object?> data, string prefix = "") => InitFromDictionary(data, prefix);

    public BaseData(JsonValue data, string prefix = "") => InitFromDictionary(data, prefix);

    public void InitFromDictionary(Dictionary<string, object?> data, string prefix = "") => Fill(data.GetValueOrDefault, prefix);

    public void InitFromDictionary(JsonValue data, string prefix = "") => Fill(key => Scalar(data.Get(key)), prefix);

    public Dictionary<string, object?> GenerateDictionary() =>
        Fields.ToDictionary(field => field.Name, field => field.GetValue(this));

    static object? Scalar(JsonValue? value) => value?.Kind switch
    {
        JsonKind.Int => value.AsInt(),
        JsonKind.Long => value.AsLong(),
        JsonKind.Double => value.AsDouble(),
        JsonKind.Bool => value.AsBool(),
        JsonKind.String => value.AsString(),
        _ => null,
    };

    /// <summary>
    /// For an int field "12" gives 12, "abc" gives 0 and true gives 1, while a long outside int's
    /// range throws.
    /// </summary>
    static object Coerce(object value, Type type) => value switch
    {
        string text when type == typeof(int) => int.TryParse(text, out var number) ? number : 0,
        long or bool when type == typeof(int) => Convert.ToInt32(value),
        int or long when type == typeof(string) => $"{value}",
        _ => value,
    };

    void Fill(Func<string, object?> valueOf, string prefix)
    {
        foreach (var field in Fields)
        {
            if (valueOf(prefix + field.Name) is { } value and not DBNull)
                field.SetValue(this, Coerce(value, field.FieldType));
        }
    }
}
