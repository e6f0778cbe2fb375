namespace Tessaly.Client.Features.Plans;

/// <summary>A goal's row that lays its awards out in fixed places, one icon each, rather than in a strip.</summary>
public sealed class ActivityYYPanelDayCell : ActivityYYPanelSumCell
{
    [Wired] SceneObject[] commonCellTrans = [];

    public List<CommonCell> listCells { get; } = [];

    public override void SetContent(ActivityYYSumData data)
    {
        base.SetContent(data);
        listCells.ForEach(cell => cell.Clear());
        listCells.Clear();
        var awards = data.prizeStr.ToArray(',');
        foreach (var (slot, award) in commonCellTrans.Zip(awards))
            listCells.Add(CommonCell.Create(slot, new CommonCellData(award, 0)));
    }
}
