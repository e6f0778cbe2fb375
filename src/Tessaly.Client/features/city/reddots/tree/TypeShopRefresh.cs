namespace Tessaly.Client.City;

/// <summary>The shops, as far as their restocking goes. The numbers are saved on the device.</summary>
public enum TypeShopRefresh
{
    None, ShopCommon, ShopSliver, ShopLadder, ShopGuild, ShopPoint, ShopCallHero, ShopCommonNew, ShopKingOfBattle, ShopFighter,
    ShopChallenger, ShopExplorer, ShopGM, ShopExchangeItem,
}
