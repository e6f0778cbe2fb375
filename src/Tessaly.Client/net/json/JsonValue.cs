using System.Collections;

namespace Tessaly.Client.Net;

/// <summary>What a <see cref="JsonValue"/> holds. A whole number is an Int when it fits 32 bits, otherwise a Long.</summary>
public enum JsonKind { Empty, Null, Object, Array, String, Int, Long, Double, Bool }

/// <summary>A JSON value that keeps the order of its members: every parameter set and every reply is one.</summary>
/// <remarks>
/// <c>[]</c> and <c>new()</c> are the empty value, which turns into an object or an array with its first entry:
/// <c>new() { ["id"] = 7, ["slots"] = [1, 2] }</c>.
/// </remarks>
public sealed partial class JsonValue : IEnumerable<JsonValue>
{
    public static readonly JsonValue Null = new(JsonKind.Null);

    // The members, the items or the string, by kind. Numbers and booleans live in `bits`.
    object? content;
    readonly long bits;

    public JsonValue() { }

    JsonValue(JsonKind kind, object? content = null, long bits = 0) => (Kind, this.content, this.bits) = (kind, content, bits);

    public JsonKind Kind { get; private set; }

    public bool IsEmpty => Kind is JsonKind.Empty;
    public bool IsNull => Kind is JsonKind.Null;
    public bool IsObject => Kind is JsonKind.Object;
    public bool IsArray => Kind is JsonKind.Array;
    public bool IsString => Kind is JsonKind.String;
    public bool IsInt => Kind is JsonKind.Int;
    public bool IsLong => Kind is JsonKind.Long;
    public bool IsDouble => Kind is JsonKind.Double;
    public bool IsBool => Kind is JsonKind.Bool;

    /// <summary>The number of members or items; 0 for every other kind.</summary>
    public int Count => Fields?.Count ?? Items?.Count ?? 0;

    public IEnumerable<string> Keys => Members.Select(member => member.Key);

    public IEnumerable<KeyValuePair<string, JsonValue>> Members => Fields ?? [];

    /// <summary>The records of a value that is either one object or an array of them; none for anything else.</summary>
    public IReadOnlyList<JsonValue> Rows => Items ?? (IsObject ? [this] : []);

    OrderedDictionary<string, JsonValue>? Fields => content as OrderedDictionary<string, JsonValue>;

    List<JsonValue>? Items => content as List<JsonValue>;

    /// <summary>A member that must be there. Setting a member that exists keeps its place.</summary>
    public JsonValue this[string key]
    {
        get => Fields?.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"The JSON {Kind} has no member \"{key}\".");
        set => Become<OrderedDictionary<string, JsonValue>>(JsonKind.Object)[key] = value ?? Null;
    }

    /// <summary>The item, or the member, at a position.</summary>
    public JsonValue this[int index]
    {
        get => Fields?.GetAt(index).Value ?? Items?[index] ?? throw NotA("an array");
        set => (Items ?? throw NotA("an array"))[index] = value ?? Null;
    }

    public static implicit operator JsonValue(string? text) => text is null ? Null : new(JsonKind.String, text);

    public static implicit operator JsonValue(int number) => new(JsonKind.Int, bits: number);

    public static implicit operator JsonValue(long number) =>
        new(number == (int)number ? JsonKind.Int : JsonKind.Long, bits: number);

    public static implicit operator JsonValue(double number) =>
        new(JsonKind.Double, bits: BitConverter.DoubleToInt64Bits(number));

    // Through its text, so that 0.1f is written as 0.1 and not as 0.10000000149.
    public static implicit operator JsonValue(float number) => double.Parse(number.ToString(Invariant), Invariant);

    public static implicit operator JsonValue(bool flag) => new(JsonKind.Bool, bits: flag ? 1 : 0);

    /// <summary>An object that is one even while it has no member.</summary>
    public static JsonValue NewObject() => new(JsonKind.Object, new OrderedDictionary<string, JsonValue>());

    /// <summary>An array that is one even while it has no item.</summary>
    public static JsonValue NewArray(params IEnumerable<JsonValue> items) => new(JsonKind.Array, items.ToList());

    /// <summary>Whether this is an object with that member, whatever its value.</summary>
    public bool Has(string key) => Fields?.ContainsKey(key) ?? false;

    /// <summary>The member, or nothing when it is absent or JSON null.</summary>
    public JsonValue? Get(string key) => Fields?.GetValueOrDefault(key) is { IsNull: false } member ? member : null;

    /// <summary>Gives a string value other words in place, as the reader of players' words does.</summary>
    internal void Reword(string text)
    {
        if (IsString)
            content = text;
    }

    public void Add(JsonValue? item) => Become<List<JsonValue>>(JsonKind.Array).Add(item ?? Null);

    public bool Remove(string key) => Fields?.Remove(key) ?? false;

    public void Clear()
    {
        Fields?.Clear();
        Items?.Clear();
    }

    /// <summary>Walks the items of an array, or the member values of an object.</summary>
    public IEnumerator<JsonValue> GetEnumerator() => (Items ?? Fields?.Values ?? Enumerable.Empty<JsonValue>()).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    T Become<T>(JsonKind kind) where T : class, new()
    {
        if (IsEmpty)
        {
            (Kind, content) = (kind, new T());
        }

        return content as T ?? throw NotA($"an {kind}");
    }

    InvalidCastException NotA(string wanted) => new($"The JSON value is {Kind}, not {wanted}.");
}
