namespace Tessaly.Client.UI;

/// <summary>The older reader of award texts, with currency words of its own, for item, card-draw and sweep screens.</summary>
public sealed class Function2UI
{
    public const string ICON_IMAGE_NAME = "THIS_ICON_IMAGE_NAME";
    public const string ICON_QUALITY_NAME = "THIS_ICON_QUALITY_NAME";

    static readonly Dictionary<string, int> ItemIds = new()
    {
        [BaseIDSet.CHAR_GOLD] = BaseIDSet.ITEM_GOLD,
        [BaseIDSet.CHAR_SPAR] = BaseIDSet.ITEM_SPAR,
        [BaseIDSet.CHAR_HONOR] = BaseIDSet.ITEM_HONOR,
        [BaseIDSet.CHAR_EXP] = BaseIDSet.ITEM_EXP,
        [BaseIDSet.CHAR_ACTION] = BaseIDSet.ITEM_ACTION,
        ["power"] = 7,
        ["vip"] = 8,
        ["jjl"] = 9,
    };

    /// <summary>The "type", "id", "num" and, if it has one, "star" of an award text; nothing when the text is invalid.</summary>
    public static Dictionary<string, string> SpliteStr(string awardString)
    {
        if (awardString.ToArray(':', delSpace: false) is not [var head, var count]
            || head.ToArray('_', delSpace: false) is not [var word, .. var parts])
            return [];

        Dictionary<string, string> pieces = new()
        {
            ["id"] = parts.FirstOrDefault() ?? $"{SystemType2Id(word)}",
            ["num"] = count,
            ["type"] = word,
        };
        if (parts is [_, var star, ..])
            pieces["star"] = star;
        return pieces;
    }

    public static int SystemType2Id(string type) => ItemIds.GetValueOrDefault(type, BaseIDSet.ITEM_GOLD);

    /// <inheritdoc cref="getStyleCell(string, int)"/>
    public static styleCell? getStyleCell(string awardString)
    {
        var pieces = SpliteStr(awardString);
        return int.TryParse(pieces.GetValueOrDefault("id"), out var id) ? getStyleCell(pieces["type"], id) : null;
    }

    /// <summary>A fresh copy of an award's row, whose picture is a whole path; none when there is no such row.</summary>
    public static styleCell? getStyleCell(string type, int id) => type switch
    {
        "e" or "ue" => InFolder("Equips", Db.Get<Base_equip>(id)),
        "s" or "skill" => InFolder("Skills", Db.Get<Base_skill>(id)),
        "p" => InFolder("Pets", Db.Get<Base_pet>(id)),
        _ when type == "i" || ItemIds.ContainsKey(type) => InFolder("Items", Db.Get<Base_item>(id)),
        _ => null,
    };

    /// <summary>Removes the icon and the quality frame that were laid over an image, if it has them.</summary>
    public static void remove_QualityAndImage(Image image)
    {
        Remove(image.Object, ICON_IMAGE_NAME);
        Remove(image.Object.Parent, $"{image.Object.Name}:{ICON_QUALITY_NAME}");

        static void Remove(SceneObject? parent, string name) =>
            parent?.Children.FirstOrDefault(each => each.Name == name)?.Destroy();
    }

    static styleCell? InFolder(string folder, styleCell? row)
    {
        row?.urlPic = $"Icon/{folder}/{row.urlPic}";
        return row;
    }
}
