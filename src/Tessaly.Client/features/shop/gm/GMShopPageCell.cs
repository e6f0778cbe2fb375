/*
 * Titles the tab of one page and shows its chosen or other look; GMShopController makes the tabs,
 * sets IsChosen and then the data, and gets the clicks through OnClickPage.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The tab of one GM level of the VIP shop.</summary>
public sealed class GMShopPageCell : UIDataController<GMShopPageCellVo>
{
    const int PlainTab = 43041, GmTab = 302;

    [Wired] Text txt_title, txt_titleNon;

    /// <summary>The chosen look, then the other.</summary>
    [Wired] SceneObject[] obj_btn = [];

    public Action<GMShopPageCellVo>? OnClickPage { get; set; }

    public bool IsChosen { get; set; }

    [Handler]
    public void OnClick() => OnClickPage?.Invoke(data);

    protected override void UpdateUI()
    {
        // Group 0 has no GM level to name, so it takes a fixed title.
        txt_title.Value = txt_titleNon.Value = data.group == 0 ? Language.Get(PlainTab) : Language.Get(GmTab, Func.Bare(data.group));
        obj_btn.ElementAtOrDefault(0)?.SetActive(IsChosen);
        obj_btn.ElementAtOrDefault(1)?.SetActive(!IsChosen);
    }

    protected override void OnRemoved() => OnClickPage = null;
}
