namespace Tessaly.Client.Features.Social;

/// <summary>One place of the flower ranking; the first three have their own medal and ribbon.</summary>
public sealed class FlowerRankingCell : Behaviour
{
    const int Medals = 3;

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
        (txtName.Value, txtGetNum.Value, txtRank.Value) = (row.name, $"{row.getNum}", $"{row.rank}");
        if (TipFlowerRanking.instance?.getLayerBuyRankVO(row.rank) is { } prize)
        {
            cell ??= CommonCell.Create(cellPArent);
            cell.Object.SetActive(true);
            cell.Data = new CommonCellData(prize.award);
        }
        else
        {
            cell?.Object.SetActive(false);
        }

        var isMedal = row.rank is >= 1 and <= Medals;
        rankImg.Object.SetActive(isMedal);
        rankImg1.Object.SetActive(!isMedal);
        txtRank.Object.SetActive(!isMedal);
        rankBgImg.Sprite = spBgs.ElementAtOrDefault(isMedal ? row.rank - 1 : Medals);
        if (isMedal)
        {
            rankImg.Sprite = spRanks.ElementAtOrDefault(row.rank - 1);
            rankImg.SetNativeSize();
        }
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}
