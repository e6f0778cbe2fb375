/*
 * Lists the player's achievements from DataPort.achieve and rebuilds the list whenever that port
 * reports a change. The cells only send claims, so a claimed row moves or changes through this
 * event.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>The player's achievements, the claimable ones first, each with its progress and its prizes.</summary>
public sealed class ActivityPanelAchieve : Behaviour
{
    [Wired] TableView view;
    [Wired] SceneObject cellRes;

    List<User_achieve>? listData = [];

    /// <summary>
    /// The list is passed as a function because setData replaces listData with a new one, which a
    /// direct reference would miss.
    /// </summary>
    protected override void OnCreate() => PanelList.Show<ActivCellAchieve, User_achieve>(view, cellRes, () => listData, (cell, row) => cell.setData(row));

    protected override void OnFirstFrame()
    {
        DataPort.achieve.onValueChanged += changData;
        setData();
    }

    protected override void OnRemoved()
    {
        // Pairs with the subscription in OnFirstFrame; without it the port would go on calling a
        // removed panel.
        DataPort.achieve.onValueChanged -= changData;
        listData?.Clear();
        listData = null;
    }

    public void setData()
    {
        // OrderBy is stable, so rows of equal rank keep the port's order: statuses 2, 0, 1 come
        // out as 1, 0, 2.
        listData = [.. DataPort.achieve.GetUserAll().OrderBy(row => Rank(row.status))];
        view.ReloadData(TableView.KeepPosition);
    }

    /// <summary>Claimable, then under way, then claimed.</summary>
    static int Rank(int status) => status switch { 1 => 0, 0 => 1, _ => 2 };

    void changData(User_achieve row) => setData();
}
