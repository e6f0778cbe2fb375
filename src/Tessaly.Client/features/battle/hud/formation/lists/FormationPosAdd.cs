/*
 * Routes each cell's click to callBack, which is looked up at the click and may therefore be set
 * after the cells are made.
 */
namespace Tessaly.Client.Battle;

/// <summary>The ladder's places for reserves.</summary>
public sealed class FormationPosAdd : DataListController<FormationAddPosOBJ>
{
    public Action<FormationAddPosOBJ>? callBack { get; set; }

    public void OnClickFormation(FormationAddPosOBJ entry) => callBack?.Invoke(entry);

    protected override void OnNewCell(SceneObject cell, int i) => cell.Require<FormationPosAddCell>().callBack = OnClickFormation;
}
