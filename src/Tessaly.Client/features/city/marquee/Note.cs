/*
 * Scrolls queued texts across a strip and keeps a history of them. AddNoteData puts a text in both
 * listData, the history, and listWait, the queue; OnFrame moves the current text on each frame
 * and, once a server second, starts the next one and checks the schedule. The schedule's listTmp
 * and nextTime are static like the two lists, so a new strip carries on where the last one
 * stopped.
 */
namespace Tessaly.Client.City;

/// <summary>The strip through which the server's notes scroll, one after the other.</summary>
public sealed partial class Note : BaseISingleton<Note>
{
    const int HistoryLength = 50;
    const float FadeSeconds = 0.25f;

    // These outlive the strip, which is made anew with each town.
    static readonly List<string> listData = [];
    static readonly Queue<string> listWait = [];

    [Wired] SceneObject main;
    [Wired] WidgetGroup cgMain;
    [Wired] Text txtMain;
    [Wired] WidgetGroup? container;

    /// <summary>The distance of one frame.</summary>
    [Wired] float speed = 4;

    float widthMain;
    long curTime;

    public static Note? NoteInstance => Current;

    /// <summary>
    /// With a preferred width of 300, a start at 800 and a speed of 4, the text stands at -300
    /// after 275 frames, which is not yet out, and is out at -304 one frame later.
    /// </summary>
    bool IsTextOut => txtMain.Value == "" || txtMain.Box.X < -txtMain.PreferredWidth;

    public void AddNoteData(string text)
    {
        // The newest comes first, so the trim below drops the oldest. The queue is not trimmed.
        listData.Insert(0, text);
        listWait.Enqueue(text);
        if (listData.Count > HistoryLength)
            listData.RemoveRange(HistoryLength, listData.Count - HistoryLength);
    }

    public void AddSysData(string text) => DataPort.chat.Received("sysChat", new() { ["msg"] = text.CleanRichText() });

    /// <summary>Scrolls a text, and posts it in the chat.</summary>
    public void AddData(string text)
    {
        AddNoteData(text);
        AddSysData(text);
    }

    public void View(bool isShown) => Object.SetActive(isShown && OpenFunc.IsOpen(BtnFuncCellType.p跑马灯));

    public void ViewContainer(bool isShown) => container?.Alpha = isShown ? 1 : 0;

    public void MainView(bool isShown)
    {
        // A fade still running would go on writing the same alpha. The new one starts from the
        // alpha reached so far.
        Tween.Stop(main);
        main.SetActive(true);
        Tween.Value(main, cgMain.Alpha, isShown ? 1 : 0, FadeSeconds, alpha => cgMain.Alpha = alpha);
    }

    public void SaveData() => Preferences.SetString("Notes", string.Join('ε', listData));

    /// <summary>Forgets the last player's notes.</summary>
    internal static void StartOver()
    {
        listData.Clear();
        listWait.Clear();
        listTmp.Clear();
        // Any server time is past zero, so the next strip's first check plans the schedule afresh.
        nextTime = 0;
        NoteInstance?.Object.Destroy();
    }

    protected override void Init()
    {
        cgMain.Alpha = 0;
        widthMain = txtMain.Box.Parent?.Width ?? Screen.Width;
        txtMain.Value = "";
        listData.Clear();
        listData.AddRange(DataPort.note.GetData());
        // Later strips of a session skip the greeting and keep the static schedule, unless the
        // history is empty.
        if (DataPort.note.isEnteredFirstLogin && listData.Count > 0)
            return;

        DataPort.note.isEnteredFirstLogin = true;
        HandlerNote();
        SetNextTime();
    }

    protected override void OnFrame()
    {
        Scroll();
        var now = Singleton.Instance.curServerTime;
        if (now == curTime)
            return;

        curTime = now;

        // The strip over every scene follows the windows that open and close over it, once a second.
        if (NotePort.IsAlwaysShown)
            ViewContainer(!NoteUIController.IsHidingMarquee);

        if (IsTextOut && listWait.Count > 0)
            RunShow();

        if (now < nextTime)
            return;

        // This must come first, as SetNextTime clears listTmp and refills it. The texts added
        // start scrolling no sooner than the next server second.
        AddFromTmp();
        SetNextTime();
    }

    void Scroll()
    {
        if (IsTextOut)
            return;

        txtMain.Box.X -= speed;
        // With a text waiting, the strip stays lit for RunShow.
        if (IsTextOut && listWait.Count == 0)
            MainView(false);
    }

    void RunShow()
    {
        MainView(true);
        // The text must be set before its preferred width is read below.
        txtMain.Value = listWait.Dequeue();
        (txtMain.Box.Width, txtMain.Box.X) = (txtMain.PreferredWidth, widthMain);
    }
}
