/*
 * Decides whether a function or a view is open to the player. The view overload applies the charge
 * and sign-in conditions, then maps the view and its data to a function, whose row IsReached tests
 * against level, VIP or missions. The function overload puts conditions for offers and notices
 * before the same test. Rows come from a table read on first use and kept until ClearData.
 */
using static Tessaly.Client.City.BtnFuncCellType;

namespace Tessaly.Client.City;

// Which functions the player has unlocked. One without a row is open.
public sealed partial class OpenFunc
{
    const int NotOpenText = 36;

    static List<Base_openFunc>? rows;

    public static List<Base_openFunc> baseList => rows ??= Db.All<Base_openFunc>(orderBy: "id");

    /// <summary>
    /// TrueForAll holds for an empty list, so with no activities the offers count as over whatever
    /// day it is.
    /// </summary>
    static bool AreNewcomerOffersOver => DataPort.user.data.CreateDay > DataPort.activity.newActivDays
        || DataPort.activity.baseActivList.TrueForAll(activity => activity.IsEnd);

    public static void ClearData() => rows = null;

    /// <summary>
    /// Rows are ordered by id, so if several share a type, as for different kinds of button, the
    /// lowest id answers for the function.
    /// </summary>
    public static Base_openFunc? OpenDB(BtnFuncCellType _btnType)
    {
        foreach (var row in baseList)
        {
            if (row.typeID == (int)_btnType)
                return row;
        }

        return null;
    }

    public static bool IsOpen(BtnFuncCellType _btnType) => IsOpen(_btnType, out _, out _);

    public static bool IsOpen(BtnFuncCellType _btnType, out int lv) => IsOpen(_btnType, out lv, out _);

    /// <summary>Also tells the level, and the VIP level, at which the function opens; 0 where no level would help.</summary>
    public static bool IsOpen(BtnFuncCellType _btnType, out int lv, out int lvVip)
    {
        (lv, lvVip) = (0, 0);
        if (!DataPort.user.IsLoaded || (_btnType == t特惠 && AreNewcomerOffersOver))
            return false;

        if (OpenDB(_btnType) is not { } row)
            return true;

        if (_btnType == h活动公告 && !NoticeAct_Controller.IsOpen_NoticeAct())
            return false;

        (lv, lvVip) = (row.lv, row.vipLv);
        return IsReached(row);
    }

    /// <summary>Whether a view may be opened with this data.</summary>
    public static bool IsOpen(string _viewName, object? vData = null)
    {
        // The two names form one pattern, so the canCharge condition covers both views.
        if (_viewName is UIViewName.FIRST_RECHARGE or UIViewName.CHARGE && !GameConfig.canCharge)
            return false;

        if (_viewName == UIViewName.SIGN_MTH_PANEL && !(DataPort.activity.inSignActivity && IsOpen(y运营计划)))
            return false;

        return ClosedFunctionOf(_viewName, vData) is null;
    }

    /// <summary>The function that keeps a view closed with this data; none when no locked function stands in its way.</summary>
    public static Base_openFunc? ClosedFunctionOf(string _viewName, object? vData = null)
    {
        // A mapped view is judged by its function alone: if that has no row the view is open, and
        // viewName is searched just for views outside the map.
        var row = FunctionOf(_viewName, vData) is { } function
            ? OpenDB(function)
            : baseList.Find(candidate => candidate.viewName == _viewName);
        return row is null || IsReached(row) ? null : row;
    }

    public static void SayClosed() => DataPort.tip.ViewSysText(NotOpenText);

    /// <summary>
    /// Level and VIP are alternatives, and a vipLv of 0 offers no VIP way in. With lv 30 and vipLv
    /// 4, a player at level 12 and VIP 4 passes; with vipLv 0 the same player must reach level 30.
    /// </summary>
    static bool IsReached(Base_openFunc row) => row.openType == OpenType.Level
        ? DataPort.user.data.lv >= row.lv || (row.vipLv != 0 && DataPort.user.data.vip >= row.vipLv)
        : DataPort.user.IsMissionOpenFun(row.openType, row.mid);

    /// <summary>
    /// The first matching arm wins, so arms that test the data must stay above the catch-all of the
    /// same view. CARD with 2 gives c抽卡装备, while CARD with null or 5 falls through to z召唤.
    /// </summary>
    static BtnFuncCellType? FunctionOf(string viewName, object? vData) => (viewName, vData) switch
    {
        (UIViewName.DRESS_UP, _) => z装扮,
        (UIViewName.RIDE_DRESS_UP, _) => z坐骑,
        (UIViewName.GOLD_POINTING, _) => d点金手,
        (UIViewName.CHARGE, _) => c充值,
        (UIViewName.FLOWER_RANK, _) => h好友,
        (UIViewName.ACTIVITY, _) => t特惠,
        (UIViewName.FARM, _) => z庄园种植,
        (UIViewName.HEROPET, _) => y英雄,
        (UIViewName.MISSION, "missionDaily") => r日常任务,
        (UIViewName.MISSION, _) => r任务,
        (UIViewName.EXCHANGE, ExchangeOpenVO { typeOpen: "ladder" }) => j竞技商店,
        (UIViewName.EXCHANGE, ExchangeOpenVO { typeOpen: "silver" }) => j晶石商店,
        (UIViewName.EXCHANGE, ExchangeOpenVO { typeOpen: "guild" }) => g公会商店,
        (UIViewName.EXCHANGE, _) => p普通商店,
        (UIViewName.HERO_UPGRADE_MAIN_ROLE, HeroUpgradeOpenType.EQUIP) => z主角装备标签页,
        (UIViewName.HERO_UPGRADE_MAIN_ROLE, HeroUpgradeOpenType.SKILL) => z主角技能,
        (UIViewName.HERO_UPGRADE_MAIN_ROLE, _) => z主角,
        (UIViewName.COPYACTIV_LIST, User_copyActNum { chapter: 1 }) => m魔法森林,
        (UIViewName.COPYACTIV_LIST, User_copyActNum { chapter: 2 }) => j剿灭余党,
        (UIViewName.COPYACTIV_LIST, User_copyActNum { chapter: 3 }) => x小偷哥布林,
        (UIViewName.CARD, 2) => c抽卡装备,
        (UIViewName.CARD, 3) => t图鉴抽卡,
        (UIViewName.CARD, _) => z召唤,
        _ => null,
    };
}
