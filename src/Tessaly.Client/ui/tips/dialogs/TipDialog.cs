/*
 * Adds a tick box and a background tap to the base dialog. The tick lives in tipVo, and ShowSelect
 * copies it to the screen after each change. The card effect is hidden on entering and shown again
 * when the dialog is removed.
 */
namespace Tessaly.Client.UI;

/// <summary>The ordinary dialog, which can also carry a tick box.</summary>
public sealed class TipDialog : TipDialogBase
{
    [Wired] SceneObject obj_select;
    [Wired] SceneObject iobj_select;
    [Wired] Text txt_select;

    public override void Reset(TipDialogVo vo)
    {
        base.Reset(vo);
        ShowSelect();
    }

    public override void OnBeforeEnter()
    {
        CardAnimEquipEff.instance?.showHideEff(false);
        base.OnBeforeEnter();
    }

    public override void OnClickBg()
    {
        // The callback runs even when the tap is not allowed to close the dialog.
        tipVo.OnClickBg?.Invoke();
        if (tipVo.isClickBackClose)
            Dismiss();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // The tick is reported only on confirming, not at each toggle.
        if (tipVo.isShowSelect)
            tipVo.OnSelectChange?.Invoke(tipVo.isSelect);

        FRNextCopy.Refresh();
    }

    [Handler]
    public void OnClickSelect()
    {
        tipVo.isSelect = !tipVo.isSelect;
        ShowSelect();
    }

    protected override void OnRemoved() => CardAnimEquipEff.instance?.showHideEff(true);

    void ShowSelect()
    {
        obj_select.SetActive(tipVo.isShowSelect);
        iobj_select.SetActive(tipVo.isSelect);
        txt_select.Value = tipVo.selectContent;
    }
}
