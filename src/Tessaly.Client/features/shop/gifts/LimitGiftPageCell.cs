/*
 * Writes one gift's title into both looks of its tab and shows the look that IsChosen picks.
 * IsChosen is only read in UpdateUI, so it has to be set before the redraw that should show it.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The tab of one limited gift.</summary>
public sealed class LimitGiftPageCell : UIDataController<LimitGiftPageCellVo>
{
    [Wired] Text txt_title, txt_titleNon;

    /// <summary>The chosen look, then the other.</summary>
    [Wired] SceneObject[] obj_btn = [];

    public Action<LimitGiftPageCellVo>? OnClickPage { get; set; }

    public bool IsChosen { get; set; }

    [Handler]
    public void OnClick() => OnClickPage?.Invoke(data);

    protected override void UpdateUI()
    {
        txt_title.Value = txt_titleNon.Value = data.user_data.title;
        obj_btn.ElementAtOrDefault(0)?.SetActive(IsChosen);
        obj_btn.ElementAtOrDefault(1)?.SetActive(!IsChosen);
    }
}
