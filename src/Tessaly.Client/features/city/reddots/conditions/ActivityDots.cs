/*
 * Answers whether each activity path should carry a dot. RedCondition.Evaluate checks a method's
 * gates first and then calls it; the answer comes from a flag, from data in DataPort or from the
 * paths below. The sign-in checks share CanSign, which weighs one row of the sign-in table against
 * the first sign-in record.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of the activity hub, its timed events and the plans.</summary>
static class ActivityDots
{
    const int LimitedOffer = 11, Puzzle = 18, Ranking = 19;
    const int ServerSignIn = 0, PlanSignIn = 1;
    const int DaysToSign = 7;
    const string NotSigned = "0", Claimable = "3";

    static readonly int[] activityNewRankListRefresh = [1];

    [Dot(ACTIVITY, onActivityNew, h活动总按钮, Stored = false)]
    static bool? UpdateActivityRedMessage() => AnyBelow(ACTIVITY);

    [Dot(ACTIVITY_NEW, onActivityNewNew, t特惠)]
    static bool? UpdateActivityNewNewRedMessage() => AnyBelow(ACTIVITY_NEW);

    /// <summary>
    /// An activity missing from the list is treated like one that has ended: the pattern fails on
    /// null and the answer is false.
    /// </summary>
    [Dot(ACTIVITY_NEW_LIMIT_TIME_ACTIVITY, onActivityNewLimitTimeActivityNew, t特惠)]
    static bool? UpdateActivityLimitTimeActivityReadMessage() => Listed(LimitedOffer) is { IsEnd: false };

    /// <summary>
    /// The list pattern also covers an empty list: with no record there is nothing to sign, and the
    /// answer is false.
    /// </summary>
    [Dot(ACTIVITY_NEW_SERVER_SIGN, onActivityNewServerSignNew, t特惠)]
    static bool? UpdateActivityNewServerSignReadMessage() => DataPort.sign.GetDataAll() is [var record, ..]
        && DataPort.sign.BaseListBuyType(ServerSignIn).Exists(row => CanSign(record, row, isPlan: false));

    /// <summary>
    /// The server sign-in's walk over the festivals' sign-in days: a day's status is read where it stands, and the days
    /// signed have no limit. The festivals' dot has a condition of its own, so nothing asks for this.
    /// </summary>
    internal static bool CanSignPlanDay() => DataPort.sign.GetDataAll() is [var record, ..]
        && DataPort.sign.BaseListBuyType(PlanSignIn).Exists(row => CanSign(record, row, isPlan: true));

    [Dot(ACTIVITY_NEW_ADD_CHARGE, onActivityNewAddChargeNew, t特惠)]
    static bool? UpdateActivityNewAddChargeReadMessage() => Flag(RedType.Charge);

    [Dot(ACTIVITY_NEW_ADD_COST, onActivityNewAddCostNew, t特惠)]
    static bool? UpdateActivityNewAddCostReadMessage() => Flag(RedType.Consumption);

    /// <summary>
    /// A bankTime of 0 is not counted, since any present time would otherwise be past it.
    /// </summary>
    [Dot(ACTIVITY_NEW_LUCK_MONEY_BANK, onActivityNewLuckMoneyNew, t特惠)]
    static bool? UpdateActivityNewLuckMoneyReadMessage() => Flag(RedType.Bank) || (Port.bankTime > 0 && Now >= Port.bankTime);

    [Dot(ACTIVITY_NEW_POWER_GIFT, onActivityNewPowerGiftNew, t特惠)]
    static bool? UpdateActivityNewPowerGiftReadMessage() => DataPort.activity.GetActionStatus();

    [Dot(ACTIVITY_NEW_LIMIT_BUY, onActivityNewLimitBuyNew, t特惠)]
    static bool? UpdateActivityNewLimitBuyReadMessage() => false;

    [Dot(ACTIVITY_NEW_ONE_PIECE_BUY, onActivityNewOnePieceBuyNew, t特惠)]
    static bool? UpdateActivityNewOnePieceBuyReadMessage() => false;

    [Dot(ACTIVITY_NEW_MONEY_BOWL, onActivityNewMoneyBowlNew, t特惠)]
    static bool? UpdateActivityNewMoneyBowlReadMessage() => false;

    [Dot(ACTIVITY_NEW_RANKLIST, OnActivityNewRankListNew, t特惠)]
    static bool? UpdateActivityNewRankListRedMessage()
    {
        // False rather than null, so that a dot lit earlier goes out once the ranking leaves the
        // list.
        if (Listed(Ranking) is null)
            return false;

        // An existing mark settles the answer, so Remind is not called again while the mark
        // stands.
        if (IsMarked(ACTIVITY_NEW_RANKLIST))
            return true;

        if (Array.Exists(activityNewRankListRefresh, DailyCountdown.IsAboutToday))
            Remind(ACTIVITY_NEW_RANKLIST);

        // One '0' anywhere in the status is enough: "102" lights the dot, "112" does not. Without
        // a ranking record it stays dark.
        return DataPort.newRank.userNewRank?.status.Contains('0') ?? false;
    }

    [Dot(ACTIVITY_NEW_PUZZLE, OnActivityNewPuzzleNew, t特惠)]
    static bool? UpdateActivityNewPuzzleRedMessage() => Listed(Puzzle) is not null && DataPort.puzzle.IsRedTip;

    [Dot(ACTIVITY_PLAN, onPlanNew, y运营计划)]
    static bool? UpdateActivityPlanRedMessage() => Flag(RedType.Plan) || AnyBelow(ACTIVITY_PLAN);

    [Dot(ACTIVITY_PLAN_SIGN, onActivityPlanDaySignNew, y运营计划)]
    static bool? UpdateActivityMthSignReadMessage() => Flag(RedType.MonthSign);

    [Dot(ACTION_GET, onActionGetNew)]
    static bool? UpdateActionGiftRedMessage() => Flag(RedType.ActionGet);

    [Dot(ACT_SEVEN, OnActSevenNew)]
    static bool? UpdateActSevenRedMessage() => Flag(RedType.SevenAct) || IsUnseenToday(ACT_SEVEN);

    static Base_activity? Listed(int id) => DataPort.activity.baseActivList.Find(row => row.id == id);

    /// <summary>
    /// Picks the weekly fields of the record for type 0 and the daily ones for other types, then
    /// decides whether this one row can be claimed or signed now.
    /// </summary>
    static bool CanSign(User_sign record, Base_sign row, bool isPlan)
    {
        var (days, lastDate, signed) = row.type == 0
            ? (record.weekStatus, record.weekTime, record.weekSignNum)
            : (record.daysStatus, record.daysTime, record.daysSignNum);
        // Days count from 1, the array from 0. Outside the plan, a day past the end reads the last
        // status: day 9 of 7 statuses reads index 6. A plan day past the end, or an empty array,
        // yields null, which matches neither status.
        var status = days.ElementAtOrDefault((isPlan ? row.day : Math.Min(row.day, days.Length)) - 1);
        var isWithinLimit = isPlan || signed < DaysToSign;
        // A claimable day needs no further test. An unsigned one must be the next in line, with no
        // signing yet today: after 3 signed days only the row for day 4 passes. Outside the plan,
        // 7 signed days end it.
        return status == Claimable || (status == NotSigned && lastDate < Today() && isWithinLimit && row.day == signed + 1);
    }

    /// <summary>
    /// Server date as a number with the year first, so that comparing two such numbers compares the
    /// dates.
    /// </summary>
    static int Today() => int.Parse($"{Func.GetTime(GameVO.TIME_SERVER_TIMESTAMP):yyyyMMdd}");
}
