/*
 * Supplies the row with the stage's enemies, none while no stage is set, and moves the guide on
 * before it opens the view that prepares the fight.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>A stage in its chapter's list.</summary>
public sealed class Cell_CopyInfoItem : StageListRow
{
    protected override List<FightEnemy> listIcoStrEnemy => baseCopyData() is { } row ? DataPort.copy.GetEnemysInCopy(row) : [];

    public Base_copy? baseCopyData() => vo?.dataBase;

    protected override void openReadFight(Vo_CellCopy stage)
    {
        WeakTip.onClickBtnNext(Object, "CopyListCell");
        Panel_ReadyFight.showPanel(stage, Copy.single?.ContainerList);
    }
}
