/*
 * Sorts views by where they hang and what they displace. MainController.OpenUI asks for the
 * placement once, then MakeRoom uses it to choose what to close and ContainerFor to choose the
 * parent, so moving a name to another arm changes both.
 */
using static Tessaly.Client.UI.UIViewName;

namespace Tessaly.Client.City;

/// <summary>Where in the city's interface a view goes, and what it pushes aside.</summary>
enum ViewPlacement { Normal, FullScreen, Middle, Top, TopAlone, Front, FrontAdditive, Farm, StagePanel, SecondStagePanel }

/// <summary>The placement of each view.</summary>
static class ViewPlacements
{
    /// <summary>
    /// Ask with the name that features use, not the edition's: LADDER gives FullScreen, but
    /// LADDER_MONTH is not listed and gives Normal. Normal is also what a new view gets until it is
    /// added here; it then hangs in the normal container and closes nothing through MakeRoom.
    /// </summary>
    public static ViewPlacement Of(string viewName) => viewName switch
    {
        Panel_Menu.ViewName or RESET_NAME or MISSION or CHAT or FORGE or SETTING or SOCIALSENDFLOWER or MAIL or BAG or NPCTALK
            or ACTIVITYCRAZY or SOCIAL or SOCIALFLOWERRECORD => ViewPlacement.TopAlone,
        EQUIPPET_WEAPON or EQUIPPET_WASH or EQUIPPET_STRENGTHEN or EQUIPPET_DECOMPOSE or EQUIPPET_CHECK or SELECTMAP or ACTIV_DISC
            or TITLE or SIGN_MTH_PANEL => ViewPlacement.Top,
        GUILD_LIST => ViewPlacement.Middle,
        RESET_HERO or NOTICEACT => ViewPlacement.Front,
        GOLD_POINTING or RANKING or FIRST_RECHARGE or CHARGE or VIP or TIP_BUY_ACTION or TIP_EQUIPPET or TIP_TITLE
            or BOUND_MOBILE => ViewPlacement.FrontAdditive,
        GULFTREASURE or FARM => ViewPlacement.Farm,
        COPYACTIV_LIST or COPYACTIV_LIST_BOAR or COPYACTIV_DIG or COPYACTIV => ViewPlacement.StagePanel,
        READY_FIGHTTACTIV or READY_FIGHTTACTIV_BOAR or COPYACTIV_TOWER or TOWER_DESPAIR => ViewPlacement.SecondStagePanel,
        DRESS_UP or RIDE_DRESS_UP or SUPEREQUIP or SELECTCOPY or MONSTER_CARD or HERO_UPGRADE or HERO_UPGRADE_MAIN_ROLE
            or GUIDE_STRENGTHEN or EQUIPS_REFINE or EQUIPS_STRENGTHEN or EQUIPS_STONE or LADDER or READY_FIGHTT or ACTIVITY
            or EXCHANGE or GUILD_MAIN or GUILD_GAME_GUESS or LIMIT_GIFT or CARD or MAID => ViewPlacement.FullScreen,
        _ => ViewPlacement.Normal,
    };
}
