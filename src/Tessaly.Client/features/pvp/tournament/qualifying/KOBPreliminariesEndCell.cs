namespace Tessaly.Client.Features.Pvp;

/// <summary>A line of the final qualifying ranking, with the prizes of the rank.</summary>
public sealed class KOBPreliminariesEndCell : KOBPreliminariesCell
{
    [Wired] CellItemList cellItemList;

    public override void SetContent(FSRecordVo record)
    {
        base.SetContent(record);
        cellItemList.setData(record.awards);
    }
}
