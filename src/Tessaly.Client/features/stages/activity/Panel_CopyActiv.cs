/*
 * Puts the activity cells in order once, on the first frame, and refreshes the red dots after each
 * show. The map's effects are switched off before the hub shows and come back in OnRemoved, not in
 * OnClickClose, which only queues the hide.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The hub with a cell for each activity.</summary>
public sealed class Panel_CopyActiv : Panel_copyActivBase
{
    /// <summary>Each path comes after those under it.</summary>
    static readonly string[] RedDots =
    [
        "copyAct/worldBoss/apply/record", "copyAct/worldBoss/apply/battle", "copyAct/worldBoss/apply", "copyAct/worldBoss/times",
        "copyAct/worldBoss", "copyAct/boar", "copyAct/goblin", "copyAct/ladder", "copyAct/magic", "copyAct/chest",
        "copyAct/tower/getWeek/awards", "copyAct/tower/getWeek", "copyAct/tower/sweep", "copyAct/tower", "copyAct/moster",
        "copyAct/therest", "copyAct",
    ];

    [Wired] SceneObject[] Objs = [];

    public static void UpdateRedMessage()
    {
        foreach (var path in RedDots)
            DataPort.redMessage.UpdateMessageByName(path);
    }

    public override void OnClickClose()
    {
        DataPort.redMessage.UpdateCopyActReadMessage();
        UIViewSwitcher.SetState(UIViewName.COPYACTIV, ViewState.Hide, additional: true, queued: true);
    }

    protected override void OnFirstFrame()
    {
        // With opening hours, only the active cells are sorted, by status and then sort number;
        // otherwise all are, by level and then function id. A cell without the interface gets the
        // key (0, 0).
        var ordered = VersionInit.Profile.copyActivityTimeType == VersionEnum.CopyActivityOpenType.SomeTime
            ? CopyActSortFunc.Sort(Objs.Where(cell => cell.ActiveSelf))
            : CopyActSortFunc.SortByLevel(Objs);
        // Moving each cell to the end in turn leaves them in sorted order.
        ordered.ForEach(cell => cell.MoveToLastSibling());
        single = this;
    }

    protected override void OnBeforeShow() => CopySelectMapV2.single?.onUISetEffShow(false);

    protected override void OnAfterShow() => UpdateRedMessage();

    protected override void OnRemoved()
    {
        CopySelectMapV2.single?.onUISetEffShow(true);
        // Another panel may have taken the reference by now, and it must keep it.
        if (single == this)
            single = null;
    }
}
