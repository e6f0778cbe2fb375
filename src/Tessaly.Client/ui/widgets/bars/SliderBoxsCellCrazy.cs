/*
 * Fills the icon cell on top of the base chest's content, then takes the claimed state from the
 * user's sevenGet data instead of the status passed in, and lets it decide the marks, the
 * animation and whether a tap claims or previews.
 */
namespace Tessaly.Client.UI;

/// <summary>A reward on the progress bar of the seven-day event, shown as an icon cell in place of a chest.</summary>
public sealed class SliderBoxsCellCrazy : SliderBoxsCell
{
    [Wired] CommonCellContainer commonCellObj;
    [Wired] SceneObject completeObj;
    [Wired] Animator animatorCrazy;
    [Wired] Image itemBg1;

    bool isReady;

    public override void SetContent(string _awards, string _conditionsNum, string _status, int _curNum, int _index)
    {
        // Runs first because it sets index and IsReached, which are read below.
        base.SetContent(_awards, _conditionsNum, _status, _curNum, _index);
        commonCellObj.SetContent(new CommonCellData(_awards));
        commonCellObj.commonCell.onPointerClick = _ => OnClick();

        // An index past the end of sevenGet yields null, which counts as unclaimed.
        var isClaimed = DataPort.user.data.sevenGet.ElementAtOrDefault(index) == "1";
        isReady = IsReached && !isClaimed;
        completeObj.SetActive(isClaimed);
        itemBg1.Object.SetActive(isReady);
        animatorCrazy.Enabled = isReady;
    }

    public override void OnClick()
    {
        if (isReady)
            OnClickCallback?.Invoke(index);
        else if (commonCellObj.commonCellData?.originData is { } reward)
            DataPort.tip.ViewData(reward);
    }
}
