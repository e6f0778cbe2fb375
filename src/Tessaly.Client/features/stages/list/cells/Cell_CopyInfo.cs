namespace Tessaly.Client.Features.Stages;

/// <summary>The motto of a stage's row, with its stars or the level that opens it.</summary>
public sealed class Cell_CopyInfo : StageStars
{
    [Wired] Text txt_lockTip;
    [Wired] SceneObject bossTip;
    [Wired] SceneObject[] starBGs;

    public override void setData(Vo_CellCopy vo)
    {
        var row = vo.Row;
        bossTip.SetActive(row.isBoss == 1);
        txt_title?.Object.SetActive(row.isBoss != 1);
        txt_title?.Value = row.conditionInfo;

        var isLocked = DataPort.user.data.lv < row.openLv;
        txt_lockTip.Object.SetActive(isLocked);
        txt_lockTip.Value = Language.Get(StageTips.LevelNeeded, Func.Bare(row.openLv));
        starBGs.SetAllActive(!isLocked);
        Light(isLocked ? [] : vo.Stars);
    }
}
