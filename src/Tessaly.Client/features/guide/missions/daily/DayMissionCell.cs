/*
 * Redraws the liveness number and the chests when the player's data or the taken-chest record
 * changes. OnFirstFrame adds both listeners, sets the refresh time once and draws for the first
 * time; OnRemoved takes the same listeners off again.
 */
namespace Tessaly.Client.Guide;

/// <summary>The bar over the daily missions: today's liveness, the chests along its way, and when it all starts over.</summary>
public sealed class DayMissionCell : Behaviour
{
    const int RefreshText = 11005;

    [Wired] Text txt_lively;
    [Wired] DayMissionBox[] boxs;
    [Wired] Text txtRefreshTime;

    protected override void OnFirstFrame()
    {
        DataPort.user.onValueChanged += Redraw;
        DataPort.missionDaily.onValueChangedBox += Redraw;
        var baseBalance = DataPort.func.ListBaseBalance.Find(row => row.key == "DayMission");
        // A missing or empty entry leaves the text as it is; a time such as 5.00 becomes 5:00.
        if (baseBalance?.T.ToArray() is [var refreshTime, ..])
            txtRefreshTime.Value = Language.Get(RefreshText, refreshTime.Replace('.', ':'));

        Redraw(null);
    }

    protected override void OnRemoved()
    {
        DataPort.user.onValueChanged -= Redraw;
        DataPort.missionDaily.onValueChangedBox -= Redraw;
    }

    void Redraw(object? changed)
    {
        var (baseList, livelyUserNum) = (DataPort.missionDaily.ListBaseMissionLively, DataPort.user.data.lively);
        txt_lively.Value = Func.Obj2StringNumber(livelyUserNum);
        boxs.ShowFirst(baseList.Count);
        foreach (var (index, row) in baseList.Take(boxs.Length).Index())
        {
            // Thresholds of 30, 60 and 100 give stretches of 30, 30 and 40; the first counts from
            // 0.
            var start = index == 0 ? 0 : baseList[index - 1].lively;
            boxs[index].setData(row, DataPort.missionDaily.IsBoxTaken(index), row.lively - start);
        }
    }
}
