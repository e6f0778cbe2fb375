/*
 * Names the rows that Port_GameConfig looks up in the Base_game_data table. A caller passes one of
 * these keys with an index, because a row's data is a comma-separated list: with the data "5,2",
 * index 1 gives 2 and index 2 gives 0. The match is exact, case included. A key without a row also
 * reads as 0, so a misspelt text here shows up as a zero in a formula and not as an error.
 */
namespace Tessaly.Client.Data;

/// <summary>The keys of the balance numbers. What each number means is written beside it in base_game_data.tsv.</summary>
public static class GameConfigName
{
    public const string RATIO_SKILL_BUFF_DURATION = "ratioSkillBuffDuration";
    public const string SKILL_BUFF_AT_LEAST_TIME = "skillBuffAtLeastTime";
    public const string RATIO_SKILL_CD = "ratioSkillCD";
    public const string RATIO_SKILL_FIGHTPOWER = "ratioSkillFightPower";
    public const string RATIO_SKILL_FIGHTPOWER_HERO = "ratioSkillFightPowerHero";
    /// <summary>
    /// Separate from ratioSkillFightPower above: the two texts differ only in word order.
    /// </summary>
    public const string RATIO_FIGHTPOWER_SKILL = "ratioFightPowerSkill";
    public const string RATIO_FIGHTPOWER_PROPERTY = "ratioFightPowerProperty";
    public const string RATIO_ATK_FIGHT = "ratioAtkFight";
    public const string RATIO2_ATK_FIGHT = "ratio2AtkFight";
    public const string RATIO_PET_BASE_PROPERTY = "ratioPetBaseProperty";
    public const string RATIO_SKILL_LV_PROPERTY = "ratioSkillLvProperty";
    public const string RATIO_ATK2 = "ratioAtk2";
    public const string RATIO_USER_SKILL_BUFF_START = "ratioUserSkillBuffStart";
    public const string RATIO_EQUIP = "ratioEquip";
    /// <summary>
    /// HP is in capitals here but not in ratioPvpHp below; the case must match the table.
    /// </summary>
    public const string RATIO_HP_PER = "ratioHPPer";
    public const string RATIO_RIDE_PROPERTY = "ratioRideProperty";
    public const string EQUIP_MASTER_DATA = "equipMasterData";
    public const string EQUIP_LV_MAX = "equipLvMax";
    public const string EQUIP_REFINE_LV_MAX = "equipRefineLvMax";
    public const string RATIO_ADD_PVP = "ratioAddPvp";
    public const string SKILL_RESET = "skillReset";
    public const string FORMATION_NUM = "formationNum";
    public const string SKILL_LV_DATA = "skillLvData";
    public const string SKILL_ATK_TYPE = "skillAtkType";
    public const string SKILL_HIT_RATE = "skillHitRate";
    public const string SKILL_SORT_TYPE_ROLE = "skillSortTypeRole";
    public const string RATIO_PVP_HP = "ratioPvpHp";
    public const string FIGHT_CORRECT = "fightCorrect";
    public const string ARTIFACT_EVO_COE = "artifactEvoCoe";
    public const string RANK_LIST_REFRESH_TIME = "rankListRefreshTime";
}
