/*
 * Lights the dots of charging, gifts and restocked shops. Both timed shops go through IsRestocked,
 * which renews a cleared mark at a restock hour and then reports the mark.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of gifts and of the two shops that restock at fixed hours.</summary>
static class ShopDots
{
    const int Hour = 3600;

    /// <summary>
    /// Seconds since midnight: 9 * 3600 = 32400 stands for nine o'clock.
    /// </summary>
    static readonly int[] SilverRefresh = [9 * Hour, 12 * Hour, 15 * Hour, 18 * Hour, 21 * Hour];
    /// <summary>
    /// The same array, not a copy: a changed element would move both shops.
    /// </summary>
    static readonly int[] LadderRefresh = SilverRefresh;

    static bool HasShopDots => Edition.serverType is not VersionEnum.ServerType.fern;

    /// <summary>
    /// Null where charging is off. Otherwise the reward must be untaken, and a player who has not
    /// charged sees the dot only while today's reminder is unseen.
    /// </summary>
    [Dot(FIRST_CHARGE, onFirstChargeNew, s首充)]
    static bool? UpdateActivityFirstChargeRedMessage() =>
        GameConfig.canCharge ? !Player.getFirst && (Player.totalCharge > 0 || IsUnseenToday(FIRST_CHARGE)) : null;

    [Dot(VIP, onVipNew)]
    static bool? UpdateVipReadMessage() => DataPort.vip.CanReceiveAwards();

    [Dot(LIMIT_GIFT, OnLimitGiftNew)]
    static bool? UpdateLimitGiftRedMessage() => IsMarked(LIMIT_GIFT);

    [Dot(SHOP, onShopNew, Stored = false)]
    static bool? UpdateShopReadMessage() => HasShopDots ? AnyBelow(SHOP) : null;

    [Dot(SHOP_SILVER, onShopSilverNew, j晶石商店)]
    static bool? UpdateShopSilverReadMessage() => IsRestocked(SHOP_SILVER, SilverRefresh);

    [Dot(SHOP_LADDER, onShopLadderNew, j竞技商店)]
    static bool? UpdateShopLadderReadMessage() => IsRestocked(SHOP_LADDER, LadderRefresh);

    /// <summary>
    /// Remind comes before IsMarked, so that a restock can show in the same call.
    /// </summary>
    static bool? IsRestocked(string path, int[] moments)
    {
        if (!HasShopDots)
            return null;

        if (IsDueAgain(path, moments))
            Remind(path);

        return IsMarked(path);
    }
}
