namespace Tessaly.Client.Features.Stages;

/// <summary>A stage's name and stars before its fight. A tap tells what each star asks.</summary>
public sealed class Cell_CopyMissionBtn : StageStars
{
    [Wired] SceneObject missionTip;

    Vo_CellCopy? stage;

    public override void setData(Vo_CellCopy vo) => base.setData(stage = vo);

    [Handler]
    public void OnClick()
    {
        if (stage is not null)
            Cell_TipCopyMission.Show(missionTip, stage);
    }
}
