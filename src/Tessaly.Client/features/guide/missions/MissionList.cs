namespace Tessaly.Client.Guide;

/// <summary>A list of missions on one of the mission view's pages.</summary>
public class MissionList : Behaviour
{
    public enum pagingType { Mission_paging, MissionDaily_paging, other_paging }

    [Wired] protected MissionViewController tbViewCtrl { get; private set; }

    protected pagingType curPaging { get; set; }
    protected List<User_mission> lsUserMission { get; set; } = [];
    protected List<User_mission_daily> lsUserMissionDaily { get; set; } = [];

    /// <summary>A row's button was tapped.</summary>
    protected virtual void OnSelectedBagTbCell(MissionCellViewPresenter row) { }
}
