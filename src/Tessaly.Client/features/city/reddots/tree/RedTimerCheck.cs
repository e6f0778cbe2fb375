using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.TypeShopRefresh;

namespace Tessaly.Client.City;

/// <summary>Notices the moments at which one shop is restocked.</summary>
public abstract class RedTimerCheck(string name, TypeShopRefresh shop, BtnFuncCellType gate)
{
    public string name { get; } = name;

    public TypeShopRefresh Shop { get; } = shop;

    /// <summary>True on two or three ticks in a row for each moment.</summary>
    public bool IsTimeOnce() => DataPort.redV2.GetShopRefresh(Shop).Any(IsNow) && OpenFunc.IsOpen(gate);

    /// <summary>Whether a period is running. A restocking has none.</summary>
    public virtual bool IsTimerEnter() => false;

    protected virtual bool IsNow(long moment) => DailyCountdown.IsAbout(Singleton.Instance.dayZero + moment);
}

sealed class TimerCheck_ShopCommonNew() : RedTimerCheck("shopCommonNewRefresh", ShopCommonNew, s商店);

sealed class TimerCheck_ShopGuild() : RedTimerCheck("shopGuildRefresh", ShopGuild, g公会商店);

sealed class TimerCheck_ShopFighter() : RedTimerCheck("shopFighterRefresh", ShopFighter, j竞技商店);

sealed class TimerCheck_ShopChallenger() : RedTimerCheck("shopChallengerRefresh", ShopChallenger, t挑战者商店);

sealed class TimerCheck_ShopExplorer() : RedTimerCheck("shopExplorerRefresh", ShopExplorer, t探索者商店);

sealed class TimerCheck_ShopKing() : RedTimerCheck("shopKingRefresh", ShopKingOfBattle, w王者之战);

/// <summary>This shop's moments are server times, not times of the day.</summary>
sealed class TimerCheck_ShopCallHero() : RedTimerCheck("shopCallHeroRefresh", ShopCallHero, s商店)
{
    protected override bool IsNow(long moment) => DataPort.box.InBoxLimitShop && DailyCountdown.IsAbout(moment);
}

// The older shops, which no edition registers.
sealed class TimerCheck_ShopCommon() : RedTimerCheck("shopCommonRefresh", ShopCommon, s商店);

sealed class TimerCheck_ShopLadder() : RedTimerCheck("shopLadderRefresh", ShopLadder, j竞技商店);
