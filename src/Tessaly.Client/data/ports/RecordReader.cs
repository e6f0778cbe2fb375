namespace Tessaly.Client.Data;

/// <summary>
/// Reads the members of a record in a reply one by one. A member of the wrong type is logged, reported and passed over: its
/// field keeps its value, <see cref="Has"/> no longer counts it, and the members after it still load.
/// </summary>
public sealed class RecordReader(JsonValue data, string record)
{
    readonly HashSet<string> misfits = [];

    /// <summary>The members that were passed over.</summary>
    public IReadOnlyCollection<string> Misfits => misfits;

    /// <summary>The member as it came, unread.</summary>
    public JsonValue? Get(string key) => data.Get(key);

    /// <summary>Whether the member came and was taken.</summary>
    public bool Has(string key) => data.Has(key) && !misfits.Contains(key);

    /// <summary>The member turned into a field's value, or <paramref name="current"/> when it is absent, null or does not fit.</summary>
    public T Read<T>(string key, T current, Func<JsonValue, T> convert)
    {
        if (data.Get(key) is not { } value)
            return current;

        try
        {
            return convert(value);
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            misfits.Add(key);
            Log.Warning($"The member '{key}' of '{record}' is passed over: {value.ToJson()} does not fit. {error.Message}");
            SocketServer.ReportErr($"[{record}.{key}]{value.ToJson()}");
            return current;
        }
    }

    public int Int(string key, int current) => Read(key, current, static value => value.ToInt());

    public float Float(string key, float current) => Read(key, current, static value => value.ToFloat());

    public int StrictInt(string key, int current) => Read(key, current, static value => value.AsInt());

    public long StrictLong(string key, long current) => Read(key, current, static value => value.AsLong());

    public string StrictText(string key, string current) => Read(key, current, static value => value.AsString());

    public bool StrictBool(string key, bool current) => Read(key, current, static value => value.AsBool());
}
