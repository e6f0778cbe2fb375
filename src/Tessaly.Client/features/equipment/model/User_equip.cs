namespace Tessaly.Client.Features.Equipment;

/// <summary>One piece of equipment. What it derives is kept until the next reply: preview a change on a fresh copy.</summary>
public sealed class User_equip : IJsonRecord, IEquipStrengthenable
{
    public const string EmptySlot = "0";

    Base_equip? baseEquip;
    Base_equip_lv? baseEquipLv;
    string[]? gemslot;
    Dictionary<int, User_gem>? gems;
    Property? baseProperty, gemProperty, _refineProperty, property;
    float? rankCoe;
    int? _totalExp;
    int _energy;

    public User_equip() { }

    public User_equip(JsonValue data) => SetData(data);

    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The kind of equipment.</summary>
    public int eid { get; set; }

    public int lv { get; set; }

    /// <summary>The progress within the refining rank.</summary>
    public int energy { get => _energy; set => (_energy, _refineProperty) = (value, null); }

    public int rank { get; set; }

    /// <summary>The wearer's place in the formation: 0 for nobody, 1 for the main role.</summary>
    public int position { get; set; }

    /// <summary>The gem in each slot, separated by ",".</summary>
    public string gem { get; set; } = "";

    /// <summary>The experience within the level.</summary>
    public int exp { get; set; }

    public int riselv { get; set; }
    public int num { get; set; }

    public Base_equip BaseEquip =>
        baseEquip ??= DataPort.equip.FindBase(eid) ?? throw new KeyNotFoundException($"base_equip has no row {eid}.");

    public Base_equip_lv BaseEquipLv =>
        baseEquipLv ??= DataPort.equip.ListBaseEquipLv.First(row => row.quality == BaseEquip.quality);

    /// <summary>The inlaid gems, by slot.</summary>
    public Dictionary<int, User_gem> Gems => gems ??= GemData().Index()
        .Where(slot => slot.Item != EmptySlot)
        .ToDictionary(slot => slot.Index, slot => DataPort.gem.GetNewUserGem(int.Parse(slot.Item), 1, uid));

    public Property GemProperty =>
        gemProperty ??= Property.Sum(Gems.Values.Select(inlaid => Property.FromJson(inlaid.BaseGem.property)));

    public Property BaseProperty => baseProperty ??= RefiningScales
        ? Formula.Formula_equipProperty(BaseEquip, lv - (DataPort.equip.FindRise(riselv - 1)?.max ?? 0))
        : Formula.Formula_equipProperty2(BaseEquip, lv);

    /// <summary>The share by which refining raises the base attributes, in the editions where it does.</summary>
    public float RankCoefficient => rankCoe ??=
        RefiningScales && (rank, energy) != (0, 0) && RefineRow(row => row.quality == BaseEquip.quality) is { } refine
            ? refine.coe.ToFloats('|')[Band(refine)]
            : 0;

    /// <summary>What refining adds in the other editions.</summary>
    public Property RefineProperty =>
        _refineProperty ??= RefineRow(row => row.type == BaseEquip.type) is { property: not "" } refine
            ? Property.FromJson(refine.ListProperty[Band(refine)], isUpRate: true, keepJson: true)
            : new Property { isUpRate = true };

    public Property Property => property ??=
        (RefiningScales ? BaseProperty * (1 + RankCoefficient) : BaseProperty + RefineProperty) + GemProperty;

    public int TotalExp => _totalExp ??= DataPort.equip.GetEquipExp(this);
    public int SortOrder => BaseEquip.quality * 20000 + BaseEquip.grade * 2000 + rank * 200 + lv;

    public int EquipableId => id;
    public bool IsCanSthrengthen => true;
    public int EquipStrengthenExp => TotalExp - BaseEquip.exp;
    public int EquipStrengthenPartType => BaseEquip.type;
    public float EquipStrengthenPartExpEx => 1.5f;
    public int EquipStrengthenBaseExp => BaseEquip.exp;
    public int EquipStrengthenType => 0;

    static bool RefiningScales => VersionInit.Profile.equipType == VersionEnum.EquipType.Version0;

    public void SetData(JsonValue data)
    {
        data.Fill(this);
        DropDerived();
    }

    public User_equip Copy()
    {
        var copy = (User_equip)MemberwiseClone();
        copy.DropDerived();
        return copy;
    }

    /// <summary>The gem id of each slot that the piece's quality gives it.</summary>
    public string[] GemData() => gemslot ??=
        [.. gem.ToArray(',').Concat(Enumerable.Repeat(EmptySlot, BaseEquipLv.slot)).Take(BaseEquipLv.slot)];

    public int GetGemNum() => Gems.Count;

    public bool IsHasSlot() => BaseEquipLv.slot > 0;

    public bool HasEmptySlot() => GemData().Contains(EmptySlot);

    Base_equip_refine? RefineRow(Predicate<Base_equip_refine> fits) =>
        DataPort.equip.ListBaseEquipRefine.Find(row => row.rank == rank && fits(row));

    /// <summary>How many quarters of the rank's energy are full.</summary>
    int Band(Base_equip_refine refine)
    {
        var ratio = refine.exp < 1 ? 0 : (float)energy / refine.exp;
        return GameConfig.EQUIP_REFINE_EXP_TOTAL.Count(threshold => ratio >= threshold);
    }

    void DropDerived()
    {
        (baseEquip, baseEquipLv, gemslot, gems, rankCoe, _totalExp) = (null, null, null, null, null, null);
        baseProperty = gemProperty = _refineProperty = property = null;
    }
}
