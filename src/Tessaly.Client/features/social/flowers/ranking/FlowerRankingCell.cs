/*
 * Fills one row of the ranking from a RankingVo. TipFlowerRanking calls SetData for each row it
 * draws, and the row turns back to the open ranking to learn which award its place brings.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>One place of the flower ranking; the first three have their own medal and ribbon.</summary>
public sealed class FlowerRankingCell : Behaviour
{
    [Wired] Image rankImg, rankImg1, rankBgImg;
    [Wired] Text txtName, txtGetNum, txtRank;
    [Wired] SceneObject cellPArent;
    [Wired] Sprite[] spRanks = [];
    [Wired] Sprite[] spBgs = [];

    CommonCell? cell;

    public SocialUI.RankingVo? data { get; private set; }

    public void SetData(SocialUI.RankingVo row)
    {
        data = row;
        Object.SetActive(true);
        (txtName.Value, txtGetNum.Value, txtRank.Value) = (row.name, Func.Obj2StringNumber(row.getNum), Func.Obj2StringNumber(row.rank));
        if (TipFlowerRanking.instance?.getLayerBuyRankVO(row.rank) is { } prize)
        {
            cell ??= CommonCell.Create(cellPArent);
            cell.Object.SetActive(true);
            cell.Data = new CommonCellData(prize.award);
        }
        else
        {
            // A cell made for an earlier place is kept but hidden, so that its prize does not
            // stand beside a place without one.
            cell?.Object.SetActive(false);
        }

        Medals.Show(row.rank, rankImg, rankImg1.Object, rankBgImg, txtRank, spRanks, spBgs);
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}
