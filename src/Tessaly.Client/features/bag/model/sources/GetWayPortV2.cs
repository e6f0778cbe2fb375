namespace Tessaly.Client.Features.Bag;

/// <summary>Knows where each item can be had, under keys such as "i_1010" or "pf_2001". Built once a login.</summary>
public sealed partial class GetWayPortV2
{
    const int AllStars = 3;

    // Nothing is ever removed, so the kinds of source under a key stay in the order in which they were filed.
    readonly Dictionary<string, Dictionary<GoToType, List<GetWayToVo>?>> data = [];

    /// <summary>Drops the entries, such as "e_2101:1-3", that are meant for another career than the main role's.</summary>
    public static string filterEquip(string awards)
    {
        var career = $"{DataPort.pet.GetRoleMain()?.BasePet.career}";
        return string.Join(',', awards.ToArray(',')
            .Select(entry => entry.ToArray('-'))
            .Where(parts => parts is [_] || parts.ElementAtOrDefault(1) == career)
            .Select(parts => parts[0]));
    }

    /// <summary>Files a source under everything that an award text names.</summary>
    public void LoadData(string? awards, GoToType type, GetWayToVo? vo)
    {
        foreach (var key in awards.ToArray(',').Select(KeyOf).OfType<string>())
            SetVo(key, type, vo);
    }

    /// <summary>Keeps the first source of each kind, and of each stage. Without one, the kind is filed with no details.</summary>
    public void SetVo(string key, GoToType type, GetWayToVo? vo)
    {
        if (!data.TryGetValue(key, out var ways))
            data[key] = ways = [];

        ways.TryAdd(type, null);
        if (vo is null)
            return;

        var known = ways[type] ??= [];
        if (!known.Exists(other => type == GoToType.Copy ? other.copyID == vo.copyID : other.gotoType == vo.gotoType))
            known.Add(vo);
    }

    /// <summary>The table's own map of an item's sources: copy it before changing it.</summary>
    public Dictionary<GoToType, List<GetWayToVo>?>? GetData(string? key)
    {
        foreach (var stage in StagesOf(key))
            stage.isOpen |= DataPort.copy.GetSection(stage.copyID) is not null;
        return data.GetValueOrDefault(key ?? "");
    }

    public bool IsHaveWay(string? key) => GetData(key) is not null;

    /// <summary>Whether the item drops in a stage that the player may enter now.</summary>
    public bool GetDataOpenCopy(string? key) => ReachedStages(key).Any(stage => DataPort.user.data.lv >= stage.baseData?.openLv);

    /// <summary>Whether the item drops in a stage that the player has cleared with every star.</summary>
    public bool GetOpenCopy3Star(string? key) => ReachedStages(key).Any(stage => stage.starNum == AllStars);

    static string? KeyOf(string entry) => entry.Split(':')[0].ToArray('_') switch
    {
        _ when ItemData.award2Data(entry) is Base_item item && item.propertyData.Has("isNoWay") => null,
        [var type, var id, ..] => $"{type}_{id}",
        ["pf"] => DataPort.pet.GetRoleMain() is { } role ? $"pf_{role.BasePet.id}" : null,
        [BaseIDSet.CHAR_FOOD] => $"i_{BaseIDSet.ITEM_FOOD}",
        [BaseIDSet.CHAR_GIFT] => $"i_{BaseIDSet.ITEM_GIFT}",
        [BaseIDSet.CHAR_GLABADGE] => $"i_{BaseIDSet.ITEM_GLABADGE}",
        [BaseIDSet.CHAR_CBADGE] => $"i_{BaseIDSet.ITEM_CBADGE}",
        [BaseIDSet.CHAR_EBADGE] => $"i_{BaseIDSet.ITEM_EBADGE}",
        [BaseIDSet.CHAR_FSCOIN] => $"i_{BaseIDSet.ITEM_FSCOIN}",
        _ => null,
    };

    List<GetWayToVo> StagesOf(string? key) => data.GetValueOrDefault(key ?? "")?.GetValueOrDefault(GoToType.Copy) ?? [];

    IEnumerable<User_copy> ReachedStages(string? key) => StagesOf(key)
        .Select(source => DataPort.copy.GetSection(source.copyID))
        .OfType<User_copy>()
        .Where(stage => stage.copyType != Base_copy.TYPE_ELITE || OpenFunc.IsOpen(BtnFuncCellType.j精英副本));
}
