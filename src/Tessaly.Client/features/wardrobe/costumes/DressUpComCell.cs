namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The icon of a costume or a mount in the dress-up screens, with a mark for the current choice.</summary>
public class DressUpComCell<T> : UIDataController<T>
{
    [Wired] SceneObject? objMark;

    protected CommonCell? comCell;

    public void SetMark(bool isMarked) => objMark?.SetActive(isMarked);

    public bool IsMark() => objMark?.ActiveSelf == true;

    public void SetGrey(bool isGrey) => comCell?.setGrey(isGrey, true);

    public virtual void OnClickCommonCell(CommonCell icon) { }

    protected override void UpdateUI()
    {
        if (comCell is null)
        {
            comCell = CommonCell.Create(Object);
            comCell.onPointerClick = OnClickCommonCell;
        }

        comCell.Data = new CommonCellData(data, 0);
        comCell.Object.MoveToFirstSibling();
    }

    protected override void OnRemoved()
    {
        comCell?.Clear();
        comCell = null;
    }
}
