namespace Tessaly.Client.Features.Shop;

/// <summary>One good of a shop. It is a value: a list holds its own copies, so a change is written back into the list.</summary>
public record struct ExchangeItemData()
{
    public ExchangeItemData(int id, string award, string priceType, int price) : this() =>
        (this.id, this.award, this.priceType, this.price) = (id, award, priceType, price);

    public int id { get; set; }

    /// <summary>What is bought, such as "i_1001:2"; the kind "d" is a costume.</summary>
    public string award { get; set; } = "";

    /// <summary>The currency of the price.</summary>
    public string priceType { get; set; } = "";

    public int price { get; set; }

    /// <summary>In the common shops: 1 an item, 2 a costume, 3 a mount.</summary>
    public int type { get; set; }

    public int hot { get; set; }

    /// <summary>The group or rank that a buyer must have.</summary>
    public int needGroup { get; set; }

    /// <summary>1 when it is sold out for this player.</summary>
    public int isBuy { get; set; }

    // For goods of the VIP shop.
    public int gm_maxType { get; set; }
    public int gm_least { get; set; }
    public int gm_lv { get; set; }
    public string gm_itemName { get; set; } = "";

    /// <summary>A good of the common shop that the tables stock; a costume or a mount counts as bought when it is owned.</summary>
    public void SetCommon(Base_shop row)
    {
        var isOwned = (ExchangeCommonCellType)row.type switch
        {
            ExchangeCommonCellType.Clothes => DataPort.dress.IsContainDressId(ShopGoods.IdOf(row.award)),
            ExchangeCommonCellType.Horse => DataPort.ride.IsContainRideId(ShopGoods.IdOf(row.award)),
            _ => false,
        };
        SetCommon(row.id, $"{row.award}:1", row.payType, row.price, isOwned ? 1 : 0, row.type, row.hot);
    }

    public void SetCommon(int id, string award, string priceType, int price, int isBuy, int type, int hot)
    {
        SetSold(id, award, priceType, price, isBuy);
        (this.type, this.hot) = (type, hot);
    }

    public void SetSilver(int id, string award, string priceType, int price, int isBuy)
    {
        SetSold(id, award, priceType, price, isBuy);
        type = 0;
    }

    public void SetLadder(int id, string award, string priceType, int price, int isBuy, int needGroup) =>
        SetRanked(id, award, priceType, price, isBuy, needGroup);

    public void SetGuild(int id, string award, string priceType, int price, int isBuy, int needGroup) =>
        SetRanked(id, award, priceType, price, isBuy, needGroup);

    public void SetKingOfBattle(int id, string award, string priceType, int price, int isBuy, int needGroup) =>
        SetRanked(id, award, priceType, price, isBuy, needGroup);

    public void SetFighter(int id, string award, string priceType, int price, int isBuy, int needGroup) =>
        SetRanked(id, award, priceType, price, isBuy, needGroup);

    public void SetChallenger(int id, string award, string priceType, int price, int isBuy, int needGroup) =>
        SetRanked(id, award, priceType, price, isBuy, needGroup);

    public void SetExplorer(int id, string award, string priceType, int price, int isBuy, int needGroup) =>
        SetRanked(id, award, priceType, price, isBuy, needGroup);

    // The shops whose goods wait for a group or rank.
    void SetRanked(int id, string award, string priceType, int price, int isBuy, int needGroup)
    {
        SetSilver(id, award, priceType, price, isBuy);
        this.needGroup = needGroup;
    }

    void SetSold(int id, string award, string priceType, int price, int isBuy) =>
        (this.id, this.award, this.priceType, this.price, this.isBuy) = (id, award, priceType, price, isBuy);
}
