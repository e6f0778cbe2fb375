namespace Tessaly.Client.Features.Bag;

/// <summary>What an item cell shows of a record, a table row or an award entry.</summary>
public sealed class ItemData
{
    public string name { get; set; } = "";

    /// <summary>The level text at the top of the cell.</summary>
    public string? upTxt { get; set; }

    /// <summary>The count shown; -1 shows <see cref="info"/> in its place.</summary>
    public int amount { get; set; } = 1;

    public int phase { get; set; }
    public int star { get; set; }
    public string info { get; set; } = "";
    public string urlPic { get; set; } = "";

    /// <summary>The icon is that of a fragment.</summary>
    public bool clip { get; set; }

    /// <summary>The quality, which picks the frame.</summary>
    public int color { get; set; }

    public string? key { get; set; }

    /// <summary>The growth badge, from 1.</summary>
    public int grown { get; set; }

    /// <summary>The count that <see cref="award2ItemData"/> read.</summary>
    public int num { get; set; }

    public object? originData { get; set; }

    public static ItemData CreateItemData(object? source)
    {
        var (data, row) = source switch
        {
            User_equip equip => (new ItemData { upTxt = equip.lv == 0 ? "" : "+" + Func.Bare(equip.lv) }, equip.BaseEquip),
            User_pet hero => (new ItemData { upTxt = "LV" + Func.Bare(hero.lv), star = hero.grow }, hero.BasePet),
            User_item item => (new ItemData { amount = item.num }, item.BaseItem),
            _ => (new ItemData(), source is Base_pet or Base_skill ? source : null),
        };
        data.originData = source;
        InitItemDataFromBaseData(data, row);
        return data;
    }

    public static ItemData CreateItemData(string award)
    {
        if (Read(award) is not var (type, row, count))
            return new ItemData();

        var data = new ItemData { originData = row, clip = type == "pf", amount = count };
        InitItemDataFromBaseData(data, row);
        return data;
    }

    public static ItemData award2ItemData(string award) =>
        Read(award) is var (_, row, count) ? new ItemData { originData = row, num = count } : new ItemData();

    public static void InitItemDataFromBaseData(ItemData data, object? row) =>
        (data.name, data.info, data.urlPic, data.color, data.key) = row switch
        {
            Base_equip equip => (equip.name, equip.info, "Equips/" + equip.urlPic, data.color, "e_" + equip.id),
            // Fragments of equipment are drawn with the pieces they make.
            Base_item { type: Base_item.Type_EquipClip } clip => (clip.name, clip.info, "Equips/" + clip.urlPic, clip.quality, "i_" + clip.id),
            Base_item item => (item.name, item.info, item.urlPic, item.quality, "i_" + item.id),
            Base_pet hero => (hero.name, hero.info, "Pets/" + hero.urlPic, hero.quality, data.key),
            Base_skill skill => (skill.name, skill.info, "Skills/" + skill.urlPic, data.color, data.key),
            _ => (data.name, data.info, data.urlPic, data.color, data.key),
        };

    /// <summary>The table row that an award entry names.</summary>
    public static object? award2Data(string award) => Read(award)?.Row;

    public static object? award2Data(string type, int id) => type switch
    {
        "i" or "item" or "gold" or "spar" or "exp" or "action" or "soul" or "heart" or "silver" or "card" or "fightCard" =>
            DataPort.item.FindBase(id),
        "e" or "equip" or "ue" => DataPort.equip.FindBase(id),
        "p" or "pf" or "pp" or "smallPet" => DataPort.pet.SelectFirstBase(id),
        "ep" => DataPort.equippet.FindBase(id),
        "skill" => Db.Get<Base_skill>(id),
        _ => null,
    };

    /// <summary>Whether both stand for the very same record or row.</summary>
    public bool Compare(ItemData? d) => d is not null && ReferenceEquals(originData, d.originData);

    static (string Type, object? Row, int Count)? Read(string award) => Function2UI.SpliteStr(award) is { Count: > 0 } entry
        ? (entry["type"], award2Data(entry["type"], int.Parse(entry["id"])), int.Parse(entry["num"]))
        : null;
}
