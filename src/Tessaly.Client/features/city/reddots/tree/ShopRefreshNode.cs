/*
 * Gives the tree its two answers for a shop: whether it has a reason to be red, and whether its
 * function is open. The nodes keep no restocking status themselves but read it from DataPort.redV2
 * at each update.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.TypeShopRefresh;

namespace Tessaly.Client.City;

/// <summary>Red from a shop's restocking until the player looks at it.</summary>
public abstract class ShopRefreshNode(string name, TypeShopRefresh shop, BtnFuncCellType gate) : Node_Red(name)
{
    protected override bool GetSelfRed() => DataPort.redV2.GetShopRefreshData(shop) > 0;

    /// <summary>
    /// A closed function hides the dot but leaves the shop's status alone, so the dot shows at the
    /// first update after the function opens.
    /// </summary>
    protected override bool SetOpenSelf() => OpenFunc.IsOpen(gate);
}

sealed class Node_ShopCommonNewRefresh() : ShopRefreshNode("commonNew", ShopCommonNew, s商店);

sealed class Node_ShopGuildRefresh() : ShopRefreshNode("guild", ShopGuild, g公会商店);

sealed class Node_ShopFighterRefresh() : ShopRefreshNode("fighter", ShopFighter, j角斗士商店);

sealed class Node_ShopChallengerRefresh() : ShopRefreshNode("challenger", ShopChallenger, t挑战者商店);

sealed class Node_ShopExplorerRefresh() : ShopRefreshNode("explorer", ShopExplorer, t探索者商店);

// The shops that have no place in the tree.
sealed class Node_ShopCommonRefresh() : ShopRefreshNode("common", ShopCommon, s商店);

sealed class Node_ShopLadderRefresh() : ShopRefreshNode("ladder", ShopLadder, j竞技商店);

sealed class Node_ShopCallHeroRefresh() : ShopRefreshNode("callHero", ShopCallHero, s商店)
{
    protected override bool SetOpenSelf() => base.SetOpenSelf() && DataPort.box.InBoxLimitShop;
}
