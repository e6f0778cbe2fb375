namespace Tessaly.Client.Features.Activities;

/// <summary>Today's helpings of free stamina: each is claimed while its hours last, and a missed one is bought back.</summary>
public sealed class ActivityPanelAction : DataListController<UserActivityAction>
{
    const string EveryDayText = "Activities/EveryDay";
    const string HoursFormat = "h:m";
    const int StaminaGift = (int)ActivityType.Action;

    readonly List<UserActivityAction> userAction = [];
    Base_activity? baseAcitvity;

    protected override void OnCreate()
    {
        base.OnCreate();
        baseAcitvity = Db.First<Base_activity>($"id = {StaminaGift}");
    }

    /// <summary>The hub's entry: asks for the helpings as they stand.</summary>
    public void setData() => SocketController.api("Activity.getActionData", [], callback);

    void callback(JsonValue reply) => setUserActivityAction();

    void cellCallBack(JsonValue reply) => setUserActivityAction();

    /// <summary>Builds an entry for each helping from the record that the reply has just loaded.</summary>
    void setUserActivityAction()
    {
        var status = DataPort.activity.userActivityAction?.status ?? [];
        var terms = baseAcitvity?.propertyDataSeven ?? [];
        var repickSpar = Field(terms.Text("cost", ""), 1);
        for (var i = 0; i < status.Length; i++)
        {
            var slot = terms.Get($"{i}") ?? [];
            var entry = new UserActivityAction
            {
                id = i + 1,
                status = int.Parse(status[i]),
                repickSpar = repickSpar,
                actionNum = Field(slot.Text("awards", ""), 1),
                award = slot.Text("awards", ""),
                titleStr = Language.Get(EveryDayText) + Hours(slot, "timeS") + "-" + Hours(slot, "timeE"),
            };
            if (i < userAction.Count)
                userAction[i] = entry;
            else
                userAction.Add(entry);
        }

        dataList = userAction;
        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var slot = cell.Require<ActivityCellAction>();
        slot.callBack ??= cellCallBack;
        slot.setData(dataList[i], i);
    }

    static string Hours(JsonValue slot, string key) => Func.dateFormat(HoursFormat, int.Parse(slot.Text(key, "0")));

    /// <summary>A number in a text of fields such as "spar:20".</summary>
    static int Field(string text, int index) =>
        text.Split(':').ElementAtOrDefault(index) is { } field && int.TryParse(field, out var value) ? value : 0;
}
