namespace Tessaly.Client.Features.Pvp;

/// <summary>One hero slot of a player's view: an icon cell made the first time that it is given something to show.</summary>
public sealed class RankingInfoRole : Behaviour
{
    CommonCell? _commonCell;
    object? data;

    public CommonCell? commonCell { get => _commonCell.Alive(); set => _commonCell = value; }

    public object? Data
    {
        get => data;
        set
        {
            data = value;
            var shown = new CommonCellData(value) { num = 0 };
            commonCell ??= CommonCell.Create(Object);
            commonCell.Data = shown;
        }
    }
}
