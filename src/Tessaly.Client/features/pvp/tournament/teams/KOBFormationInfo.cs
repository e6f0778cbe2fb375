namespace Tessaly.Client.Features.Pvp;

/// <summary>
/// The player's tournament teams, one row a slot: while enrolment is open each leads to its formation; in the qualifying
/// each that has not fought leads to its battle, under the player's rank and total damage.
/// </summary>
public sealed class KOBFormationInfo : DataListController<FSTeamVo>
{
    const int RankText = 54025, NoRankText = 54024, HurtText = 54026;

    [Wired] Text txtRank, txtHurt;

    /// <summary>The rank and damage line, which only the qualifying has.</summary>
    [Wired] SceneObject head;

    public KOBFormationInfoData kobFormationInfoData { get; private set; } = new();

    static Port_KingOfBattle Port => DataPort.kingOfBattle;

    [Handler]
    public void OnBeforeShowC()
    {
        if (UIViewPipeline.Get(UIViewName.KOB_FORMATION_INFO, false) is KOBFormationInfoData data)
            kobFormationInfoData = data;

        SetContent();
    }

    public void SetContent()
    {
        if (this.Alive() is null)
            return;

        txtRank.Value = txtHurt.Value = "";
        head.SetActive(kobFormationInfoData.IsFight);
        if (kobFormationInfoData.IsFight)
        {
            var qualifying = Port.KOBQualifyingData;
            var rank = qualifying?.myRecord ?? -1;
            txtRank.Value = rank >= 0 ? Language.Get(RankText, Func.Bare(rank)) : Language.Get(NoRankText);
            var total = qualifying?.myTeam.Where(team => team.hurt != -1).Sum(team => team.hurt) ?? 0;
            txtHurt.Value = Language.Get(HurtText, TournamentCells.Amount(Math.Max(0, total)));
            dataList = qualifying?.myTeam ?? [];
        }
        else
        {
            dataList = Port.KOBReadyData?.myTeam ?? [];
        }

        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Get<KOBFormationInfoCell>()?.SetContent(dataList[i], i, SetContent, kobFormationInfoData);
}
