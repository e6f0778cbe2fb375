/*
 * Draws one prize band: a medal look from Medals for the places that have one, a written range for
 * the others, and the award in a CommonCell that is made once and refilled on later draws.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>One band of the peak ranking's prizes: its places and its award.</summary>
public sealed class ActivityCrazyNewRankPrizeCell : Behaviour
{
    [Wired] Image rankImg;
    [Wired] Image rankImg1;
    [Wired] Image rankBgImg;
    [Wired] Text txtName;
    [Wired] Text txtNum;
    [Wired] Text txtRank;
    [Wired] Sprite[] spRanks = [];
    [Wired] Sprite[] spBgs = [];
    [Wired] SceneObject objIcon;

    CommonCell? commonCell;

    public Base_peak_athletic? data { get; private set; }
    public CommonCellData? commonCellData { get; private set; }

    public void SetContent(Base_peak_athletic band)
    {
        Object.SetActive(true);
        data = band;
        // Cleared first, so a band with a medal does not keep the range of a band drawn here
        // before.
        txtRank.Value = "";
        Medals.Show(band.rank_s, rankImg, rankImg1.Object, rankBgImg, txtNum, spRanks, spBgs);
        if (!Medals.HasMedal(band.rank_s))
            txtRank.Value = $"{Func.Obj2StringNumber(band.rank_s)}t-{Func.Obj2StringNumber(band.rank_e)}t";

        commonCellData = new CommonCellData(band.award, 0);
        commonCell ??= CommonCell.Create(objIcon);
        commonCell.Data = commonCellData;
        txtName.Value = commonCellData.name;
        // Written after Medals.Show, which is handed the same text, so the award's count is what
        // stays.
        txtNum.Value = Func.Bare(commonCellData.num);
    }

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        commonCell = null;
    }
}
