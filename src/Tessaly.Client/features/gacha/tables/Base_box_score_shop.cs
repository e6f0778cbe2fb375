namespace Tessaly.Client.Data;

/// <summary>Soul stones sold for draw score, in tiers by the number of purchases.</summary>
[Table(TableName.base_box_score_shop)]
public sealed class Base_box_score_shop
{
    int[] buyNumArr = [], itemNumArr = [], scoreArr = [];

    public int id { get; set; }
    public string name { get; set; } = "";
    public string award { get; set; } = "";
    public int quality { get; set; }

    /// <summary>Three lists separated by "|": the purchase at which each tier starts, its count and its price.</summary>
    public string info { get; set; } = "";

    /// <summary>The count and the price of the player's next purchase.</summary>
    public int[] numOrScore => Offer(DataPort.box.boxPointsTW?.num(this) ?? 1);

    /// <summary>The count and the price of a purchase, counted from 1.</summary>
    public int[] Offer(int purchase)
    {
        setArr();
        var tier = Math.Max(0, Array.FindLastIndex(buyNumArr, start => start <= purchase));
        return [itemNumArr[tier], scoreArr[tier]];
    }

    public void setArr()
    {
        if (buyNumArr.Length == 0 && info.ToArray('|') is [var starts, var counts, var prices, ..])
            (buyNumArr, itemNumArr, scoreArr) = (starts.ToInts(), counts.ToInts(), prices.ToInts());
    }
}
