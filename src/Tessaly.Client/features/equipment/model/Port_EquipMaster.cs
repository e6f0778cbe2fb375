/*
 * Works out the set bonus in GetProperty: the set has to be full and the wearer's level high
 * enough, then the lowest strengthening level and the lowest refining rank each go through Bonus,
 * and the two results are added. The step sizes come from the game config.
 */
namespace Tessaly.Client.Features.Equipment;

/// <summary>The bonus of a full set of equipment, which its weakest piece decides.</summary>
public sealed class Port_EquipMaster : IPort
{
    public const int NEED_EQUIP_NUM = 6;
    public const int OPEN_LV = 7;

    const int PlayerLevel = -1;
    const int LevelsPerStage = 1, RanksPerStage = 3;

    List<Base_equip_master>? _listBaseEquipMaster;

    public List<Base_equip_master> ListBaseEquipMaster => _listBaseEquipMaster ??= Db.All<Base_equip_master>();

    public bool IsEquipsEnough(List<User_equip> equips) => equips.Count >= NEED_EQUIP_NUM;

    public bool IsLvOpen(int roleLv) => roleLv >= OPEN_LV;

    /// <summary>
    /// An empty list gives -1, which is below any step that Bonus accepts.
    /// </summary>
    public int GetLowStrengthenEquipLv(List<User_equip> equips) => DataPort.equip.GetLowLevelEquip(equips, 0)?.lv ?? -1;

    public int GetLowRefineEquipRank(List<User_equip> equips) => DataPort.equip.GetLowLevelEquip(equips, 1)?.rank ?? -1;

    /// <param name="lv">The wearer's level.</param>
    public Property GetProperty(List<User_equip> equips, int lv = PlayerLevel)
    {
        if (!IsEquipsEnough(equips) || !IsLvOpen(lv == PlayerLevel ? DataPort.user.data.lv : lv))
            return new Property();

        return Bonus(GetLowStrengthenEquipLv(equips), LevelsPerStage, Formula.Formula_equipMasterStrengthenProperty)
            + Bonus(GetLowRefineEquipRank(equips), RanksPerStage, Formula.Formula_equipMasterRefineProperty);
    }

    public void Destroy() => _listBaseEquipMaster = null;

    static Property Bonus(int lowest, int stepIndex, Func<int, Property> atLevel)
    {
        // With a step of 5, a lowest value of 13 is rounded down to 10, and 4 gives an empty
        // bonus. A step of 0 is ruled out before the remainder is taken.
        var step = DataPort.gameConfig.GetIntValue(GameConfigName.EQUIP_MASTER_DATA, stepIndex);
        return step > 0 && lowest >= step ? atLevel(lowest - lowest % step) : new Property();
    }
}
