/*
 * Fills the qualifying panel from the data port: the rank, a line for each team, their total, and
 * the ranking through the base list. Enroll steers the rest: only 1 opens the way to the battles,
 * and -1 makes each team read as not fought. Missing data gives no rank, a total of 0 and an empty
 * ranking.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>The qualifying stage: the player's rank, each team's damage and the total, the ranking, and the way to the battles.</summary>
public sealed class KOBPreliminaries : DataListController<FSRecordVo>
{
    const int NoRankText = 54046, FightText = 30, NotEnrolledText = 54044, TeamText = 54029, NotFoughtText = 54045;
    const int Enrolled = 1, NotAllowed = -1;

    [Wired] Text txtRankNum, txtHurtNum, txtBtnFight;
    [Wired] Text[] txtTeam = [], txtFight = [];
    [Wired] SceneObject btnFight;

    public List<FSRecordVo> listData { get; private set; } = [];

    static Port_KingOfBattle Port => DataPort.kingOfBattle;

    public void SetContent()
    {
        var qualifying = Port.KOBQualifyingData;
        listData = qualifying?.listRecord ?? [];
        var rank = qualifying?.myRecord ?? -1;
        txtRankNum.Value = rank == -1 ? Language.Get(NoRankText) : Func.Bare(rank);
        txtBtnFight.Value = Language.Get(Port.Enroll == Enrolled ? FightText : NotEnrolledText);
        Func.SetGrey(btnFight, Port.Enroll != Enrolled);

        float total = 0;
        var teams = qualifying?.myTeam ?? [];
        // Stops at the shortest of the three, so a team without a text field is neither shown nor
        // counted in the total.
        for (var i = 0; i < teams.Count && i < txtTeam.Length && i < txtFight.Length; i++)
        {
            txtTeam[i].Value = Language.Get(TeamText, Func.Bare(i + 1));
            // A hurt of -1 marks a team that has not fought and must stay out of the sum: 500, -1
            // and 300 give 800.
            if (Port.Enroll == NotAllowed || teams[i].hurt == -1)
            {
                txtFight[i].Value = Language.Get(NotFoughtText);
                continue;
            }

            txtFight[i].Value = TournamentCells.Amount(teams[i].hurt);
            total += teams[i].hurt;
        }

        txtHurtNum.Value = TournamentCells.Amount(total);
        dataList = listData;
        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Get<KOBPreliminariesCell>()?.SetContent(dataList[i]);

    [Handler]
    public void OnClickFight()
    {
        // Tested again here, so that opening the teams does not depend on how the button looks.
        if (Port.Enroll == Enrolled)
            MainController.OpenUI(UIViewName.KOB_FORMATION_INFO, MainController.ContainerNormal, new KOBFormationInfoData { type = 1 }, isAdd: true);
    }
}
