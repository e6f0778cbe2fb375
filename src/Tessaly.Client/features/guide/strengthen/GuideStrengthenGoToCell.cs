namespace Tessaly.Client.Guide;

/// <summary>A way to grow stronger: its icon, name and description, and a button that goes there if it leads anywhere.</summary>
public sealed class GuideStrengthenGoToCell : GuideNode
{
    [Wired] Text txt_name;
    [Wired] Text txt_info;
    [Wired] Image img_icon;
    [Wired] SceneObject btn_wayTo;

    public Action<Base_guide_node>? OnClickBtnGoTo { get; set; }

    [Handler]
    public void OnClickGoTo() => OnClickBtnGoTo?.Invoke(Data);

    protected override void UpdateUI()
    {
        txt_info.Value = Data.info;
        txt_name.Value = Data.name;
        GuideStrengthenController.ShowIcon(img_icon, Data);
        btn_wayTo.SetActive(Data.wayTo is not ("" or nameof(GuideStrengthenWayToType.none)));
    }

    protected override void OnRemoveNode()
    {
        OnClickBtnGoTo = null;
        img_icon.Sprite = null;
    }
}
