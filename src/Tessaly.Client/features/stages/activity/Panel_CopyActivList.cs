/*
 * Fills each row from dataList, on the Info tab whatever the activity, and can be reached through
 * single from its first frame on.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The list of any activity but the boar hunt.</summary>
public sealed class Panel_CopyActivList : ActivityStageList
{
    public static Panel_CopyActivList? single { get => field.Alive(); private set; }

    public override void setNum(int num) => txt_num.Value = Func.Bare(num);

    protected override void OnFirstFrame() => single = this;

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Require<Cell_CopyActivInfoItem>().setData(new Vo_CellCopy(dataList[i]), StageRowTab.Info);
}
