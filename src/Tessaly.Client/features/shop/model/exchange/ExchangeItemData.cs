namespace Tessaly.Client.Features.Shop;

/// <summary>One good of a shop.</summary>
/// <param name="priceType">The currency of the price.</param>
public readonly record struct ExchangeItemData(int id, string award, string priceType, int price)
{
    /// <summary>1 when it is sold out for this player.</summary>
    public int isBuy { get; init; }

    /// <summary>In the common shops: 1 an item, 2 a costume, 3 a mount.</summary>
    public int type { get; init; }

    public int hot { get; init; }

    /// <summary>The group or rank that a buyer must have.</summary>
    public int needGroup { get; init; }

    // For goods of the VIP shop.
    public int gm_maxType { get; init; }
    public int gm_least { get; init; }
    public int gm_lv { get; init; }
    public string gm_itemName { get; init; } = "";
}
