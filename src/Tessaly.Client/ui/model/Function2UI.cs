namespace Tessaly.Client.UI;

/// <summary>The older reader of award texts, which item cells, card draws and sweep results use.</summary>
[Pending]
public sealed class Function2UI
{
    /// <summary>The "type", "id", "num" and, if it has one, "star" of an entry; empty unless it is a head and a count.</summary>
    public static Dictionary<string, string> SpliteStr(string awardString)
    {
        if (awardString.ToArray(':', delSpace: false) is not [var head, var count]
            || head.ToArray('_', delSpace: false) is not [var type, .. var rest])
        {
            return [];
        }

        var entry = new Dictionary<string, string>
        {
            ["id"] = rest is [var id, ..] ? id : $"{SystemType2Id(type)}",
            ["num"] = count,
            ["type"] = type,
        };
        if (rest is [_, var star, ..])
            entry["star"] = star;
        return entry;
    }

    /// <summary>The id of a lone word. From "action" on, these are not the ids of <see cref="BaseIDSet"/>.</summary>
    public static int SystemType2Id(string type) => type switch
    {
        "spar" => 2,
        "honor" => 3,
        "exp" => 4,
        "action" => 6,
        "power" => 7,
        "vip" => 8,
        "jjl" => 9,
        _ => 1,
    };
}
