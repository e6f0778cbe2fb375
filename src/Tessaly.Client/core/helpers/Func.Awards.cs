namespace Tessaly.Client.Core;

/// <summary>One entry of an award text, with the table row of what it grants.</summary>
public sealed record AwardItem(string Type, int Id, int Count, object? Row);

public static partial class Func
{
    static readonly Dictionary<string, int> itemIDs = new() { ["gold"] = 1, ["spar"] = 2, ["action"] = 5 };

    /// <summary>The ids of an equipment award ("101-1,102-2,103") that are for the main role's career, or for any.</summary>
    public static List<string> GetAwardSubEquipList(string award)
    {
        var career = $"{DataPort.pet.GetRoleMain()?.BasePet.career}";
        return [.. award.ToArray().Select(entry => entry.Split('-')).Where(Suits).Select(pieces => pieces[0])];

        bool Suits(string[] pieces) => pieces.Length < 2 || pieces[1] == career;
    }

    public static string GetAwardSubEquipString(string award) => string.Join(',', GetAwardSubEquipList(award));

    /// <summary>Reads an award text such as "i_1001:5,gold:100,p_2001_3". An entry without a count grants one.</summary>
    public static List<AwardItem> GetAwardItems(string _str)
    {
        List<AwardItem> items = [];
        var (type, id) = ("", 0);
        foreach (var parts in _str.ToArray().Select(entry => entry.Split(':')))
        {
            (type, id) = parts[0].Split('_') switch
            {
                [var currency] => ("i", getItemIdByuType(currency)),
                { Length: <= 3 } pieces => (pieces[0], int.Parse(pieces[1])),
                _ => (type, id),
            };
            items.Add(new AwardItem(type, id, parts.Length > 1 ? int.Parse(parts[1]) : 1, getDataOnce(type, id)));
        }

        return items;
    }

    /// <summary>The item id of a currency; 0 for any other word.</summary>
    public static int getItemIdByuType(string type) => itemIDs.GetValueOrDefault(type);

    /// <summary>The table row that an award's type and id stand for.</summary>
    public static object? getDataOnce(string _type, int _iid) => _type switch
    {
        "i" => Db.Get<Base_item>(_iid),
        "e" => Db.Get<Base_equip>(_iid),
        "p" or "pp" => Db.Get<Base_pet>(_iid),
        _ => null,
    };

    public static string GetURL_Ico(string _type, string _iid) => _type switch
    {
        "i" => "icon/item/" + _iid,
        "e" => "icon/equip/" + _iid,
        "p" or "pp" => "icon/roleHead/" + _iid,
        "t" => "icon/title/" + _iid,
        _ => "",
    };

    /// <summary>The privileges of a VIP level, in words.</summary>
    public static string VipInfo(Base_vip baseVipNew) => Db.First<Base_vip_power>($"lv={baseVipNew.lv}")?.info ?? "";
}
