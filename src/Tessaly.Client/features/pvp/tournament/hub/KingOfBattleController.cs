namespace Tessaly.Client.Features.Pvp;

/// <summary>
/// The tournament's hub: the stage's title and countdown, the stage marked on a strip, and the one panel that the stage
/// shows. It fetches the stage again whenever the countdown runs out, so an open hub follows the tournament.
/// </summary>
public sealed class KingOfBattleController : UIViewController
{
    const int TitleText = 54017, CoinKey = 28;
    [Explanation] const int ExplainId = 22;
    const string ShowButtonsKey = "_isShowBtn";

    [Wired] SceneObject kobReadyJoinStage, kobPreliminaries, kobPreliminariesEnd, kobSixteenBattle, kobResultRank;
    [Wired] SceneObject panelSprite;
    [Wired] Text txtTitle, txtInfo;
    [Wired] TabController tabController;
    [Wired] Image[] imgArrow = [];
    [Wired] Sprite[] sprArrow = [];
    [Wired] SceneObject btnSixteenBattle, btnRank;

    /// <summary>The end of the stage for which a refresh has gone out; a stage ends once, however late its second is seen.</summary>
    long refreshedFor = -1;

    /// <summary>The end that the countdown has last shown ahead.</summary>
    long countedTo = -1;

    public SceneObject? curPanel { get; private set; }
    public long progressTime { get; private set; }

    static Port_KingOfBattle Port => DataPort.kingOfBattle;

    static long Now => Singleton.Instance.curServerTime;

    /// <summary>The tab and the arrow of a stage; none for a stage the hub does not know.</summary>
    public static (int Tab, int Arrow)? TabOf(int state) => state switch
    {
        1 => (0, 0),
        2 or 3 => (1, 1),
        >= 4 and <= 8 => (2, 2),
        9 => (3, -1),
        _ => null,
    };

    [Handler]
    public void OnBeforeShowC()
    {
        GetData();
        btnSixteenBattle.SetActive(false);
        btnRank.SetActive(false);
        MainTop.SetMoneyTypeDic(CoinKey, true);
    }

    public void GetData(Action<JsonValue>? callBack = null) =>
        SocketController.api("FightServers.GetData", [], reply => this.Alive()?.OnData(reply, callBack));

    /// <summary>
    /// Whether a tick fetches the next stage: at the second of the stage's end, or later when the countdown was running
    /// towards that end and its second went by unseen (the game was paused). An end that had passed before the hub opened
    /// is not the hub's to chase.
    /// </summary>
    public static bool IsStageOver(long end, long now, long countedTo) => end == now || (end < now && end == countedTo);

    /// <summary>Once a second: the countdown, and a refresh once the stage's end is reached.</summary>
    public void Showtime()
    {
        var (end, now) = (Port.Time, Now);
        if (end >= now)
        {
            countedTo = end;
            progressTime = end - now;
            ShowInfo();
        }

        if (IsStageOver(end, now, countedTo))
            RefreshOnceAt(end);
    }

    public void SelectPanel(JsonValue reply)
    {
        curPanel?.Destroy();
        curPanel = null;
        var template = Port.State switch
        {
            1 => kobReadyJoinStage,
            2 => kobPreliminaries,
            3 => kobPreliminariesEnd,
            >= 4 and <= 8 => kobSixteenBattle,
            9 => kobResultRank,
            _ => null,
        };
        if (template is null)
            return;

        var panel = curPanel = template.Copy(panelSprite);
        panel.SetActive(true);
        switch (Port.State)
        {
            case 1:
                panel.Get<KOBReadyJoinStage>()?.SetContent();
                break;
            case 2:
                panel.Get<KOBPreliminaries>()?.SetContent();
                break;
            case 3:
                panel.Get<KOBPreliminariesEnd>()?.SetContent();
                break;
            case 9:
                panel.Get<KOBResultRank>()?.SetContent();
                btnSixteenBattle.SetActive(true);
                break;
            default:
                panel.Get<KOBSixteenBattle>()?.SetContent(reply.Get(ShowButtonsKey) is not { } shown || shown.ToBool());
                break;
        }
    }

    public void ChangeTab()
    {
        if (TabOf(Port.State) is not var (tab, arrow))
            return;

        tabController.OnSwitchTab(tab);
        ChangeArrow(arrow);
    }

    public void ChangeArrow(int index)
    {
        for (var i = 0; i < imgArrow.Length; i++)
            imgArrow[i].Sprite = sprArrow[i == index ? 1 : 0];
    }

    [Handler]
    public void OnClickSixteenBattle() => SocketController.api("FightServers.Review", [], reply =>
    {
        if (this.Alive() is not { } hub)
            return;

        hub.ShowHeading();
        reply[ShowButtonsKey] = false;
        hub.SelectPanel(reply);
        hub.btnSixteenBattle.SetActive(false);
        hub.btnRank.SetActive(true);
    });

    [Handler]
    public void OnClickRank() => GetData(_ =>
    {
        btnSixteenBattle.SetActive(true);
        btnRank.SetActive(false);
    });

    [Handler]
    public void OnClickExplain() => DataPort.tip.ViewExplain(ExplainId);

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI(UIViewName.KING_OF_BATTLE);

    protected override void OnRemoved()
    {
        MainTop.SetMoneyTypeDic(CoinKey, false);
        CancelCalls();
    }

    void OnData(JsonValue reply, Action<JsonValue>? callBack)
    {
        ShowHeading();
        SelectPanel(reply);
        ChangeTab();
        if (!IsCallPending(Showtime))
            CallRepeating(0, 1, Showtime);

        callBack?.Invoke(reply);
    }

    /// <summary>The title, and the countdown as far as the stage's end still lies ahead.</summary>
    void ShowHeading()
    {
        txtTitle.Value = Language.Get(TitleText, Func.Bare(Port.Num));
        if (Port.Time >= Now)
            progressTime = Port.Time - Now;

        ShowInfo();
    }

    void ShowInfo() => txtInfo.Value = Port.Info + Func.dateFormat("xx:xx:xx", progressTime);

    void RefreshOnceAt(long end)
    {
        if (refreshedFor == end)
            return;

        refreshedFor = end;
        GetData();
    }
}
