namespace Tessaly.Client.Guide;

/// <summary>A sub-entry under a tab of the guide, with a mark while it is the one chosen.</summary>
public sealed class GuideStrengthenOpenChildCell : GuideNode
{
    [Wired] Text txt_info;
    [Wired] SceneObject obj_select;

    public Action<Base_guide_node>? OnClickCell { get; set; }

    [Handler]
    public void OnClickBtnCell() => OnClickCell?.Invoke(Data);

    protected override void UpdateUI()
    {
        txt_info.Value = Data.name;
        obj_select.SetActive(IsOpen);
    }

    protected override void OnRemoveNode() => OnClickCell = null;
}
