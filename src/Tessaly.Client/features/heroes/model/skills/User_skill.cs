namespace Tessaly.Client.Heroes;

/// <summary>A skill at a level, with the figures that follow from it.</summary>
/// <remarks>Figures are kept once read, so change <see cref="lv"/> only on a fresh <see cref="Copy"/>.</remarks>
public sealed partial class User_skill() : IJsonRecord
{
    /// <summary>Passed as a level, stands for the highest that the skill can have.</summary>
    public const int TopLevel = -1;

    Base_skill? bSkill;
    Property? property, property2, percentProperty, percentProperty2;
    float? atk, atk2;
    int? cd;
    List<User_skill_buff>? uSkillBuffs;

    // Kept even when the figures above are dropped.
    Property? _skillUpgradeProperty;
    User_skill_special? _uss;

    public User_skill(int lv, int pid, int skillid, int equip) : this()
    {
        (this.pid, this.skillid, this.equip) = (pid, skillid, equip);
        this.lv = lv == TopLevel ? LevelCap(BSkill.roleType) : lv;
    }

    public User_skill(JsonValue json) : this() => SetData(json);

    public int id { get; set; }
    public int uid { get; set; }
    public int pid { get; set; }
    public int skillid { get; set; }

    /// <summary>0 until the skill is learned.</summary>
    public int lv { get; set; }

    /// <summary>The slot; 0 when the skill is in none.</summary>
    public int equip { get; set; }

    public Base_skill BSkill => bSkill ??= Db.Require<Base_skill>(skillid);
    public SkillType Kind => (SkillType)BSkill.type;
    public bool IsPassive => Kind is SkillType.Passive;

    public Property Property => property ??= AtLevel(BSkill.property);
    public Property Property2 => property2 ??= AtLevel(BSkill.property2);
    public Property PercentProperty => percentProperty ??= AtLevel(BSkill.property, Property.RateSuffix, isUpRate: true);
    public Property PercentProperty2 => percentProperty2 ??= AtLevel(BSkill.property2, Property.RateSuffix);

    /// <summary>The rates that count only in battle.</summary>
    public Property SkillUpgradeProperty => _skillUpgradeProperty ??= BSkill.PropertyJson.Int("fightType") == 1 ? PercentProperty.Copy() : new();

    /// <summary>The damage as a factor on an attribute.</summary>
    public float Atk => atk ??= BSkill.atk == 0 ? 0 : Formula.Formula_ATK(BSkill.atk, BSkill.atkUp, lv);

    /// <summary>The flat damage on top of that.</summary>
    public float Atk2 => atk2 ??= BSkill.atk2 == 0 ? 0 : Formula.Formula_ATK2(BSkill.atk2, lv, BSkill.roleType);

    public int CD
    {
        get => cd ??= Formula.Formula_CD(BSkill.cd, lv);
        set => cd = value;
    }

    public List<User_skill_buff> UserSkillBuffs =>
        uSkillBuffs ??= [.. BSkill.listBuffs.Select(bid => new User_skill_buff(lv, bid))];

    public User_skill_special? Uss =>
        _uss ??= BSkill.sproperty.Length > 0 ? new User_skill_special(BSkill.SProperty2Json, BSkill, lv) : null;

    /// <summary>The highest level of a main role's skills (0) or of anybody else's.</summary>
    public static int LevelCap(int roleType) =>
        DataPort.gameConfig.GetIntValue(GameConfigName.SKILL_LV_DATA, roleType == 0 ? 0 : 1);

    public void SetData(JsonValue json) =>
        (id, uid, skillid, lv) = (json["id"].AsInt(), json["uid"].ToInt(), json["skillid"].AsInt(), json["lv"].AsInt());

    public User_skill Copy() => new(lv, pid, skillid, equip);

    /// <summary>Drops the figures of a record that its hero is about to replace. Its buffs are gone for good.</summary>
    public void UpdateData()
    {
        property = property2 = percentProperty = percentProperty2 = null;
        (atk, atk2, cd, info) = (null, null, null, null);
        uSkillBuffs?.Clear();
    }

    public Property GetLvProperty(Property stats, int roleType) => Formula.Formula_PRO(stats, lv, roleType);

    Property AtLevel(string json, string keySub = "", bool isUpRate = false) =>
        GetLvProperty(Property.FromJson(json, keySub, isUpRate), BSkill.roleType);
}
