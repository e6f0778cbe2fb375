/*
 * Rebuilds the mission list when the page or the watched data changes, and turns a click on a row
 * into a claim or a jump. changePaging stores the page and calls reset, which sets the layout,
 * sorts fresh rows and hands both lists to tbViewCtrl with the click handler. A click comes back
 * through OnSelectedBagTbCell; a met goal goes through Claim and RequestAward to the server, and
 * the reply reaches cb. The mission listener lives from creation to removal, the user listener
 * only while the view is active.
 */
namespace Tessaly.Client.Guide;

/// <summary>Fills the mission view's list and answers its buttons. Its static side acts on missions from anywhere.</summary>
public sealed partial class MissionListController : MissionList
{
    static readonly PageLayout MainPage = new(Frame: new(638, 970), At: new(0, 0), Content: new(619, 777));
    static readonly PageLayout DailyPage = new(Frame: new(638, 735), At: new(0, -117), Content: new(619, 551));

    [Wired] Box viewParent;
    [Wired] Box viewCont;
    [Wired] SceneObject dayMissionObj;

    /// <summary>Claims go at most one a second.</summary>
    readonly ServerSecondGate gate = new();

    /// <summary>Those with an award waiting come first, finished ones last.</summary>
    public static List<User_mission> InOrder(IEnumerable<User_mission> missions) =>
        [.. missions.OrderBy(mission => Rank(mission, mission.BaseMission?.c_num)).ThenBy(mission => mission.mid)];

    /// <summary>The daily missions that the player's level shows, ordered likewise.</summary>
    public static List<User_mission_daily> GetMissionDaily() =>
    [
        .. DataPort.missionDaily.GetAllUserMission()
            .Where(daily => daily.BaseMissionDaily is { isShow: 1 } row && row.lv <= Player.lv)
            .OrderBy(daily => Rank(daily, goal: 0))
            .ThenBy(daily => daily.BaseMissionDaily?.sort),
    ];

    public void changePaging(pagingType page)
    {
        curPaging = page;
        reset();
    }

    public void reset()
    {
        if (curPaging == pagingType.MissionDaily_paging)
        {
            Arrange(DailyPage);
            lsUserMissionDaily = GetMissionDaily();
        }
        else if (curPaging == pagingType.Mission_paging)
        {
            Arrange(MainPage);
            lsUserMission = InOrder(DataPort.mission.GetAllUserMission());
        }

        // Both lists are passed, but only the current page's was rebuilt just now; init picks by
        // curPaging.
        tbViewCtrl.init(curPaging, lsUserMission, lsUserMissionDaily, OnSelectedBagTbCell);
    }

    /// <summary>Shows what a reply has brought. False if it brought nothing.</summary>
    internal static bool ShowAwards(JsonValue reply)
    {
        if (!reply.Has("addWards"))
            return false;

        var awards = reply["addWards"].ToString();
        Log.Info("获得奖励:" + awards);
        DataPort.tip.ViewAwardList(awards);
        return true;
    }

    protected override void OnCreate() => DataPort.mission.onValueChanged += OnChange;

    protected override void OnActivated() => DataPort.user.onValueChanged += OnChange;

    protected override void OnDeactivated() => DataPort.user.onValueChanged -= OnChange;

    protected override void OnRemoved() => DataPort.mission.onValueChanged -= OnChange;

    protected override void OnSelectedBagTbCell(MissionCellViewPresenter row)
    {
        if (row.uMission is { BaseMission: { } terms } mission)
        {
            // The order decides: a met goal is claimed before anything else, and a main mission
            // goes to ToMainMission even if its c_id is Mission_AddUpSign.
            if (mission.HasReached(terms.c_num))
                Claim(AwardCommand, mission.mid, terms.info);
            else if (terms.isMain == Port_mission.Main)
                ToMainMission(mission);
            else if (terms.c_id == MissionCellViewPresenter.Mission_AddUpSign)
                MainController.OpenUI(UIViewName.SIGN_MTH_PANEL);
            else
                jumpToStr(terms.jump, terms.property);
        }
        else if (row.uMissionDaily is { BaseMissionDaily: { } errand } daily)
        {
            if (daily.HasReached(errand.num))
                Claim("Mission.GetMissionDailyAward", daily.mid, errand.info);
            else
                jumpToStr(errand.jump, "");
        }
    }

    /// <summary>
    /// A null goal, from a mission without a table row, makes the comparison false, so a reached
    /// mission drops to rank 1. With goal 10, status Reached and progress 5 also give 1, while
    /// progress 10 gives 0. The daily list passes goal 0, so there a reached mission ranks 0 unless
    /// its progress is negative.
    /// </summary>
    static int Rank(MissionProgress mission, int? goal) => mission.status switch
    {
        MissionProgress.Reached when mission.progress >= goal => 0,
        <= MissionProgress.Reached => 1,
        _ => 2,
    };

    static void RequestAward(string command, int mid, string? info, Action<JsonValue> answered)
    {
        Log.Info($"mid:{mid} {info}");
        SocketController.api(command, new() { ["mid"] = mid }, answered);
    }

    static void cb(JsonValue reply)
    {
        // A reply without addWards shows nothing and also skips the level-up check.
        if (ShowAwards(reply))
            Tip_TeamLvUp.CheckOldLvUp();
    }

    void Claim(string command, int mid, string info)
    {
        // A click that the gate refuses is dropped, not queued, so no request goes out.
        if (!gate.Pass())
            return;

        RequestAward(command, mid, info, cb);
    }

    void Arrange(PageLayout page)
    {
        (viewParent.Size, viewParent.At, viewCont.Size) = (page.Frame, page.At, page.Content);
        // Records compare by value, so this tells the pages apart only as long as their layouts
        // differ.
        dayMissionObj.SetActive(page == DailyPage);
    }

    void OnChange(object? record) => reset();

    sealed record PageLayout(Vector2 Frame, Vector2 At, Vector2 Content);
}
