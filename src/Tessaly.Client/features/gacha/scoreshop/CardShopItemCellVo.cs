namespace Tessaly.Client.Features.Gacha;

/// <summary>An offer of the draw score shop: a hero's soul stones, until its group ends.</summary>
public sealed class CardShopItemCellVo
{
    public CardShopItemCellVo(string pid, long time, bool isReadCard)
    {
        (this.pid, this.time, this.isReadCard) = (pid, time, isReadCard);

        // The hero id is read as a number, so that no text of the server's reaches the query.
        baseData = int.TryParse(pid, out var hero) ? Db.First<Base_box_score_shop>($"award='pf_{hero}'") : null;
    }

    /// <summary>The server time at which the offer's group ends.</summary>
    public long time { get; }

    public string pid { get; }

    /// <summary>The offer belongs to the first group.</summary>
    public bool isReadCard { get; }

    public Base_box_score_shop? baseData { get; }
}
