namespace Tessaly.Client.Features.Plans;

/// <summary>
/// The treasure bay's screen over its town: the time left to the chests and to a bought big chest, the chests the player may
/// still open, and buttons to the ranking, the team, the chat, the help, the big chest and back to the city.
/// </summary>
public sealed class GulfTreasure : UIViewController
{
    const int NoVipText = 28004;
    const int ChestTimeText = 28005;
    const int BoughtText = 28006;

    /// <summary>The longest name, in letters, that a player may choose for a role.</summary>
    const int LongestChosenName = 20;
    const int BigChestRunningText = 28007;
    const int VipNeededText = 28008;
    const int OpeningsLeftText = 28009;
    // The tournament's betting has the explanation 5 here, so the bay's is 35.
    [Explanation] const int ExplainId = 35;
    const string ShowHideKey = "GulfShowHide";
    const string FormationBackground = "4_1";

    [Wired] Text timeText;
    [Wired] Text txtBuyChestTime;
    [Wired] SceneObject ShowHidePlayerObj;
    [Wired] Text vipText;
    [Wired] SceneObject vipRectTranform;
    [Wired] Text openChestNumText;
    [Wired] SceneObject openRectTranform;
    [Wired] SceneObject effChest;
    [Wired] SceneObject chestTime;
    [Wired] SceneObject TipBuyChest;
    [Wired] Text txtTipNeedSpar;

    public static GulfTreasure? instance { get => field.Alive(); set; }

    /// <summary>A buyer of big chests whom the town told of while no screen was up; shown when the screen opens.</summary>
    public static string tipR3Name { get; set; } = "";

    public long progressTime { get; private set; }

    /// <summary>Other players are hidden.</summary>
    public bool isShowHidePlayer { get; private set; }

    /// <summary>The go-to notice of the chests' period stays while this is set.</summary>
    public bool isShowTip { get; private set; }

    public string tipName { get; private set; } = "";

    /// <summary>The lowest VIP level that may buy big chests.</summary>
    public Base_vip? baseVip { get; private set; }

    static long Now => PlanTime.Now;

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        CallRepeating(0, 1, refreshShowtime);
        MainController.instance?.BtnBackCityShowHide(true);
        vipText.Value = DataPort.user.data.vip < 1 ? Language.Get(NoVipText) : "";
        ApplyShowHide(Preferences.GetString(ShowHideKey) == "1");
        OnValueChanged(DataPort.chest.userChest);
        DataPort.chest.onValueChangedUserChest += OnValueChanged;
        if (tipR3Name != "")
        {
            ShowTipGoto(tipR3Name);
            (tipName, tipR3Name, isShowTip) = (tipR3Name, "", true);
        }

        txtTipNeedSpar.Value = Func.Bare(DataPort.BaseInit.rainCost);
        baseVip = DataPort.vip.ListBase.Find(row => row.goldBoxOpen > 0);
        TipBuyChest.SetActive(false);
    }

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;

        CancelCalls();
        DataPort.chest.onValueChangedUserChest -= OnValueChanged;
        DataPort.chest.ClearData();
    }

    /// <summary>The chests left to open; the whole allowance before the server has sent the player's record.</summary>
    public void OnValueChanged(User_chest? record)
    {
        var left = DataPort.chest.GetChestOpenMaxNum() - (DataPort.chest.userChest?.num ?? 0);
        openChestNumText.Value = Language.Get(OpeningsLeftText, Func.Obj2StringNumber(left));
        if (vipText.Value == "")
            openRectTranform.Box.At = openRectTranform.Box.At with { Y = vipRectTranform.Box.At.Y };
    }

    public void refreshShowtime()
    {
        var now = Now;
        var chestEnd = DataPort.chest.chestET;
        if (chestEnd >= now)
        {
            progressTime = chestEnd - now;
            timeText.Value = $"<color=#fff7c4>{Language.Get(ChestTimeText)}</color>\n{Func.dateFormat("xx:xx:xx", progressTime)}";
            if (chestEnd == now)
                isShowTip = false;
        }

        var bigEnd = DataPort.chest.buyChestET;
        if (bigEnd >= now)
        {
            progressTime = bigEnd - now;
            txtBuyChestTime.Value = progressTime == 0 ? "" : Func.dateFormat("xx:xx:xx", progressTime);
        }
    }

    public void ShowChestTime()
    {
        isShowTip = true;
        chestTime.SetActive(false);
        chestTime.SetActive(true);
    }

    public void ShowEffChest()
    {
        effChest.SetActive(false);
        effChest.SetActive(true);
    }

    public void HideChestAllEff()
    {
        chestTime.SetActive(false);
        effChest.SetActive(false);
    }

    public bool IsCheckShowTipGoto() => isShowTip;

    /// <summary>
    /// The news of a player who bought chests for the bay, the buyer's name in gold before the game's words: a line that
    /// names a player, shown by the rule for players' words. A name longer than any that a player may choose is cut there,
    /// so that the game's words after it keep their room in the notice.
    /// </summary>
    public static string BoughtLine(string buyer) => PlayerWords.Within(
        $"<color=#FFF36EFF>{PlayerWords.Cleaned(buyer, LongestChosenName, oneLine: true)}</color>{Language.Get(BoughtText)}", buyer);

    /// <summary>Tells of a buyer of big chests until the chests' period ends.</summary>
    public static void ShowTipGoto(string name) => DataPort.tip.ViewGoto(new TipGotoData
    {
        info = BoughtLine(name),
        isShowBtn = false,
        closeTime = (int)(DataPort.chest.chestET - Now),
    });

    [Handler]
    public void OnClickRank() => UIViewSwitcher.LoadToState(
        MainController.ContainerMiddle, UIViewName.GULFTREASURERANK, ViewState.Show, additional: true);

    [Handler]
    public void OnClickFormation() => UIViewSwitcher.LoadToState(MainController.ContainerTop, UIViewName.FORMATION, ViewState.Show,
        new ForamtionData
        {
            curFormationType = FormationType.NORMAL,
            bgFight = LoadManager.GetBundleAsset<Sprite>(UIViewName.BUNDLE_DIR, FormationBackground),
        });

    [Handler]
    public void OnClickChat() => MainController.OpenUI(UIViewName.CHAT);

    [Handler]
    public void OnClickExplain() => DataPort.tip.ViewExplain(ExplainId);

    [Handler]
    public void OnClickUI() => MainController.loadMainScene();

    [Handler]
    public void OnClickShowHidePlayer()
    {
        ApplyShowHide(!isShowHidePlayer);
        Preferences.SetString(ShowHideKey, isShowHidePlayer ? "1" : "0");
    }

    [Handler]
    public void OnClickBigChest()
    {
        if (DataPort.chest.buyChestET >= Now)
        {
            DataPort.tip.ViewSysText(BigChestRunningText);
            return;
        }

        if (baseVip is { } lowest && DataPort.user.data.vip >= lowest.lv)
            TipBuyChest.SetActive(true);
        else
            DataPort.tip.ViewSysText(VipNeededText, Func.Bare(baseVip?.lv ?? 0));
    }

    [Handler]
    public void OnClickBuyBigChest() => SocketController.api("Chest.Rain", [], _ => this.Alive()?.TipBuyChest.SetActive(false));

    [Handler]
    public void OnClickCloseTip() => TipBuyChest.SetActive(false);

    void ApplyShowHide(bool hidden)
    {
        isShowHidePlayer = hidden;
        ShowHidePlayerObj.SetActive(hidden);
        LocalRoleCreater.singleton?.SetShowHidePlayer(!hidden);
    }
}
