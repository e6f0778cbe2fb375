/*
 * Fills the boar hunt's rows from dataList and words the number of hunts left.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The list of the boar hunt.</summary>
public sealed class Panel_CopyActivList_boar : ActivityStageList
{
    const int HuntsLeftText = 24001;

    public static Panel_CopyActivList_boar? single { get => field.Alive(); private set; }

    /// <summary>
    /// Opened without data, the panel falls back on the boar chapter's own record of tries.
    /// </summary>
    public override object? GetPinelineData() =>
        base.GetPinelineData() ?? DataPort.copyAct.GetCopyNumBuyChapter(GameInfo.BoarActivity);

    public override void setNum(int num) => txt_num.Value = Language.Get(HuntsLeftText, Func.Bare(num));

    protected override void OnFirstFrame() => single = this;

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Require<Cell_CopyActivInfoItem_boar>().Data = new Vo_CellCopy(dataList[i]);
}
