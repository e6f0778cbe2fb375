namespace Tessaly.Client.Features.Guild;

/// <summary>A band of places of a guild boss ranking, and the awards that it pays in a row of icons.</summary>
public sealed class GuildBossPrizeRankCell : DataListController<CommonCellData>
{
    const float ShowAfter = 0.1f;

    [Wired] Text txtName;

    public Base_prize_rank? basePrizeRank { get; private set; }

    public void SetContent(Base_prize_rank row)
    {
        basePrizeRank = row;
        txtName.Value = row.name;
        dataList = [.. row.award.ToArray().Select(award => new CommonCellData(award))];
        CallLater(ShowAfter, ShowPrize);
    }

    public void ShowPrize() => Reload();

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<CommonCellContainer>().SetContent(dataList[i]);
}
