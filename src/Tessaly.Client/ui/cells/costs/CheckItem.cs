namespace Tessaly.Client.UI;

/// <summary>A cost as a small picture and a count, which is red when the player has too few.</summary>
public class CheckItem : UIDataController<CheckItemVo>, IClickTarget
{
    [Wired] public Image img_item { get; private set; }
    [Wired] public Text txt_cost { get; private set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Data is { canClick: true })
            DataPort.tip.ViewGetWayTo(Data.Cost);
    }

    protected override void UpdateUI()
    {
        img_item.Sprite = IconName.Load(Data.assetBundle, Data.asset);
        img_item.SetNativeSize();
        txt_cost.Value = Func.FormatItemNum(Data.curNum, Data.needNum, Data.MaxNum);
    }
}
