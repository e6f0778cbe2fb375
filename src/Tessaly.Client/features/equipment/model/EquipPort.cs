namespace Tessaly.Client.Features.Equipment;

/// <summary>The player's equipment, its tables, and what can be done with a piece.</summary>
public sealed class EquipPort : IPort
{
    const int Unworn = 0;

    /// <summary>The place of the main role, whose pieces the armoury pages show.</summary>
    public const int MainRolePosition = 1;

    readonly List<User_equip> queueNotSort = [];
    readonly Dictionary<int, User_equip> queue = [];
    List<Base_equip>? listBaseEquip;
    List<Base_equip_lv>? listBaseEquipLv;
    List<Base_equip_exp>? listBaseEquipExp;
    List<Base_equip_rise>? listBaseEquipRise;
    List<Base_equip_refine>? listBaseEquipRefine;

    public event Action? OnValueChange;

    public List<Base_equip> ListBaseEquip => listBaseEquip ??= Db.All<Base_equip>();
    public List<Base_equip_lv> ListBaseEquipLv => listBaseEquipLv ??= Db.All<Base_equip_lv>();
    public List<Base_equip_exp> ListBaseEquipExp => listBaseEquipExp ??= Db.All<Base_equip_exp>();
    public List<Base_equip_rise> ListBaseEquipRise => listBaseEquipRise ??= Db.All<Base_equip_rise>();
    public List<Base_equip_refine> ListBaseEquipRefine => listBaseEquipRefine ??= Db.All<Base_equip_refine>();

    public Base_equip? FindBase(int eid) => ListBaseEquip.Find(row => row.id == eid);

    public Base_equip_rise? FindRise(int riselv) => ListBaseEquipRise.Find(row => row.lv == riselv);

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            Apply(row);
        OnValueChange?.Invoke();
    }

    /// <summary>The live list, in order of arrival.</summary>
    public List<User_equip> GetAllUserEquip() => queueNotSort;

    public List<User_equip> GetUserEquipList(int position) => queueNotSort.FindAll(equip => equip.position == position);

    public List<User_equip> GetUserEquipList(int career, int type, bool includeEquiped) => queueNotSort.FindAll(equip =>
        equip.BaseEquip.career == career && equip.BaseEquip.type == type && (includeEquiped || equip.position == Unworn));

    /// <summary>The one piece in a slot of the hero at a position.</summary>
    public User_equip? GetUserEquipList(int position, int career, int type) =>
        GetUserEquipList(career, type, true).Find(equip => equip.position == position);

    public List<User_equip> GetUserEqlipListOrderByFightPower(int career, int type, bool includeEquiped) =>
        [.. GetUserEquipList(career, type, includeEquiped).OrderByDescending(equip => equip.SortOrder)];

    public User_equip? GetMostPowerfulEquip(int career, int type, bool includeEquiped) =>
        GetUserEquipList(career, type, includeEquiped).MaxBy(equip => equip.SortOrder);

    /// <param name="type">0 compares levels, anything else ranks.</param>
    public User_equip? GetLowLevelEquip(List<User_equip> equips, int type) =>
        equips.MinBy(equip => type == 0 ? equip.lv : equip.rank);

    /// <summary>All the experience in a piece: its own worth, its levels and its progress.</summary>
    public int GetEquipExp(User_equip equip) =>
        equip.exp + ListBaseEquipExp.Where(row => row.lv < equip.lv).Sum(row => row.exp) + equip.BaseEquip.exp;

    /// <summary>More experience first.</summary>
    public int CompareToEquipExp(User_equip left, User_equip right) => right.TotalExp.CompareTo(left.TotalExp);

    public Property BaseProperty(Base_equip row, int lv) => Formula.Formula_equipProperty(new Property(row), lv);

    public string BasePropertyStr(Base_equip row, int lv) => string.Join('\n', BaseProperty(row, lv).ToStringArray());

    public bool IsCanRiseEquip(User_equip? equip) => equip?.lv >= NextRise(equip)?.max;

    public bool IsEquipRiseGoldEnough(User_equip? equip) => DataPort.user.data.gold >= NextRise(equip)?.gold;

    public bool IsEquipMatrialAllEnough(User_equip? equip) =>
        NextRise(equip)?.props.ToArray(',').All(IsEquipMatrialEnough) ?? false;

    public bool IsEquipMatrialEnough(string? value) =>
        string.IsNullOrEmpty(value) || ItemNeed.Listed(value).Any(need => need.Kind == "i" && DataPort.item.Has(need));

    public bool IsEquipHasSlotEmpty(User_equip equip) => equip.HasEmptySlot();

    public bool IsHasMostPowerEquipCanDress(User_equip equip) =>
        GetUserEquipList(equip.BaseEquip.career, equip.BaseEquip.type, false)
            .Exists(spare => spare.BaseEquip.quality > equip.BaseEquip.quality);

    /// <summary>Whether the bag holds a better gem than an inlaid one, or enough of the same to make one.</summary>
    public bool IsEquipSlotCanUpgrade(User_equip? ue, User_gem? ug)
    {
        if (ue is null || ug is null || VersionInit.Profile.stoneOpenType == VersionEnum.StoneOpenType.Off)
            return false;

        var inlaid = ug.BaseGem;
        var alike = DataPort.gem.GetAllUserGem().FindAll(gem => gem.num > 0 && gem.BaseGem.type == inlaid.type);
        return inlaid.nextStoneID != 0
            && (alike.Exists(gem => gem.BaseGem.lv > inlaid.lv)
                || alike.Find(gem => gem.BaseGem.lv == inlaid.lv)?.num + 1 >= GameConfig.GEMS_COMPOSE_NUM);
    }

    public void Destroy()
    {
        (listBaseEquip, listBaseEquipLv, listBaseEquipExp) = (null, null, null);
        (listBaseEquipRise, listBaseEquipRefine, OnValueChange) = (null, null, null);
    }

    /// <summary>The row that prices a piece's next rise; the last row has no materials and leads nowhere.</summary>
    Base_equip_rise? NextRise(User_equip? equip) =>
        equip is not null && FindRise(equip.riselv) is { props: not "" } rise ? rise : null;

    /// <summary>
    /// A row of level 0, or of a kind or rise level that the tables lack, changes nothing, not even when it asks for a removal.
    /// </summary>
    void Apply(JsonValue row)
    {
        var id = row["id"].AsInt();
        if (row["lv"].AsInt() == 0 || FindRise(row["riselv"].AsInt()) is null || FindBase(row["eid"].AsInt()) is null)
            return;

        if (row.Has("remove"))
        {
            if (queue.Remove(id, out var gone))
                queueNotSort.Remove(gone);
            return;
        }

        var equip = row.Into(queue.GetValueOrDefault(id));
        if (queue.TryAdd(id, equip))
            queueNotSort.Add(equip);
    }
}
