namespace Tessaly.Client.Features.Shop;

/// <summary>The shops of the exchange.</summary>
public enum ExchangeCellType
{
    None, Common, Silver, Ladder, Guild, Point, CallHero, CommonNew, KingOfBattle, Fighter, Challenger, Explorer,
    GM, ExchangeItem,
}

/// <summary>The tabs of the common shop. From 1 up they are the values of <see cref="Base_shop.type"/>.</summary>
public enum ExchangeCommonCellType { None = -1, Hot, Item, Clothes, Horse }
