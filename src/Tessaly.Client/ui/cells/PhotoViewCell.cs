namespace Tessaly.Client.UI;

/// <summary>One of a carousel's two cells: a bare icon that opens no tip.</summary>
public sealed class PhotoViewCell : CommonCellContainer
{
    public void SetData(string value)
    {
        commonCell.onPointerClick = _ => { };
        SetContent(new CommonCellData(value) { hideLv = true, hideNum = true });
    }
}
