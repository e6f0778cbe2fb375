namespace Tessaly.Client.Guide;

/// <summary>The player's main and branch missions.</summary>
public sealed class Port_mission : MissionPort<User_mission>
{
    public const int Branch = 0;
    public const int Main = 1;

    public override void Load(JsonValue value)
    {
        base.Load(value);
        TeachStepManage.SetBgmVolume();
    }

    public override void RemoveUserMission(int mid)
    {
        base.RemoveUserMission(mid);
        ReportChange();
    }

    /// <summary>The <see cref="Main"/> or the <see cref="Branch"/> missions.</summary>
    public List<User_mission> GetAllMissionBuyType(int type) =>
        GetAllUserMission().FindAll(mission => mission.BaseMission?.isMain == type);

    /// <summary>The mission that the player chose to follow, if their level allows it, or else the first main mission.</summary>
    public User_mission? GetCurrDoMission()
    {
        var user = DataPort.user.data;
        return GetUserMission(user.setmid) is { } chosen && chosen.BaseMission?.lv <= user.lv
            ? chosen
            : GetAllMissionBuyType(Main).FirstOrDefault();
    }
}
