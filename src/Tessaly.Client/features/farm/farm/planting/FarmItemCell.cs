namespace Tessaly.Client.Features.Farm;

/// <summary>A cell of seeds or of a wish's awards: an icon cell, a tip button, and for seeds the drag onto a plot.</summary>
public sealed class FarmItemCell : Behaviour
{
    /// <summary>An empty place that fills out a short row of awards.</summary>
    public static readonly object Placeholder = new();

    // Over the icon cell, so that a drag begun on the icon reaches it.
    const int DragPlace = 2;

    [Wired] FarmFollowObjDrag farmFollowObjDrag;
    [Wired] SceneObject iconHolder;
    [Wired] SceneObject? placeholderMark;

    public object? data { get; private set; }
    public Base_item? bItem { get; private set; }
    public CommonCell? commonCell { get; private set; }

    protected override void OnRemoved()
    {
        commonCell?.Clear();
        commonCell = null;
    }

    /// <summary>Shows a player's item, an icon cell's record or the placeholder.</summary>
    public void setCreate(object shown)
    {
        data = shown;
        var isPlaceholder = ReferenceEquals(shown, Placeholder);
        placeholderMark?.SetActive(isPlaceholder);
        if (isPlaceholder)
        {
            commonCell?.Object.SetActive(false);
            bItem = null;
            return;
        }

        commonCell ??= CommonCell.Create(iconHolder);
        commonCell.Object.SetActive(true);
        bItem = shown is User_item item ? Db.First<Base_item>($"id = {item.iid}") : null;
        commonCell.Data = shown as CommonCellData ?? new CommonCellData(shown);
        farmFollowObjDrag.Object.SiblingIndex = DragPlace;
    }

    public void setFarmFollowObjDrag(bool isOn) => farmFollowObjDrag.Enabled = isOn;

    public void setObjNotBlock(SceneObject list) => farmFollowObjDrag.objNotBlock = list;

    [Handler]
    public void clickTip()
    {
        if (commonCell?.Data.originData is { } source)
            DataPort.tip.ViewData(source);
    }
}
