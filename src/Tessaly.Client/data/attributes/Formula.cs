using static Tessaly.Client.Data.GameConfigName;

namespace Tessaly.Client.Data;

/// <summary>How skills and equipment grow with their level.</summary>
public static class Formula
{
    const int MainRole = 0;
    const int Hero = 1;
    const int StrengthenMastery = 0;
    const int RefineMastery = 1;

    /// <summary>The level at which a cooldown has been cut by a hundred steps.</summary>
    const float CooldownLevels = 210;

    public static float Formula_Skill_HP(float data, int lv, bool isRole) =>
        data * Share(RATIO_HP_PER, lv, isRole ? MainRole : Hero);

    /// <summary>A buff's chance: a share of it at level 1, all of it at every other level.</summary>
    public static float Formula_Skill_buff(float baseData, int lv) =>
        lv == 1 ? baseData * Number(RATIO_USER_SKILL_BUFF_START) : baseData;

    public static int Formula_CD(int baseData, int lv)
    {
        var steps = MathF.Round(lv / CooldownLevels * 100, MidpointRounding.ToEven);
        return (int)(baseData / Number(RATIO_SKILL_CD) * (1 - Number(RATIO_SKILL_CD, 1) * steps));
    }

    public static float Formula_ATK(float baseData, float atkUp, int lv) => baseData + atkUp * (Learned(lv) - 1);

    public static float Formula_ATK2(float baseData, int lv, int roleType) => baseData * Share(RATIO_ATK2, Learned(lv), roleType);

    public static Property Formula_PRO(Property data, int lv, int roleType) =>
        data * Share(RATIO_SKILL_LV_PROPERTY, lv, roleType);

    /// <summary>Starts at a share of the value and grows by a constant factor to all of it at the last level.</summary>
    public static float Formula_PROP_SKILL_INFO(float v, int lv, float initRatio, float maxLv) =>
        v * initRatio * MathF.Pow(1 / initRatio, (lv - 1) / (maxLv - 1));

    public static Property Formula_equipProperty(Base_equip be, int lv) =>
        new Property(be) + Property.FromJson(be.propertyUp) * lv;

    public static Property Formula_equipProperty2(Base_equip be, int lv) => Formula_equipProperty(be, lv - 1);

    public static Property Formula_equipProperty(Property data, int lv) =>
        data * Number(RATIO_EQUIP) + data * (Number(RATIO_EQUIP, 1) * (lv / Whole(EQUIP_LV_MAX)));

    public static Property Formula_equipMasterStrengthenProperty(Property data, int lv) => data * (lv / Whole(EQUIP_MASTER_DATA));

    public static Property Formula_equipMasterRefineProperty(Property data, int lv) => data * (lv / Whole(EQUIP_MASTER_DATA, 2));

    public static Property Formula_equipMasterStrengthenProperty(int lv) => Mastery(StrengthenMastery, lv);

    public static Property Formula_equipMasterRefineProperty(int lv) => Mastery(RefineMastery, lv);

    /// <summary>The share of its row's value that a skill has at a level. Only the player's own skills grow.</summary>
    static float Share(string startRatio, int lv, int roleType) => roleType is MainRole or Hero
        ? Formula_PROP_SKILL_INFO(1, lv, Number(startRatio), Whole(SKILL_LV_DATA, roleType + 2))
        : Number(startRatio);

    /// <summary>A skill that is not learned yet shows the values of level 1.</summary>
    static int Learned(int lv) => lv == 0 ? 1 : lv;

    static Property Mastery(int type, int lv) =>
        Property.FromJson(DataPort.equipMaster.ListBaseEquipMaster.Find(row => row.type == type && row.level == lv)?.property);

    static float Number(string key, int index = 0) => DataPort.gameConfig.GetFloatValue(key, index);

    static float Whole(string key, int index = 0) => DataPort.gameConfig.GetIntValue(key, index);
}
