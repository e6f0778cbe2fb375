namespace Tessaly.Client.UI;

// An award text is "word:count", "word_id:count" or "word_id_extra:count": gold:500, i_1001:2, pf_2003_2:30.
public sealed partial class CommonCellData
{
    /// <summary>The "type", "id", "num" and, if it has one, "ex" of an award text; none when the text is invalid.</summary>
    public static Dictionary<string, string>? Award2Dict(string? awardString)
    {
        if (awardString.ToArray(':') is not [var head, var count] || head.ToArray('_') is not [var word, .. var parts])
            return null;

        var id = parts switch
        {
            [] => $"{SystemType2Id(word, count)}",
            _ when word == "ds" => parts.ElementAtOrDefault((DataPort.user.Role?.BasePet.career ?? 0) - 1) ?? parts[0],
            _ => parts[0],
        };
        Dictionary<string, string> pieces = new() { ["type"] = word, ["id"] = id, ["num"] = count };
        if (word is not ("ds" or "ep") && parts is [_, var extra, ..])
            pieces["ex"] = extra;
        return pieces;
    }

    /// <summary>The id that a lone word stands for.</summary>
    /// <param name="type2">The count, which tells the two sizes of "pool" apart.</param>
    public static int SystemType2Id(string type, string type2 = "") => ItemWithCode(type)?.id ?? (type, type2) switch
    {
        (BaseIDSet.CHAR_POOL, "20") => BaseIDSet.ITEM_POOL_20,
        (BaseIDSet.CHAR_POOL, "100" or "") => BaseIDSet.ITEM_POOL_100,
        ("pf", _) => DataPort.user.data.roleId,
        _ => BaseIDSet.Currencies.GetValueOrDefault(type, BaseIDSet.ITEM_GOLD),
    };

    /// <summary>The table row of a type word and an id, if there is one.</summary>
    public static object? Award2BaseData(string type, int id) => ItemWithCode(type) ?? type switch
    {
        "e" => Find(DataPort.equip.ListBaseEquip, id),
        "g" => Find(DataPort.gem.ListBaseGem, id),
        "d" or "ds" => Find(DataPort.dress.ListBaseDress, id),
        "r" => Find(DataPort.ride.ListBase, id),
        "f" => Find(DataPort.rune.ListBase, id),
        "mo" => Find(DataPort.monsterC.listBaseMonster, id),
        "ep" => Find(DataPort.equippet.ListBaseEquipPet, id),
        "p" or "pf" => DataPort.pet.SelectFirstBase(id == 0 ? DataPort.user.data.roleId : id),
        "s" => Db.Get<Base_skill>(id),
        "ei" => Db.Get<Base_plan_egg_item>(id),
        _ when type is "i" or BaseIDSet.CHAR_POOL || BaseIDSet.Currencies.ContainsKey(type) => Find(DataPort.item.ListBaseItem, id),
        _ => null,
    };

    /// <summary>Takes everything from one award text. One that names no row leaves just its count.</summary>
    public void SetUpFromString(string text)
    {
        if (Award2Dict(text) is not { } pieces)
            return;

        strType = pieces["type"];
        num = int.TryParse(pieces["num"], out var count) ? count : 0;
        originData = int.TryParse(pieces["id"], out var id) ? Award2BaseData(strType, id) : null;
        if (originData is null)
            return;

        SetUpFromBaseData(originData);
        fragment |= strType == "pf";
        if (strType is "p" or "pf" && pieces.TryGetValue("ex", out var look) && PetPort.IsPhase(look))
            urlPic += $"_{look}";
        else if (strType == BaseIDSet.CHAR_POOL)
            urlPic = num == 100 ? "pool100" : "pool20";
        else if (strType == "ep")
            award = text;
    }

    static Base_item? ItemWithCode(string word) => DataPort.item.ListBaseItem.Find(item => item.code == word);

    static styleCell? Find(IEnumerable<styleCell> rows, int id) => rows.FirstOrDefault(row => row.id == id);
}
