namespace Tessaly.Client.Features.Pvp;

/// <summary>A side's teams in the player's meeting; on the opponent's side a team that can be attacked has a fight button.</summary>
public sealed class KOBMyBattleAtkDef : DataListController<FSTeamVo?>
{
    public Action<FSTeamVo, int>? callBack { get; private set; }

    public void SetContent(List<FSTeamVo> listTeam, Action<FSTeamVo, int>? onFight)
    {
        (dataList, callBack) = ([.. listTeam], onFight);
        Reload();
    }

    public void CallBackTeam(FSTeamVo team, int index) => callBack?.Invoke(team, index);

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Get<KOBMyBattleAtkDefCell>()?.SetContent(dataList[i], i, CallBackTeam);
}
