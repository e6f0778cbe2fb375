/*
 * Shows the meeting that the port holds in KOB16record; without one the view is left as it is. The
 * header is filled straight from the two users, while the list gets two rows, one for each side's
 * attacks. Each row is a KOBBattleResultCell, which lists the attacks in turn.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>The review of a meeting: both players, the matches won and scores, the winner, and each side's attacks.</summary>
public sealed class KOBBattleResult : DataListController<List<List<FSTeamVo>>>
{
    [Wired] SceneObject[] objRole = [], objTipSpr = [];
    [Wired] Text[] txtName = [], txtServerName = [];
    [Wired] Text txtNum, txtSocre;
    [Wired] SceneObject objTip;

    CommonCell? commonCellLeft, commmonCellRight;

    public List<List<List<FSTeamVo>>> listData { get; private set; } = [];

    [Handler]
    public void OnBeforeShowC() => GetData();

    public void GetData()
    {
        if (DataPort.kingOfBattle.KOB16record is not { } meeting)
            return;

        // The order matters: KOBBattleResultCell takes index 0 for user1 and the other for user2
        // when it writes the name.
        listData = [meeting.listTeam1, meeting.listTeam2];
        (txtName[0].Value, txtName[1].Value) = (meeting.user1.userName, meeting.user2.userName);
        (txtServerName[0].Value, txtServerName[1].Value) = (meeting.user1.serverName, meeting.user2.serverName);
        txtNum.Value = $"{Func.Bare(meeting.user1.numWin)}:{Func.Bare(meeting.user2.numWin)}";
        txtSocre.Value = $"{Func.Bare(meeting.user1.record, "0.00")}:{Func.Bare(meeting.user2.record, "0.00")}";
        TournamentCells.Portrait(ref commonCellLeft, objRole[0], meeting.user1.rid);
        TournamentCells.Portrait(ref commmonCellRight, objRole[1], meeting.user2.rid);
        // The winner's marker moves under the left player for a win of 1 and under the right one
        // for any other value.
        objTip.SetParent(objTipSpr[meeting.win == 1 ? 0 : 1], keepWorldPose: false);
        dataList = listData;
        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Get<KOBBattleResultCell>()?.SetContent(dataList[i], i);

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // The portraits are made outside the list, so they are given back here separately.
        TournamentCells.Release(ref commonCellLeft);
        TournamentCells.Release(ref commmonCellRight);
    }
}
