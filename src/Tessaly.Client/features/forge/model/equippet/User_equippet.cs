namespace Tessaly.Client.Features.Forge;

/// <summary>What a level opens: a wash attribute (type 0) or a skill (type 1), counted within its type.</summary>
public sealed record EquippetBaseData(int type, int lv, int index);

/// <summary>A weapon that one hero wears at a time. What it derives is kept until a field that bears on it is set.</summary>
public sealed class User_equippet : IJsonRecord
{
    public const int MaxStars = 5;

    const string None = "-1", Empty = "0";

    static readonly string[] WashStats =
    [
        PropertyConstName.HP, PropertyConstName.ATTACK, PropertyConstName.PDEF, PropertyConstName.MDEF,
        PropertyConstName.CRIT_RATE, PropertyConstName.HIT_RATE, PropertyConstName.MISS_RATE,
        PropertyConstName.CRIT_DAMAGE_RATE, PropertyConstName.CRIT_REDUCTION_RATE,
    ];

    Base_equippet? baseEquipPet;
    List<Base_equippet_upgrade>? listsBaseUpgrade;
    List<Base_equippet_skill>? openSkills;
    List<EquippetBaseData>? levelPlan;
    Dictionary<int, Property>? dicWashProperty, dicGemPropertyEx;
    Dictionary<int, int>? dicStar, dicGemHole;
    Dictionary<int, Base_gem>? dicGem;
    Property? baseProperty, gemProperty, gemPropertyEx, washProperty, totalProperty;

    public User_equippet() { }

    public User_equippet(JsonValue data) => SetData(data);

    public int id { get; set => field = Renewing(value); }
    public int uid { get; set; }

    /// <summary>The kind of pet equipment.</summary>
    public int eid { get; set => field = Renewing(value); }

    public int lv { get; set => field = Renewing(value); }

    /// <summary>The wearer's hero id; below 1 for nobody.</summary>
    public int position { get; set; }

    /// <summary>The gem in each hole, separated by ",".</summary>
    public string gem { get; set => field = Renewing(value); } = "";

    /// <summary>The kind of each hole, separated by ",".</summary>
    public string gem_hole { get; set => field = Renewing(value); } = "";

    /// <summary>For each level, its wash attribute as JSON; "0" while it is not washed, "-1" when it has none.</summary>
    public string proeprty { get; set => field = Renewing(value); } = "";

    public string Name => lv < 1 ? BaseEquipPet.name : $"{BaseEquipPet.name}+{Func.Bare(lv)}";

    public Base_equippet BaseEquipPet =>
        baseEquipPet ??= DataPort.equippet.FindBase(eid) ?? throw new KeyNotFoundException($"base_equippet has no row {eid}.");

    public Base_equippet_upgrade? BaseEquipPetUpgrade => ListsBaseUpgrade.Find(row => row.lv == lv);

    /// <summary>The levels reached so far.</summary>
    public List<Base_equippet_upgrade> ListsBaseUpgrade => listsBaseUpgrade ??= [.. Levels.Where(row => row.lv <= lv)];

    public List<Base_equippet_skill> ListOpenBaseEquipPetSkill => openSkills ??=
    [
        .. from level in ListsBaseUpgrade
           where level.skill is not ("" or None)
           join skill in DataPort.equippet.ListBaseEquipPetSkill on int.Parse(level.skill) equals skill.id
           select skill,
    ];

    public List<EquippetBaseData> ListEquippetBaseData => levelPlan ??=
    [
        .. Levels.Where(row => row.lv > 0).OrderBy(row => row.lv)
            .GroupBy(row => row.skill == "" ? 0 : 1)
            .SelectMany(kind => kind.Select((row, index) => new EquippetBaseData(kind.Key, row.lv, index)))
            .OrderBy(step => step.lv),
    ];

    /// <summary>By level, from 1.</summary>
    public Dictionary<int, Property> DicWashProperty => dicWashProperty ??= proeprty.ToArray(',').Index()
        .Where(entry => entry.Item is not (Empty or None))
        .ToDictionary(entry => entry.Index + 1, entry => Property.FromJson(entry.Item));

    public Dictionary<int, int> DicStar =>
        dicStar ??= DicWashProperty.ToDictionary(wash => wash.Key, wash => GetStar(wash.Value));

    /// <summary>By hole, from 0.</summary>
    public Dictionary<int, Base_gem> DicGem => dicGem ??= gem.ToInts().Index()
        .Join(DataPort.gem.ListBaseGem, hole => hole.Item, row => row.id, (hole, row) => (hole.Index, row))
        .ToDictionary();

    public Dictionary<int, int> DicGemHole => dicGemHole ??= gem_hole.ToInts().Index().ToDictionary();

    /// <summary>What the level adds to each gem's own attributes.</summary>
    public Dictionary<int, Property> DicGemPropertyEx => dicGemPropertyEx ??= DicGem.ToDictionary(
        hole => hole.Key, hole => Property.FromJson(hole.Value.property) * (BaseEquipPetUpgrade?.spoint ?? 0));

    public Property BaseProperty => baseProperty ??= Property.FromJson(BaseEquipPetUpgrade?.property);
    public Property GemProperty => gemProperty ??= Property.Sum(DicGem.Values.Select(row => Property.FromJson(row.property)));
    public Property GemPropertyEx => gemPropertyEx ??= Property.Sum(DicGemPropertyEx.Values);
    public Property WashProperty => washProperty ??= Property.Sum(DicWashProperty.Values);
    public Property TotalProperty => totalProperty ??= BaseProperty + GemPropertyEx + GemProperty + WashProperty;

    IEnumerable<Base_equippet_upgrade> Levels => DataPort.equippet.ListBaseEquipPetUpgrade.Where(row => row.eid == eid);

    public static Base_equippet_refresh? getBaseByProperty(List<Base_equippet_refresh> rows, string key) =>
        rows.Find(row => row.property == key);

    /// <summary>A wash attribute's value and the most that washing can give; none for a set that washing never makes.</summary>
    public static (float Value, float Max)? WashRoll(Property wash) =>
        Array.Find(WashStats, name => wash.GetValue(name) > 0) is { } stat
        && getBaseByProperty(DataPort.equippet.ListBaseEquipPetRefresh, stat) is { } bounds
            ? (wash.GetValue(stat), bounds.maxFloat)
            : null;

    public void SetData(JsonValue data)
    {
        data.Fill(this);
        proeprty = data.Text("property", proeprty);
    }

    /// <summary>The same piece, worn by nobody.</summary>
    public User_equippet Copy() =>
        new() { id = id, uid = uid, eid = eid, lv = lv, gem = gem, gem_hole = gem_hole, proeprty = proeprty };

    /// <summary>A star for each fifth of the maximum that a wash attribute has begun.</summary>
    public int GetStar(Property wash) => WashRoll(wash) switch
    {
        null => 0,
        var (value, max) when value >= max => MaxStars,
        var (value, max) => (int)MathF.Ceiling(value / (max / MaxStars)),
    };

    public int TotalStar() => DicStar.Values.Sum();

    /// <summary>Drops every derived value.</summary>
    public void Init()
    {
        (baseEquipPet, listsBaseUpgrade, openSkills, levelPlan, dicGem) = (null, null, null, null, null);
        dicWashProperty = dicGemPropertyEx = null;
        dicStar = dicGemHole = null;
        baseProperty = gemProperty = gemPropertyEx = washProperty = totalProperty = null;
    }

    T Renewing<T>(T value)
    {
        Init();
        return value;
    }
}
