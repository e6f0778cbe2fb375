/*
 * Shows the snatch prizes in a table and, beside them, a log that switches between everybody's
 * shares and the player's own. setData asks the server for the state, and the reply and later
 * round changes both go through callback, which redraws the prizes and the log. A change of the
 * log alone, or a click on a switch button, only rebuilds the text in setInfo. The data itself is
 * read from the two snatch ports, not from the reply.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>The one-yuan snatch: prizes sold in shares a round at a time, and the logs of everybody's shares and the player's.</summary>
public sealed class ActivityPanelSnatch : Behaviour
{
    const int MyLogTitle = 17055;
    const int AllLogTitle = 17056;
    const int MyLine = 17057;
    const int AllLine = 17058;
    const int WonText = 17059;
    const int DrawnText = 17060;
    const int WaitingText = 17061;

    [Wired] TableView view;
    [Wired] SceneObject cellRes;
    [Wired] Text txt_title;
    [Wired] Text txt_info;
    [Wired] SceneObject btnAll;
    [Wired] SceneObject btnMy;

    /// <summary>
    /// Null until the first callback, and null again once the panel is removed.
    /// </summary>
    List<Base_activitySnatch>? listData;

    public bool isMyLog { get; private set; }

    protected override void OnCreate()
    {
        txt_info.Value = "";
        btnAll.SetActive(true);
        btnMy.SetActive(false);
        PanelList.Show<ActivCellSnatch, Base_activitySnatch>(view, cellRes, () => listData, (cell, prize) => cell.setData(prize));
    }

    protected override void OnFirstFrame()
    {
        // Both subscriptions are undone in OnRemoved; otherwise the ports would keep calling into
        // a removed panel.
        DataPort.activitySnatch.onValueChanged += changData;
        DataPort.activitySnatchLog.onValueChanged += changDataLog;
    }

    protected override void OnRemoved()
    {
        listData?.Clear();
        listData = null;
        DataPort.activitySnatch.onValueChanged -= changData;
        DataPort.activitySnatchLog.onValueChanged -= changDataLog;
    }

    /// <summary>The hub's entry: asks for the rounds and both logs.</summary>
    public void setData() => SocketController.api("Activity_snatch.Init", [], callback);

    void callback(JsonValue? reply)
    {
        // The condition 1 holds for every row, so all prizes are loaded, once; later callbacks
        // reuse the list.
        listData ??= Db.All<Base_activitySnatch>("1");
        // The scroll position is kept, since a round may change while the player is further down.
        view.ReloadData(TableView.KeepPosition);
        setInfo();
    }

    void changData(User_activitySnatch? round) => callback(null);

    void changDataLog(User_activitySnatchLog? entry) => setInfo();

    [Handler]
    public void OnClickAll()
    {
        isMyLog = false;
        setInfo();
    }

    [Handler]
    public void OnClickMy()
    {
        isMyLog = true;
        setInfo();
    }

    void setInfo()
    {
        // Only the button leading to the other log is shown.
        btnAll.SetActive(isMyLog);
        btnMy.SetActive(!isMyLog);
        txt_title.Value = Language.Get(isMyLog ? MyLogTitle : AllLogTitle);
        var entries = isMyLog ? DataPort.activitySnatchLog.GetDataMy() : DataPort.activitySnatchLog.GetDataAll();
        // Larger ids come first. The sort works in place on the list that the port returned.
        entries.Sort((a, b) => b.id.CompareTo(a.id));
        // Every entry ends its own line, and an empty log clears the text.
        txt_info.Value = string.Concat(entries.Select(entry => (isMyLog ? MyLineOf(entry) : AllLineOf(entry)) + "\n"));
    }

    /// <summary>
    /// Another player's name passes through PlayerWords before it is shown; the player's own lines
    /// carry no name.
    /// </summary>
    static string AllLineOf(User_activitySnatchLog entry) =>
        Language.Get(AllLine, PlayerWords.Shown(entry.name, TextWords.PlayerName), entry.content, Func.Bare(entry.period));

    /// <summary>
    /// Won is tested before drawn, so a winning share reads as won even when its round is open; one
    /// that is neither is still waiting.
    /// </summary>
    static string MyLineOf(User_activitySnatchLog entry) =>
        Language.Get(MyLine, Func.Bare(entry.num), entry.content, Func.Bare(entry.period))
        + Language.Get(entry.isGet ? WonText : entry.isOpen ? DrawnText : WaitingText);
}
