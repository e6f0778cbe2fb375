/*
 * Reads the opener's data after the tip is shown, lists its entries with a select number of 0, and
 * runs its OnConfirm if the player agrees. Without such data the grid is empty and confirming only
 * closes the tip. Removal empties the data as well.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>Shows what taking something apart gives back, and runs the opener's action once on agreement.</summary>
public sealed class TipForgeDecomposeConfirmController : GridDataListController<CommonCellData>
{
    TipForgeDecomposeConfirmVo? vo;

    [Handler]
    public void OnClickBtnConfirm()
    {
        var confirmed = vo?.OnConfirm;
        // Cleared before the action runs, so a second press finds null and cannot run it again.
        vo?.OnConfirm = null;
        confirmed?.Invoke();
        MainController.CloseUI(UIViewName.TIP_FORGE_DECOMPOSE_CONFIRM);
    }

    [Handler]
    public void OnClickBtnCancel() => MainController.CloseUI(UIViewName.TIP_FORGE_DECOMPOSE_CONFIRM);

    public void CallAfterEnterState()
    {
        vo = GetPinelineData() as TipForgeDecomposeConfirmVo;
        dataList = vo?.data ?? [];
        Reload();
    }

    protected override void OnAfterShow() => CallAfterEnterState();

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var material = cell.Require<TipMaterialCell>();
        material.Data = dataList[i];
        material.SetSelectNumber(0);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        vo?.clear();
        vo = null;
    }
}
