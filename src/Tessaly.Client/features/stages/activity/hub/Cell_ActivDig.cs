/*
 * Gates the gem mine by the level in the mine's own table row, not by the function's level. Fill
 * reads that row and shows the label only while the player is below it; the click compares the
 * levels afresh.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The hub's cell of the gem mine.</summary>
public sealed class Cell_ActivDig : Cell_Activ
{
    const int MineId = 1;

    Base_copyActivity_dig? tDataDig;

    protected override BtnFuncCellType Function => BtnFuncCellType.b宝石矿区;

    protected override int InfoText => 43030;

    /// <summary>
    /// A missing row sets no limit, so the label stays hidden and the click goes in.
    /// </summary>
    bool IsBelowLevel => tDataDig is not null && Player.lv < tDataDig.openLv;

    public override int GetSort() => 6;

    public override void onClick()
    {
        if (IsBelowLevel)
            DataPort.tip.ViewSysText(LevelText, Func.Bare(tDataDig!.openLv));
        else
            Enter(UIViewName.COPYACTIV_DIG, Copy.single?.ContainerPanel);
    }

    protected override void Fill()
    {
        tDataDig ??= Db.Get<Base_copyActivity_dig>(MineId);
        txt_Num.Object.SetActive(IsBelowLevel);
        if (!IsBelowLevel)
            return;

        txt_Num.Value = OpensAt(tDataDig!.openLv);
        txt_info.Object.SetActive(true);
    }
}
