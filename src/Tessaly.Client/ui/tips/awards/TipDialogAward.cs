/*
 * Takes its data from the view pipeline on entering, fills texts and strip, and on closing hands
 * the same object back to the caller.
 */
namespace Tessaly.Client.UI;

/// <summary>A dialog that presents rewards, and reports back when it is closed.</summary>
public sealed class TipDialogAward : AwardPanel
{
    [Wired] Text txtTitle;

    TipDialogAwardVO tipVo = new();

    protected override int MostCentred => 3;

    [Handler]
    public void OnBeforeEnter()
    {
        // Without data a fresh object is used, so an earlier caller's callback can't run again.
        tipVo = UIViewPipeline.Get(UIViewName.TIP_DIALOGAWARD) as TipDialogAwardVO ?? new();
        if (tipVo.strTitle != "")
            txtTitle.Value = tipVo.strTitle;

        if (tipVo.txtInfo != "")
            txtInfo.Value = tipVo.txtInfo;

        ShowAwards(tipVo.award);
    }

    [Handler]
    public void OnClose()
    {
        MainController.CloseUI(UIViewName.TIP_DIALOGAWARD);
        tipVo.callBack?.Invoke(tipVo);
    }
}
