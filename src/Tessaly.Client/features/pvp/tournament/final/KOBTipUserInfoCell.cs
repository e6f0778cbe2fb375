/*
 * Fills a team's row as if its slot were open, then, for a team whose open is 0, puts the unlock
 * text in and takes the heroes and the power away.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>A team on a player's card: its heroes and power, or the value that unlocks its slot.</summary>
public sealed class KOBTipUserInfoCell : Behaviour
{
    const int TitleText = 54029, PowerText = 54038, LockedText = 54057;

    [Wired] Text txtTitle, txtFight, txtInfo;
    [Wired] CellItemList cellItemList;

    public FSTeamVo? fsTeamVo { get; private set; }
    public int index { get; private set; }

    public void SetContent(FSTeamVo team, int i)
    {
        (fsTeamVo, index) = (team, i);
        txtTitle.Value = Language.Get(TitleText, Func.Bare(i + 1));
        txtFight.Value = Language.Get(PowerText, TournamentCells.Power(team.fight));
        cellItemList.Object.SetActive(true);
        cellItemList.setData(team.Icons, ',', _isShowNum: false);
        // Emptied on each fill, so a row that showed a locked team keeps no unlock text for an
        // open one.
        txtInfo.Value = "";
        if (team.open == 0)
        {
            // A row past the end of OpenNum gets the default value instead of throwing.
            txtInfo.Value = Language.Get(LockedText, Func.Bare(DataPort.kingOfBattle.OpenNum.ElementAtOrDefault(i)));
            cellItemList.Object.SetActive(false);
            txtFight.Value = "";
        }

        cellItemList.CreatedStopSroll();
    }
}
