/*
 * Turns a mission list into table rows and serves them to tbView through delegates. init chooses
 * the rows for the page and reloads; the delegates set in OnCreate read the shared rows list for
 * count, height, identifier and cell. RowAt takes a reusable cell or copies a prefab, and fills
 * mission rows with Show.
 */
namespace Tessaly.Client.Guide;

/// <summary>Lays missions out in a table: the main and the side missions under a title each, or the daily ones.</summary>
public sealed class MissionViewController : UIViewController
{
    const float TitleHeight = 52, MissionHeight = 240;

    /// <summary>
    /// The two identifiers must differ: RowAt returns a reused title without setting its text
    /// again, so a shared identifier could put the side title's text over the main missions.
    /// </summary>
    static readonly Title MainTitle = new("T_Main", "T_main", Text: 11016);
    static readonly Title BranchTitle = new("T_Branch", "T_normal", Text: 11007);

    [Wired] TableView tbView;
    [Wired] SceneObject prefabInfoCell;
    [Wired] SceneObject prefabTitleCell;

    /// <summary>Each a <see cref="Title"/> or a mission of either kind.</summary>
    List<object> rows = [];

    MissionCellViewPresenter.OnSelected? CB;
    MissionList.pagingType currPage;
    bool isAwake = true;

    public void init(
        MissionList.pagingType page, List<User_mission> lsUserMission, List<User_mission_daily> lsUserMissionDaily,
        MissionCellViewPresenter.OnSelected obj)
    {
        (currPage, CB) = (page, obj);
        rows = page == MissionList.pagingType.Mission_paging ? WithTitles(soft(lsUserMission)) : [.. lsUserMissionDaily];
        // rows has to be replaced before this call, since the delegates read it. The first init
        // passes KeepPosition, each later one SpringToStart.
        tbView.ReloadData(isAwake ? TableView.KeepPosition : TableView.SpringToStart);
        isAwake = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tbView.delegateNumberOfCells = _ => rows.Count;
        tbView.delegateSizeOfIndex = (_, index) => rows[index] is Title ? TitleHeight : MissionHeight;
        tbView.delegateIdentifierOfIndex = (_, index) => (rows[index] as Title)?.Identifier ?? "M_Cell";
        tbView.delegateTransformOfIndex = (_, index) => RowAt(index);
    }

    /// <summary>The main missions that are not over yet, then all side missions.</summary>
    static List<User_mission> soft(List<User_mission> missions) =>
    [
        .. missions.Where(mission => mission is { BaseMission.isMain: Port_mission.Main, status: not MissionProgress.Awarded }),
        .. missions.Where(mission => mission.BaseMission is { isMain: not Port_mission.Main }),
    ];

    static List<object> WithTitles(List<User_mission> missions)
    {
        List<object> titled = [.. missions];
        // Both indexes are taken before any insert. soft puts main missions first, so two main and
        // three side ones give mainID 0 and normalID 2; an empty group gives -1 and gets no title.
        var mainID = missions.FindIndex(mission => mission.BaseMission?.isMain == Port_mission.Main);
        var normalID = missions.FindIndex(mission => mission.BaseMission?.isMain != Port_mission.Main);
        // The later title goes in first, so mainID still holds. The other way round, BranchTitle
        // at 2 would land between the two main missions.
        if (normalID >= 0)
            titled.Insert(normalID, BranchTitle);
        if (mainID >= 0)
            titled.Insert(mainID, MainTitle);

        return titled;
    }

    SceneObject RowAt(int index)
    {
        var reused = tbView.DequeueReusabelCell(index);
        if (rows[index] is Title title)
            return reused ?? NewTitle(title);

        var row = (reused ?? NewMissionRow()).Require<MissionCellViewPresenter>();
        if (rows[index] is User_mission mission)
            row.Show(mission);
        else if (rows[index] is User_mission_daily daily)
            row.Show(daily);

        return row.Object;
    }

    SceneObject NewTitle(Title title)
    {
        var row = prefabTitleCell.Copy(tbView.Content.Object);
        row.Name = title.Name;
        row.GetInChildren<Text>(includeInactive: true)?.Value = Language.Get(title.Text);
        return row;
    }

    SceneObject NewMissionRow()
    {
        var row = prefabInfoCell.Copy(tbView.Content.Object);
        row.Name = currPage == MissionList.pagingType.Mission_paging ? "MainCell" : "NormalCell";
        row.Find("awardMask")?.Get<ScrollLock>()?.ConflictSource = tbView;
        // Set only on a new row; a reused one keeps the callback and the name it was made with.
        row.Require<MissionCellViewPresenter>().delegateOnSelected = CB;
        return row;
    }

    sealed record Title(string Identifier, string Name, int Text);
}
