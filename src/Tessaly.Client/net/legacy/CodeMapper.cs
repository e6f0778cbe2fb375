/*
 * Compacts and expands JSON text by plain replacement, with one table of fragments and codes used
 * in both directions. The table is built from the word lists when mapStringCode is first read, and
 * kept. Fragments match only text without blanks, so "id": 7 is compacted but "id" : 7 is not.
 * Apart from the table, MacthMap renames the keys of decoded maps through mapCode, and DebugDic
 * logs such maps.
 */
namespace Tessaly.Client.Net.OldAPI;

/// <summary>Shortens the JSON text of the old protocol by putting codes such as ^a9^ for its commonest fragments.</summary>
public static partial class CodeMapper
{
    const string Digits = "0123456789";
    const string Small = "abcdefghijklmnopqrstuvwxyz";
    const string Capitals = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Member names by the short names that stand for them in maps.</summary>
    public static Dictionary<string, string> mapCode { get; } = [];

    public static IReadOnlyList<(string Fragment, string Code)> mapStringCode => field ??= initStringMap();

    /// <summary>Expands every code.</summary>
    public static string MacthStringMap(string text) =>
        mapStringCode.Aggregate(text, (result, row) => result.Replace(row.Code, row.Fragment));

    /// <summary>Compacts every fragment.</summary>
    public static string EnMacthStringMap(string text) =>
        mapStringCode.Aggregate(text, (result, row) => result.Replace(row.Fragment, row.Code));

    /// <summary>A deep copy in which each name that <see cref="mapCode"/> knows is replaced by its key there.</summary>
    public static Dictionary<string, object?> MacthMap(IReadOnlyDictionary<string, object?> map) => map.ToDictionary(
        entry => mapCode.FirstOrDefault(code => code.Value == entry.Key).Key ?? entry.Key, entry => Matched(entry.Value));

    public static void DebugDic(IReadOnlyDictionary<string, object?> map)
    {
        foreach (var (name, value) in map)
        {
            Log.Info($"{name} : {value}");
            // A single value is wrapped as an array of one, so both shapes share the loop. Maps in
            // an array within an array are not reached.
            foreach (var inner in (value as object?[] ?? [value]).OfType<IReadOnlyDictionary<string, object?>>())
                DebugDic(inner);
        }
    }

    /// <summary>
    /// Maps and object arrays are rebuilt at each depth; other values, lists among them, are shared
    /// with the source.
    /// </summary>
    static object? Matched(object? value) => value switch
    {
        IReadOnlyDictionary<string, object?> map => MacthMap(map),
        object?[] items => Array.ConvertAll(items, Matched),
        _ => value,
    };

    static List<(string, string)> initStringMap()
    {
        var members = Words(MemberNames).Select(name => $"\"{name}\":").ToArray();
        var commands = Words(CommandNames).Select(name => $"\"{name}\"").ToArray();
        // The award fragments come first because they contain "iid": and "num":, which are member
        // fragments too. Replaced earlier, those would break up the longer match.
        string[] fragments =
        [
            .. Words(AwardNames).Select(name => $"\"gType\":\"sys\",\"iid\":\"{name}\",\"num\":"), "\"gType\":\"item\",\"iid\":",
            .. members[..348], .. commands[..130],
            .. members[348..363], commands[130], members[363], members[364], commands[131], members[365],
        ];
        // The runs mirror the fragments: 5 + 7 for awards, 62 + 260 + 26 = 348 for members, 130
        // for commands and 20 for the mixed tail, 510 in all.
        string[] codes =
        [
            .. Codes("VWXYZ", "0"), .. Codes("0", "ABCDEFG"),
            .. (Digits + Small + Capitals).Select(only => $"^{only}^"),
            .. Codes(Small, Digits), .. Codes(Capitals, "3").Reverse(),
            .. Codes(Capitals, "56789"),
            .. Codes("ABCDEFGHIJKLMNPQRSTU", "0"),
        ];
        // Zip stops at the shorter list without an error, so both counts must change together.
        return [.. fragments.Zip(codes)];
    }

    static string[] Words(string names) => names.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The second sign is the outer loop: Codes("AB", "56") gives ^A5^, ^B5^, ^A6^, ^B6^.
    /// </summary>
    static IEnumerable<string> Codes(string firsts, string seconds) =>
        from second in seconds from first in firsts select $"^{first}{second}^";
}
