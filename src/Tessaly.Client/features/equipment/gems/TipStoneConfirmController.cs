namespace Tessaly.Client.Features.Equipment;

/// <summary>The gems that a list tip shows, and what its confirm button does besides closing it.</summary>
public sealed class TipStoneConfirmVo(List<User_gem> gemData)
{
    public List<User_gem>? gemData { get; private set; } = gemData;

    public Action? OnConfirm { get; init; }

    public void Destroy()
    {
        gemData?.Clear();
        gemData = null;
    }
}

/// <summary>A list of gems with one confirm button, such as those that came out of pieces fed to strengthening.</summary>
public sealed class TipStoneConfirmController : UIViewController<TipStoneConfirmVo>
{
    const float RowHeight = 130;

    [Wired] TableView tableView;
    [Wired] SceneObject cellRes;

    [Handler]
    public void OnClickConfirm()
    {
        Data?.OnConfirm?.Invoke();
        MainController.CloseUI(UIViewName.TIP_STONE_CONFIRM);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tableView.delegateNumberOfCells = _ => Data?.gemData?.Count ?? 0;
        tableView.delegateSizeOfIndex = (_, _) => RowHeight;
        tableView.delegateTransformOfIndex = (table, index) =>
        {
            var row = table.DequeueReusabelCell(index) ?? cellRes.Copy();
            row.SetActive(true);
            row.Require<EquipStoneDataCell>().Data = Data?.gemData?[index];
            return row;
        };
    }

    protected override void UpdateUI() => tableView.ReloadData(TableView.KeepPosition);
}

/// <summary>A row of the gem list tip: the gem's icon with its count, its name and what it gives.</summary>
public sealed class EquipStoneDataCell : UIViewController<User_gem>
{
    [Wired] SceneObject cellTrans;
    [Wired] Text? txtName;

    CommonCell? commonCell;

    protected override void UpdateUI()
    {
        commonCell ??= CommonCell.Create(cellTrans);
        commonCell.Data = new CommonCellData($"g_{Data.gid}:{Data.num}");
        txtName?.Value = $"{Data.BaseGem.name}\n{EquipTexts.Lines(Property.FromJson(Data.BaseGem.property))}";
    }

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        commonCell = null;
    }
}
