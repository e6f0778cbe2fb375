namespace Tessaly.Client.Core;

/// <summary>The currencies that prices name.</summary>
public enum Currency { Gold, Spar, Point, Pump }

/// <summary>Small operations that several features share.</summary>
public static class CommonAPI
{
    const int InBag = 0;
    const int LowestQuality = 1;

    /// <summary>Run, and then cleared, by the mount or costume view once it has hidden.</summary>
    public static Action<object?>? saveCallBack { get; private set; }

    public static object? saveCallBackObj { get; private set; }

    public static Currency Str2CurrencyType(string value) => value.ToLowerInvariant() switch
    {
        "spar" => Currency.Spar,
        "point" => Currency.Point,
        "pump" => Currency.Pump,
        _ => Currency.Gold,
    };

    /// <summary>Closes an open mount or costume view and leaves it the callback to run; false when neither is open.</summary>
    public static bool IsHas(Action<object?> value, object? saveCallBackObj)
    {
        (saveCallBack, CommonAPI.saveCallBackObj) = (value, saveCallBackObj);
        if (RideUpController.Instance is { } mounts)
        {
            mounts.OnClose();
            return true;
        }

        if (DressUpController.Instance is { } costumes)
        {
            costumes.OnClose();
            return true;
        }

        clesrCB();
        return false;
    }

    public static void clesrCB() => (saveCallBack, saveCallBackObj) = (null, null);

    /// <summary>
    /// What to farm for a slot: nothing when a good enough piece is worn or in the bag, or no open stage drops one.
    /// </summary>
    public static Base_equip? GetRecommonBaseEquip(List<User_equip> userEquips, int career, int type, int position)
    {
        var level = DataPort.user.data.lv;
        if (DataPort.equip.ListBaseEquipLv.Find(row => row.levelDown <= level && level <= row.levelMax) is not { } band)
            return null;

        var owned = userEquips.FindAll(equip => Fits(equip.BaseEquip));
        if (owned.Any(equip =>
            (equip.position == position || equip.position == InBag) && equip.BaseEquip.quality >= band.quality))
            return null;

        var quality = owned.Count > 0 ? band.quality : LowestQuality;
        var wanted = DataPort.equip.ListBaseEquip.Find(row => Fits(row) && row.quality == quality);
        return wanted is not null && DropsInOpenStage(wanted.compose.Split(':')[0]) ? wanted : null;

        bool Fits(Base_equip row) => row.career == career && row.type == type;
    }

    static bool DropsInOpenStage(string item) =>
        DataPort.getWay.GetData(item)?.GetValueOrDefault(GoToType.Copy)?.Any(source => source.isOpen) ?? false;
}
