namespace Tessaly.Client.Features.Shop;

/// <summary>One item that the trader takes, with the player's count of it.</summary>
public sealed class ExchangeItemTitleCell : Behaviour
{
    const int MostShown = 999;

    [Wired] SceneObject cellHolder;
    [Wired] Text txtNum;

    CommonCell? cell;

    /// <summary>The count as the title row writes it: "999+" from a thousand on.</summary>
    public static string CountText(int held) => held > MostShown ? $"{Func.Bare(MostShown)}+" : Func.Obj2StringNumber(held);

    public void SetData(string item)
    {
        cell ??= CommonCell.Create(cellHolder);
        cell.Data = new CommonCellData($"{item}:0") { hideNum = true };
        var id = cell.Data.originData is Base_item row ? row.id : 0;
        txtNum.Value = CountText(DataPort.item.GetUserBag(id)?.num ?? 0);
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}
