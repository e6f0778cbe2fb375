/*
 * Shows the challenges left, or the opening level while the function is closed. A click goes in
 * unless prizes are being settled, and a player without a ladder record counts as having 0
 * challenges.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The hub's cell of the arena ladder: the challenges left today.</summary>
public sealed class Cell_ActivLadder : Cell_Activ
{
    protected override BtnFuncCellType Function => BtnFuncCellType.j竞技场;

    protected override int InfoText => 43034;

    public override int GetSort() => 7;

    public override void onClick()
    {
        if (!IsSettling(UIViewName.LADDER))
            Enter(UIViewName.LADDER);
    }

    protected override void Fill() => txt_Num.Value = IsOpen()
        ? Language.Get(CountText) + (Func.Obj2StringNumber(DataPort.ladder.userLadder?.count ?? 0))
        : OpensAt(openLv());
}
