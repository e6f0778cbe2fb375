using System.Globalization;

namespace Tessaly.Client.Net;

// `As...` demands the JSON type; `To...` parses the text form, so that 7 and "7" both serve. Both throw on a misfit.
public sealed partial class JsonValue
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public int AsInt() => IsInt ? (int)bits : throw NotA("a 32-bit integer");

    public long AsLong() => IsInt || IsLong ? bits : throw NotA("an integer");

    public double AsDouble() => IsDouble ? BitConverter.Int64BitsToDouble(bits) : IsInt || IsLong ? bits : throw NotA("a number");

    public string AsString() => content as string ?? throw NotA("a string");

    public bool AsBool() => IsBool ? bits != 0 : throw NotA("a boolean");

    public int ToInt() => IsInt ? (int)bits : int.Parse(ToString(), Invariant);

    public long ToLong() => IsInt || IsLong ? bits : long.Parse(ToString(), Invariant);

    public float ToFloat() => float.Parse(ToString(), NumberStyles.Float, Invariant);

    public double ToDouble() => double.Parse(ToString(), NumberStyles.Float, Invariant);

    public bool ToBool() => bool.Parse(ToString());

    /// <summary>The text form: a string's own characters, a decimal number, "True" or "False", JSON for a container.</summary>
    public override string ToString() => Kind switch
    {
        JsonKind.String => AsString(),
        JsonKind.Int or JsonKind.Long => bits.ToString(Invariant),
        JsonKind.Double => AsDouble().ToString(Invariant),
        JsonKind.Bool => AsBool().ToString(),
        JsonKind.Empty or JsonKind.Null => "",
        _ => ToJson(),
    };

    // Optional members, for loading records: `lv = json.Int("lv", lv)` leaves the field alone when the key is absent or null.
    public int Int(string key, int otherwise = 0) => Get(key)?.ToInt() ?? otherwise;

    public long Long(string key, long otherwise = 0) => Get(key)?.ToLong() ?? otherwise;

    public float Float(string key, float otherwise = 0) => Get(key)?.ToFloat() ?? otherwise;

    public bool Bool(string key, bool otherwise = false) => Get(key)?.ToBool() ?? otherwise;

    public string Text(string key, string otherwise = "") => Get(key)?.ToString() ?? otherwise;

    public int StrictInt(string key, int otherwise = 0) => Get(key)?.AsInt() ?? otherwise;

    public long StrictLong(string key, long otherwise = 0) => Get(key)?.AsLong() ?? otherwise;

    public string StrictText(string key, string otherwise = "") => Get(key)?.AsString() ?? otherwise;

    public bool StrictBool(string key, bool otherwise = false) => Get(key)?.AsBool() ?? otherwise;
}
