/*
 * Draws a team's row for either side of a meeting; the team's uid, compared with the player's,
 * decides which texts apply. The first matching case wins: no team, own team, enemy team without
 * heroes, enemy team not yet fought, enemy team already fought. Only the fourth offers the fight
 * button, whose click hands the team and its row to the callback received in SetContent.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>A team of the player's meeting: its heroes and power, and how its attack, or the attack on it, went.</summary>
public sealed class KOBMyBattleAtkDefCell : Behaviour
{
    const int TitleText = 54029, NoTeamText = 54021, PowerText = 54038;
    const int NotYetText = 54039, WonText = 54040, LostText = 54041, BeatenText = 54058, HeldText = 54042;

    [Wired] Text txtTitle, txtFight, txtInfo;
    [Wired] SceneObject btnFight;
    [Wired] CellItemList cellItemList;

    public FSTeamVo? fsTeamVo { get; private set; }
    public int index { get; private set; }
    public Action<FSTeamVo, int>? callBack { get; private set; }

    public void SetContent(FSTeamVo? team, int i, Action<FSTeamVo, int>? onFight)
    {
        (fsTeamVo, index, callBack) = (team, i, onFight);
        btnFight.SetActive(false);
        txtTitle.Value = Language.Get(TitleText, Func.Bare(i + 1));
        txtInfo.Value = "";
        cellItemList.Object.SetActive(team is not null);
        if (team is null)
        {
            txtInfo.Value = Language.Get(NoTeamText);
            txtFight.Value = "";
            return;
        }

        txtFight.Value = Language.Get(PowerText, TournamentCells.Power(team.fight));
        TournamentCells.ShowTeam(cellItemList, team);
        // A win of -1 means no fight yet, 1 a won attack, and other values a lost one. The same 1
        // therefore reads as WonText on the player's row and as BeatenText on the opponent's.
        if (team.uid == $"{DataPort.user.data.uid}")
            txtInfo.Value = team.win == -1 ? Language.Get(NotYetText) : Language.Get(team.win == 1 ? WonText : LostText, Func.Bare(team.tidE));
        else if (team.Icons == "")
            txtFight.Value = Language.Get(PowerText, "0");
        else if (team.win == -1)
            btnFight.SetActive(true);
        else
            txtInfo.Value = Language.Get(team.win == 1 ? BeatenText : HeldText, Func.Bare(team.tidE));
    }

    [Handler]
    public void OnClickFight()
    {
        if (fsTeamVo is { } team)
            callBack?.Invoke(team, index);
    }
}
