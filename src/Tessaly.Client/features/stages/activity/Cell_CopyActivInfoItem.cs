/*
 * Gives StageListRow the stage's enemies, or an empty list without activity data, and enters the
 * fight through ActivityStageList.Enter, which first checks the challenges left.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>A stage in its activity's list.</summary>
public sealed class Cell_CopyActivInfoItem : StageListRow
{
    protected override List<FightEnemy> listIcoStrEnemy =>
        vo?.dataBaseActiv is { } row ? DataPort.copyAct.GetEnemysInCopy(row) : [];

    protected override void openReadFight(Vo_CellCopy stage) =>
        ActivityStageList.Enter(stage, Panel_ReadyFightAct.showPanel, UIViewName.COPYACTIV_LIST);
}
