namespace Tessaly.Client.UI;

/// <summary>A place for one icon cell, which it takes from the pool when first needed and gives back when it goes.</summary>
public class CommonCellContainer : Widget
{
    CommonCell? held;

    public CommonCell commonCell => held ??= CommonCell.Create(Object);
    public CommonCellData? commonCellData => held?.Data;

    public void SetContent(CommonCellData data) => commonCell.Data = data;

    protected override void OnRemoved()
    {
        held?.Clear();
        held = null;
    }
}
