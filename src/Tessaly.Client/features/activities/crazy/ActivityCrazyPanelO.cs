using System.Globalization;

namespace Tessaly.Client.Features.Activities;

/// <summary>The tasks of one carnival tab: those to claim first, then those under way, then the claimed and the expired.</summary>
public sealed class ActivityCrazyPanelO : DataListController<ActivityCrazyPanelData>
{
    const int RechargeKind = 1;
    const int Expired = 4;

    /// <summary>Kinds whose lines keep their award, title and jump one field further on.</summary>
    static readonly int[] ShiftedKinds = [7, 13, 14, 15];

    public Base_seven? baseSeven { get; private set; }

    public void SetContent(Base_seven row)
    {
        baseSeven = row;
        var progress = DataPort.seven.GetUserSeven(row.id);
        var openDay = ActivityCrazyController.instance?.openDay ?? 0;
        var isOver = DataPort.seven.sevenActEndTime < Singleton.Instance.curServerTime;
        var first = ShiftedKinds.Contains(row.type) ? 2 : 1;
        dataList = [.. row.property.Split('\n').Select((line, i) =>
        {
            var fields = line.Split('#');
            var status = Number(progress?.gets.ElementAtOrDefault(i));
            var task = new ActivityCrazyPanelData
            {
                id = row.id,
                status = status,
                sum = Number(progress is { sum.Length: < 2 } ? progress.sum.ElementAtOrDefault(0) : progress?.sum.ElementAtOrDefault(i)),
                sumMax = Number(fields.ElementAtOrDefault(0)),
                days = row.days,
                type = row.type,
                index = i,
                sortId = status switch { 0 => 1, 1 => 0, 2 => 2, _ => 0 },
                awards = fields.ElementAtOrDefault(first) ?? "",
                title = fields.ElementAtOrDefault(first + 1) ?? "",
                jumpKey = (fields.ElementAtOrDefault(first + 2) ?? "").Replace("\r", ""),
            };
            if (row.type == RechargeKind)
            {
                task.isAddUp = line.Contains("RMB");
                var isPast = row.days < openDay || (row.days == openDay && isOver);
                if (isPast && !task.isAddUp && status is not (1 or 2))
                    task.sortId = Expired;
            }

            return task;
        }).OrderBy(task => task.sortId).ThenBy(task => task.index)];
        ReloadToTop();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<ActivityCrazyCell>().SetContent(dataList[i]);

    /// <summary>A count as the server writes it, grouping marks and all; anything else counts as none.</summary>
    static int Number(string? text) => int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
