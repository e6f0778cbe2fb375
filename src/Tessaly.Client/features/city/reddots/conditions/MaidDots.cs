/*
 * Answers whether maids can be gained, given gifts, trained or sent out, and whether the farm can
 * be harvested. RedConditions.Gather finds the methods by their Dot attribute. Parent dots ask
 * AnyBelow, which reads the states held by the port, while the others work from the maid data and
 * the player's counters. CanTrain, GiftRules and Privileges serve the two free training dots.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of the maids and of the farm.</summary>
static class MaidDots
{
    static Port_Maid Maids => DataPort.maid;

    static bool CanTrain => Maids.IsHasLeastOneMaid() && Maids.IsHasLeasetOneCanLvUpMaid();

    static Base_maidOther? GiftRules => Db.First<Base_maidOther>("1");

    static Base_vip? Privileges => DataPort.vip.SelectFirstBase(Player.vip);

    [Dot(MENU_MAID, onMaidNew, n女仆, Alias = ROLE_MAID)]
    static bool? UpdateMaidReadMessage() => AnyBelow(MAID);

    [Dot(MAID_NEW, onMaidNewNew, n女仆)]
    static bool? UpdateMaidNewRedMessage() => Maids.GetDataAll().Exists(maid => maid.lv < 1);

    /// <summary>
    /// The maid must be owned and below her maximum level; a gift count equal to giftNum is enough.
    /// </summary>
    [Dot(MAID_FREE_FOR_GIFT, onMaidFreeForGiftNew, n女仆)]
    static bool? UpdateMaidFreeForGiftReadMessage() =>
        Maids.GetDataAll().Exists(maid => maid.lv > 0 && maid.lv < maid.baseData.max && Player.gift >= maid.baseData.giftNum);

    /// <summary>
    /// If the rules or the privileges have no row, the comparison is with null and therefore false.
    /// </summary>
    [Dot(MAID_FREE_HIGH_GIFT, onMaidFreeHighGiftNew, n女仆)]
    static bool? UpdateMaidFreeHighGiftRedMessage() =>
        CanTrain && Player.vip >= GiftRules?.openHigh && Player.highNum < Privileges?.highLv;

    [Dot(MAID_FREE_SUPER_GIFT, onMaidFreeSuperGiftNew, n女仆)]
    static bool? UpdateMaidFreeSuperGiftRedMessage() =>
        CanTrain && Player.vip >= GiftRules?.openCon && Player.conNum < Privileges?.conNum;

    [Dot(MAID_OUT, onMaidOutNew, n女仆, mis女仆出游)]
    static bool? UpdateMaidOutRedMessage() => AnyBelow(MAID_OUT) && Maids.IsHasLeastOneMaid();

    /// <summary>
    /// Under LvFirst the time of day is not asked; other editions must also pass IsTimeCanOut.
    /// </summary>
    [Dot(MAID_OUT_ONEKEY, onMaidOutOneKeyNew, n女仆, mis女仆出游)]
    static bool? UpdateMaidOutOneKeyRedMessage() => Maids.IsHasLeastOneMaid() && Player.maidNum < Maids.travelMaxNum
        && (Edition.maidOpenType is VersionEnum.MaidOpenType.LvFirst || Maids.IsTimeCanOut());

    [Dot(MAID_OUT_RECORD, onMaidOutRecordNew, n女仆, mis女仆出游)]
    static bool? UpdateMaidOutRecordRedMessage() => IsMarked(MAID_OUT_RECORD);

    [Dot(MAID_OUT_GET_AWARD, onMaidOutGetAward)]
    static bool? UpdateMaidOutGetAwardsRedMessage()
    {
        // Null only when both functions are closed; one open function is enough to go on. The Dot
        // attribute here names neither, so the method tests them itself.
        if (!OpenFunc.IsOpen(n女仆) && !OpenFunc.IsOpen(mis女仆出游))
            return null;

        if (!Maids.IsHasLeastOneMaid())
            return false;

        return Maids.GetCurrMaid() is { } maid ? Maids.getNumTravelOver(Maids.getNumTravel(maid)) > 0 : null;
    }

    [Dot(MENU_FARM, onFarmNew, z庄园种植)]
    static bool? UpdateFarmReadMessage() => DataPort.farm.isCanGaher();
}
