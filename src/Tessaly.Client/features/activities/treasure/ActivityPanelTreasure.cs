/*
 * Drives the treasure panel from two data ports. OnCreate blanks the texts, draws once and
 * subscribes; from then on a change of the treasure record redraws the panel through setInfo,
 * while a new log entry redraws just the latest line. OnFrame keeps the remaining time current
 * between those changes. A click sends a request and hands the reply to Awards.Show, so a new
 * count reaches the panel through the port's event.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>The treasure bowl: a few throws of spar, each dearer and richer than the last, while the activity lasts.</summary>
public sealed class ActivityPanelTreasure : Behaviour
{
    const int EndedText = 17039;
    const int OverText = 17064;
    const int CostText = 17065;
    const int YieldText = 17066;
    const int LatestText = 17067;
    const int NoThrowsText = 17068;

    [Wired] Text txt_day;
    [Wired] Text txt_num;
    [Wired] Text txt_in;
    [Wired] Text txt_out;
    [Wired] Text txt_get;
    [Wired] Text txt_getInfo;
    [Wired] Button btnEnter;

    readonly SecondTicks ticks = new();
    List<Base_activityTreasure>? listBaseData;

    public int maxNum { get; private set; }
    public User_activityTreasure? dataUser { get; private set; }
    public Base_activityTreasure? currBase { get; private set; }

    protected override void OnCreate()
    {
        foreach (var text in (Text[])[txt_day, txt_num, txt_in, txt_out, txt_get, txt_getInfo])
            text.Value = "";

        Object.SetActive(false);
        callback(null);
        DataPort.activityTreasure.onValueChanged += callbackTreasure;
        DataPort.activityTreasureLog.onValueChanged += callbackTreasureLog;
    }

    protected override void OnFrame()
    {
        // Null until setInfo has found a record, so there is no time to show yet.
        if (dataUser is null)
            return;

        if (!ticks.Tick())
            return;

        setTimerUI();
    }

    protected override void OnRemoved()
    {
        DataPort.activityTreasure.onValueChanged -= callbackTreasure;
        DataPort.activityTreasureLog.onValueChanged -= callbackTreasureLog;
    }

    void callback(JsonValue? reply)
    {
        Object.SetActive(true);
        setInfo();
    }

    void callbackTreasure(User_activityTreasure? record) => setInfo();

    void callbackTreasureLog(User_activityTreasureLog entry) => updataLog();

    void setInfo()
    {
        if (DataPort.activityTreasure.GetUserOne() is not { } record)
        {
            DataPort.tip.ViewSysText(EndedText);
            Object.Destroy();
            return;
        }

        // Rows are loaded on the first draw and kept. Max throws on an empty list, so an empty
        // table gives 0.
        if (listBaseData is null)
        {
            listBaseData = Db.All<Base_activityTreasure>("1");
            maxNum = listBaseData.Count == 0 ? 0 : listBaseData.Max(row => row.num);
        }

        dataUser = record;
        if (record.num >= maxNum)
        {
            btnEnter.SetUsable(false);
        }

        setTimerUI();
        // Held at 0 in case the record is ahead of the table.
        txt_num.Value = Func.Bare(Math.Max(0, maxNum - record.num));
        // num counts the throws already made, so a record at 2 takes its price and yield from row
        // 3; past the last row Find gives null.
        currBase = listBaseData.Find(row => row.num == record.num + 1);
        if (currBase is not { } next)
            return;

        txt_in.Value = Language.Get(CostText) + Func.Obj2StringNumber(next.cost, 0);
        txt_out.Value = Language.Get(YieldText);
        txt_get.Value = Func.Obj2StringNumber(next.obtain, 0);
        updataLog();
    }

    void updataLog() => txt_getInfo.Value = DataPort.activityTreasureLog.GetDataAll() is [var latest, ..]
        ? Language.Get(LatestText, latest.name, latest.content)
        : "";

    void setTimerUI()
    {
        if (dataUser is not { } record)
            return;

        // Exactly 0 still counts as running; the over text needs a negative value.
        txt_day.Value = record.ETNow < 0 ? Language.Get(OverText) : Func.dateFormatDay(record.ETNow);
    }

    [Handler]
    public void onClickThrow()
    {
        // Tested before currBase, which is null after the last throw and would end the click
        // without a tip.
        if (dataUser is { } record && record.num >= maxNum)
        {
            DataPort.tip.ViewSysText(NoThrowsText);
            return;
        }

        if (currBase is not { } next)
            return;

        if (!Awards.CanPay(next.cost))
            return;

        SocketController.api("Activity_treasure.Add", [], Awards.Show);
    }
}
