/*
 * Shows the opening level as other gated cells do, then after a tenth of a second lets the
 * tournament's state decide whether the cell is seen at all.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The hub's cell of the tournament, which shows only while the tournament runs.</summary>
public sealed class Cell_ActivKOB : Cell_ActivGated
{
    const float TournamentDelay = 0.1f;
    const int Unknown = -1, Running = 1;

    protected override BtnFuncCellType Function => BtnFuncCellType.w王者之战;

    protected override int InfoText => 372;

    public override int GetSort() => 11;

    public override void onClick() => EnterIfOpen(UIViewName.KING_OF_BATTLE);

    protected override void Fill()
    {
        base.Fill();
        CallLater(TournamentDelay, ShowTournament);
    }

    void ShowTournament()
    {
        switch (DataPort.kingOfBattle.FsOpen)
        {
            // The state is not known, so the cell stays as it was.
            case Unknown:
                break;
            case Running:
                Func.SetGrey(Object, false);
                Object.SetActive(true);
                break;
            // Any state but -1 and 1 hides the cell, 0 for example.
            default:
                Object.SetActive(false);
                break;
        }
    }
}
